/*
 * Forwards a click to the joystick's action A and then to the dialog, if the current scene accepts
 * input.
 */
namespace Nubbin.Game;

/// <summary>The on-screen action button. It also pages a talk.</summary>
public sealed class TriggerButtonA : Component
{
    public void OnPointClick()
    {
        // The ending needs no free hero, as the joystick has no stage to act on there.
        var isReady = Scenes.ActiveName == SceneNames.Ending
            || GameManager.Instance is { pause: false, newPlayerClass: { JumpMode: false, CanAct: true } }
            || IntroGameManager.Instance is { IsControlEnable: true, Player.TakesOrders: true };
        if (isReady && VirtualJoystick.Instance is { } joystick)
        {
            joystick.TriggerOn1();
            joystick.RaiseInputEvent();
            DialogManager.Instance?.OnTouch();
        }
    }
}

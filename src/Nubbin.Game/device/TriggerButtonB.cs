/*
 * Press and release reach the joystick as dash on and off, in a stage or the hub, while a click
 * does action B in a stage only.
 */
namespace Nubbin.Game;

/// <summary>The second on-screen button: held, it dashes; clicked, it is action B.</summary>
public sealed class TriggerButtonB : Component
{
    private static NewPlayer? StageHero => GameManager.Instance?.newPlayerClass;

    private static NewPlayer? HubHero => IntroGameManager.Instance?.Player;

    public void OnPointDown()
    {
        if ((StageHero ?? HubHero) is { TakesOrders: true })
        {
            Dash(true);
        }
    }

    public void OnPointUp()
    {
        if (StageHero is { CanEndDash: true } || HubHero is { TakesOrders: true })
        {
            Dash(false);
        }
    }

    public void OnPointClick()
    {
        if (StageHero is not { JumpMode: false } hero)
        {
            return;
        }

        if (hero.CanAct)
        {
            // True marks the on-screen button, so with no wall to act on he does not hop.
            VirtualJoystick.Instance?.TriggerOn2(true);
            VirtualJoystick.Instance?.RaiseInputEvent();
        }

        // Checked apart from CanAct, so a click that does no action can still end the dash.
        if (hero.CanEndDash)
        {
            Dash(false);
        }
    }

    private static void Dash(bool isOn)
    {
        VirtualJoystick.Instance?.RaiseDashPress(isOn);
        VirtualJoystick.Instance?.RaiseInputEvent();
    }
}

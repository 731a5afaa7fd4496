namespace Nubbin.Game;

/// <summary>The on-screen button that lets the stick move the camera for as long as it is held.</summary>
public sealed class CamMode : Component
{
    public void OnCamMode()
    {
        VirtualJoystick.Instance?.RaiseInputEvent();
        Set(true);
    }

    public void OffCamMode() => Set(false);

    protected override void OnStart() => OffCamMode();

    // A button that is hidden under the finger never hears it lift.
    protected override void OnDisable() => GameManager.Instance?.CamMode = false;

    private static void Set(bool isOn)
    {
        if (GameManager.Instance is { } stage)
        {
            stage.CamMode = isOn;
        }
        else
        {
            Log.Warning("GameManager is Null In CamMode");
        }
    }
}

namespace Nubbin.Game;

/// <summary>
/// Keeps the ear where the middle of the view meets the ground, so that what is seen is what is heard.
/// </summary>
public sealed class CameraListener : Component
{
    /// <summary>A child of the camera.</summary>
    public required SceneObject listener;

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera && Physics.Pick(camera.ScreenPointToRay(Screen.Centre)) is { } hit)
        {
            listener.Transform.LocalPosition = Vector3.Forward * Vector3.Distance(Transform.Position, hit.Point);
        }
    }
}

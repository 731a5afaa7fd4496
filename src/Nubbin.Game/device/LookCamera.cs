namespace Nubbin.Game;

/// <summary>Keeps a flat picture or a label turned to the viewer.</summary>
public sealed class LookCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main?.Transform is { } view)
        {
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - (view.Position + view.Forward));
        }
    }
}

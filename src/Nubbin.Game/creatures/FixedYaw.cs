namespace Nubbin.Game;

/// <summary>Faces one way in the world, however its parent was turned when the scene was made.</summary>
public sealed class FixedYaw : Component
{
    public float yaw;

    protected override void OnStart() => Transform.Yaw = yaw;
}

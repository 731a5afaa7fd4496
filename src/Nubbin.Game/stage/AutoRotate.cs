namespace Nubbin.Game;

/// <summary>Turns its object for ever.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second about each of its own axes.</summary>
    public required Vector3 Spin { get; init; }

    public float Speed { get; set; } = 1;

    protected override void OnUpdate() => Transform.Rotate(Spin * Speed * Time.Delta);
}

namespace Nubbin.Engine;

/// <summary>A rectangle in the world's x-y plane, which only <see cref="Physics.Probe"/> can find.</summary>
public sealed class FlatCollider : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(
        Vector2.Abs(point - Transform.Position.XY),
        Vector2.Abs(Size * Transform.Scale.XY) / 2);

    protected override void OnEnable() => World.Get<ContactSystem>().Flats.Add(this);

    protected override void OnDisable() => World.Get<ContactSystem>().Flats.Remove(this);
}

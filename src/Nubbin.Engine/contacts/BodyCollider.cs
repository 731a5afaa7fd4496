namespace Nubbin.Engine;

/// <summary>
/// The upright cylinder of something that walks or is pushed about, standing on its object's position. It neither
/// tilts nor scales, so a shrinking or tumbling figure keeps its contacts. It touches the one tile under its foot.
/// </summary>
public sealed class BodyCollider : Collider
{
    public const float Radius = 0.5f;

    private const float HalfHeight = 0.9f;
    private static readonly Vector3 Level = new(1, 0, 1);

    public BodyCollider() => IsMover = true;

    /// <summary>The ground it stands on; null in the air.</summary>
    public Collider? Ground { get; internal set; }

    internal override Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 offset = point - WorldCenter;
        Vector3 rise = Vector3.UnitY * Math.Clamp(offset.Y, -HalfHeight, HalfHeight);
        return WorldCenter + Shorten(offset * Level, Radius) + rise;
    }

    internal override float? Cast(in Ray ray)
    {
        var span = new RaySpan(ray.Origin - WorldCenter, ray.Direction);
        span.KeepWithin(Radius, Level);
        span.KeepBetween(Vector3.UnitY, HalfHeight);
        return span.Entry;
    }

    private protected override Vector3 Locate() => Transform.Position + Center + Vector3.UnitY * HalfHeight;

    private protected override Vector3 Measure() => new(Radius, HalfHeight, Radius);
}

/*
 * An oriented box, tested by turning points and rays into its own axes, where it is a plain box
 * about the origin. Measure stores the rotation and half size that the queries use, so a changed
 * size or pose counts only after the next Remeasure.
 */
namespace Nubbin.Engine;

/// <summary>A box that moves, turns and scales with its object.</summary>
public class BoxCollider : Collider
{
    private Quaternion rotation = Quaternion.Identity;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    /// <summary>Half the size, in world units.</summary>
    private protected Vector3 Half { get; private set; }

    internal override Vector3 ClosestPoint(Vector3 point) =>
        WorldCenter + Vector3.Transform(Vector3.Clamp(ToLocal(point - WorldCenter), -Half, Half), rotation);

    internal override float? Cast(in Ray ray) => Clip(ray).Entry;

    private protected override Vector3 Measure()
    {
        rotation = Transform.Rotation;
        // A negative scale would otherwise turn the bounds of the clamp round.
        Half = Vector3.Abs(Size * Transform.Scale) / 2;
        // Adds up the reach of the three turned half-edges: a half size of 1 turned 45° about Y
        // reaches 0.71 + 0.71 = 1.41 along X.
        return Reach(Vector3.UnitX) + Reach(Vector3.UnitY) + Reach(Vector3.UnitZ);

        Vector3 Reach(Vector3 axis) => Vector3.Abs(Vector3.Transform(axis * Half, rotation));
    }

    /// <summary>
    /// Turns without scaling, so distances along a ray stay in world units.
    /// </summary>
    private protected Vector3 ToLocal(Vector3 offset) => Vector3.Transform(offset, Quaternion.Conjugate(rotation));

    private protected RaySpan Clip(in Ray ray)
    {
        var span = new RaySpan(ToLocal(ray.Origin - WorldCenter), ToLocal(ray.Direction));
        span.KeepBetween(Vector3.UnitX, Half.X);
        span.KeepBetween(Vector3.UnitY, Half.Y);
        span.KeepBetween(Vector3.UnitZ, Half.Z);
        return span;
    }
}

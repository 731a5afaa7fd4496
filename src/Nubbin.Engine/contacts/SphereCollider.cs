/*
 * Supplies the ball-shaped collider: Measure works out the world radius from the object's scale,
 * and ClosestPoint and Cast read that stored value.
 */
namespace Nubbin.Engine;

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    private float worldRadius;

    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = 0.5f;

    internal override Vector3 ClosestPoint(Vector3 point) => WorldCenter + Shorten(point - WorldCenter, worldRadius);

    internal override float? Cast(in Ray ray)
    {
        // KeepWithin expects the ball around zero, so the origin is shifted first; a ray that
        // starts inside gives null.
        var span = new RaySpan(ray.Origin - WorldCenter, ray.Direction);
        span.KeepWithin(worldRadius, Vector3.One);
        return span.Entry;
    }

    private protected override Vector3 Measure()
    {
        Vector3 scale = Vector3.Abs(Transform.Scale);
        worldRadius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new Vector3(worldRadius);
    }
}

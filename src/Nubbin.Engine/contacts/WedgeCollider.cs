namespace Nubbin.Engine;

/// <summary>A ramp: half of a box, running from its top at the back down to its bottom at the front (+z).</summary>
public sealed class WedgeCollider : BoxCollider
{
    internal override float TopAt(Vector3 point) =>
        Half.Z > 0 ? WorldCenter.Y - ToLocal(point - WorldCenter).Z * Half.Y / Half.Z : base.TopAt(point);

    internal override float? Cast(in Ray ray)
    {
        RaySpan span = Clip(ray);
        span.KeepBelow(new Vector3(0, Half.Z, Half.Y), 0);
        return span.Entry;
    }
}

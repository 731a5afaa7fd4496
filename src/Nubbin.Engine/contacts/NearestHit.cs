namespace Nubbin.Engine;

/// <summary>The nearest of the colliders offered that a ray of unit direction enters.</summary>
internal struct NearestHit(Ray ray)
{
    private Collider? nearest;

    public readonly Ray Ray => ray;

    public float Distance { get; private set; } = float.PositiveInfinity;

    public readonly RayHit? Hit => nearest is null ? null : new RayHit(nearest, ray.At(Distance), Distance);

    /// <summary>A collider may be offered more than once.</summary>
    public void Consider(Collider collider)
    {
        if (collider.Cast(ray) is { } distance
            && (nearest is null || distance < Distance || (distance == Distance && collider.Serial < nearest.Serial)))
        {
            (nearest, Distance) = (collider, distance);
        }
    }
}

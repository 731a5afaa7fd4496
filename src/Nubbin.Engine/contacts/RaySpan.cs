namespace Nubbin.Engine;

/// <summary>The stretch of a ray inside a convex shape, cut down by one face of the shape at a time.</summary>
internal struct RaySpan(Vector3 origin, Vector3 direction)
{
    private float enter = float.NegativeInfinity;
    private float leave = float.PositiveInfinity;

    /// <summary>How far along the ray it enters; null when it misses or starts inside.</summary>
    public readonly float? Entry => enter >= 0 && enter <= leave ? enter : null;

    /// <summary>The stretch ahead of the origin; it ends before it begins when the ray misses.</summary>
    public readonly (float Enter, float Leave) Ahead => (MathF.Max(enter, 0), leave);

    /// <summary>Keeps the points p for which normal · p ≤ offset.</summary>
    public void KeepBelow(Vector3 normal, float offset)
    {
        float approach = Vector3.Dot(normal, direction);
        float room = offset - Vector3.Dot(normal, origin);
        if (approach < 0)
        {
            enter = MathF.Max(enter, room / approach);
        }
        else if (approach > 0)
        {
            leave = MathF.Min(leave, room / approach);
        }
        else if (room < 0)
        {
            Miss();
        }
    }

    public void KeepBetween(Vector3 axis, float half)
    {
        KeepBelow(axis, half);
        KeepBelow(-axis, half);
    }

    /// <summary>Keeps a ball around the origin, or a cylinder when one of <paramref name="axes"/> is 0.</summary>
    public void KeepWithin(float radius, Vector3 axes)
    {
        Vector3 from = origin * axes;
        Vector3 along = direction * axes;
        float a = along.LengthSquared();
        float b = Vector3.Dot(from, along);
        float c = from.LengthSquared() - radius * radius;
        float discriminant = b * b - a * c;
        if (a == 0 ? c > 0 : discriminant < 0)
        {
            Miss();
        }
        else if (a > 0)
        {
            enter = MathF.Max(enter, (-b - MathF.Sqrt(discriminant)) / a);
            leave = MathF.Min(leave, (-b + MathF.Sqrt(discriminant)) / a);
        }
    }

    private void Miss() => leave = float.NegativeInfinity;
}

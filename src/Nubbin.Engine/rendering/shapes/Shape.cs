namespace Nubbin.Engine;

/// <summary>
/// A solid described by its measurements. It is cut into triangles only when drawn, as finely as its size on the
/// screen deserves.
/// </summary>
public abstract record Shape
{
    private const float SegmentsPerRootUnit = 25;
    private const int FewestSegments = 5;
    private const int MostSegments = 56;

    /// <param name="detail">1 suits the stage camera's distance; 2 halves the length of every curved edge.</param>
    public abstract Triangles Cut(float detail);

    /// <summary>The number of straight edges that pass for a circle: the error stays equal at every radius.</summary>
    protected static int SegmentsAround(float radius, float detail) =>
        Math.Clamp((int)MathF.Round(SegmentsPerRootUnit * MathF.Sqrt(radius) * detail), FewestSegments, MostSegments);

    /// <summary>The number of straight edges between two given points of a smooth curve.</summary>
    protected static int StepsPerSpan(float detail) => Math.Clamp((int)MathF.Round(2.6f * detail), 1, 6);

    protected static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;
}

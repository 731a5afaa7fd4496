namespace Nubbin.Engine;

/// <summary>The box along the world's axes that holds a collider.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    private const float Grain = 4096f;

    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Rounds away the error of a quarter turn, so that tiles meet exactly and their tops are whole.</summary>
    public static Extent Around(Vector3 center, Vector3 half) =>
        new(Vector3.Round((center - half) * Grain) / Grain, Vector3.Round((center + half) * Grain) / Grain);

    public Extent Union(in Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The far edges are left out, so that a point on a seam lies over exactly one tile.</summary>
    public bool Covers(Vector3 point) => point.X >= Min.X && point.X < Max.X && point.Z >= Min.Z && point.Z < Max.Z;
}

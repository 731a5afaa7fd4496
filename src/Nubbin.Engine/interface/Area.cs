namespace Nubbin.Engine;

/// <summary>An upright rectangle, with y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => PointAt(new Vector2(0.5f));

    /// <summary>The point at a share of the width and height: (0, 0) is the bottom left corner.</summary>
    public Vector2 PointAt(Vector2 share) => Min + (Size * share);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;

    /// <summary>A smaller or larger rectangle, aligned within this one.</summary>
    public Area Holding(Vector2 size, Align align) => new(Min + ((Size - size) * align.Point), size);

    /// <summary>What both cover, which has no size if they are apart.</summary>
    public Area Overlap(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Area(min, Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - min));
    }

    public Area Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));
}

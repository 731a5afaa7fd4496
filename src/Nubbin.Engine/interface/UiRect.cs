namespace Nubbin.Engine;

/// <summary>
/// An object's rectangle, got through <c>obj.Rect</c>. It hangs between two anchors in its parent's rectangle, and its
/// pivot is the object's origin, so it can be moved through either this or its transform.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Shape _shape = new(Middle, Middle, Middle, new Vector2(100));

    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get => _shape.AnchorMin;
        set => Reshape(_shape with { AnchorMin = value });
    }

    public Vector2 AnchorMax
    {
        get => _shape.AnchorMax;
        set => Reshape(_shape with { AnchorMax = value });
    }

    public Vector2 Pivot
    {
        get => _shape.Pivot;
        set => Reshape(_shape with { Pivot = value });
    }

    /// <summary>How much larger it is than the space between its anchors: its size, where they coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _shape.SizeDelta;
        set => Reshape(_shape with { SizeDelta = value });
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY - AnchorPoint;
        set => Transform.LocalPosition = new Vector3(AnchorPoint + value, Transform.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area => new(-Pivot * Size, Size);

    /// <summary>What it covers on the screen, as an upright rectangle.</summary>
    public Area ScreenArea => OnScreen(Area);

    /// <summary>What a rectangle of its own space covers on the screen, as an upright rectangle.</summary>
    public Area OnScreen(Area local)
    {
        var toScreen = ToScreen();
        var (a, b) = (Vector2.Transform(local.Min, toScreen), Vector2.Transform(local.Max, toScreen));
        return new Area(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>Where its middle is on the screen.</summary>
    public Vector2 ScreenCentre => Transform.TransformPoint(new Vector3(Area.Centre, 0)).XY;

    private Area ParentArea => Owner.Parent?.Get<UiRect>()?.Area ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentArea.PointAt(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    /// <summary>Puts both anchors and the pivot at one point of the parent.</summary>
    public UiRect Pin(Vector2 point)
    {
        Reshape(new Shape(point, point, point, SizeDelta));
        return this;
    }

    public UiRect Place(Align corner, Vector2 position, Vector2 size)
    {
        Reshape(new Shape(corner.Point, corner.Point, corner.Point, size));
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Fills the parent, less these margins.</summary>
    public UiRect Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Reshape(new Shape(Vector2.Zero, Vector2.One, Middle, -new Vector2(left + right, top + bottom)));
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    /// <summary>The point of its own space that is drawn at a screen point; none while it is squashed flat.</summary>
    public Vector2? FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen(), out var inverse) ? Vector2.Transform(point, inverse) : null;

    public bool Contains(Vector2 screenPoint) => FromScreen(screenPoint) is { } local && Area.Contains(local);

    public Matrix3x2 ToScreen()
    {
        ref readonly var matrix = ref Transform.Matrix;
        return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    private void Reshape(Shape shape)
    {
        if (shape == _shape)
        {
            return;
        }

        // Anchors move with the shape, here and all the way down, and every rectangle keeps its offset from them.
        var offsets = Owner.GetAllInChildren<UiRect>(includeInactive: true)
            .ConvertAll(rect => (rect, rect.AnchoredPosition));
        _shape = shape;
        foreach (var (rect, offset) in offsets)
        {
            rect.AnchoredPosition = offset;
        }
    }

    private readonly record struct Shape(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 SizeDelta);
}

public static class UiRects
{
    extension(SceneObject target)
    {
        /// <summary>The object's rectangle, made on first use.</summary>
        public UiRect Rect => target.Get<UiRect>() ?? target.Add(new UiRect());
    }

    extension(Component component)
    {
        public UiRect Rect => component.Owner.Rect;
    }
}

namespace Nubbin.Engine;

/// <summary>Where something sits in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>The place as a share of the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
        public Vector2 Point => new((int)align % 3 / 2f, 1 - ((int)align / 3 / 2f));
    }
}

/// <summary>A rim around letters that keeps them readable over the scenery.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>Everything besides its words and its room that decides how a text is laid out.</summary>
/// <param name="MinSize">The size down to which the text may shrink to fit; 0 for no shrinking.</param>
/// <param name="LineSpacing">A factor on the distance between baselines.</param>
public readonly record struct TextStyle(
    float Size,
    Align Align = Align.Center,
    bool Wraps = true,
    float MinSize = 0,
    float LineSpacing = 1,
    SpriteSheet? Sprites = null,
    bool ReadsTags = true);

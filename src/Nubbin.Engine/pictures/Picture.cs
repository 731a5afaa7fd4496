namespace Nubbin.Engine;

/// <summary>
/// Something flat that can be shown. The simulation knows only its size; the host turns it into pixels.
/// </summary>
/// <param name="size">The natural size, in interface units.</param>
public abstract class Picture(Vector2 size)
{
    public Vector2 Size { get; } = size;
}

/// <summary>A drawing in SVG, sharp at any size.</summary>
public sealed class VectorPicture(string name, string svg, Vector2 size) : Picture(size)
{
    public string Name { get; } = name;

    public string Svg { get; } = svg;

    public override string ToString() => Name;
}

/// <summary>Rows of RGBA bytes, top row first.</summary>
public sealed class PixelPicture(int width, int height, byte[] rgba) : Picture(new Vector2(width, height))
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Rgba { get; } = rgba;
}

/// <summary>Laid-out text as a picture.</summary>
public sealed class TextPicture(TextLayout layout, Color color, TextOutline outline, float margin)
    : Picture(layout.Size + new Vector2(2 * margin))
{
    public TextLayout Layout { get; } = layout;

    public Color Color { get; } = color;

    public TextOutline Outline { get; } = outline;

    public int VisibleGlyphs { get; init; } = int.MaxValue;

    /// <summary>Clear room around the text for its outline and for glyphs that overhang.</summary>
    public float Margin { get; } = margin;
}

/// <summary>A capture of the screen. It shows nothing until the frame has been drawn.</summary>
public sealed class SnapshotPicture(Snapshot snapshot) : Picture(Screen.Size)
{
    public Snapshot Snapshot { get; } = snapshot;
}

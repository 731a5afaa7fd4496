namespace Nubbin.Engine;

/// <summary>
/// A flat, unlit picture among the meshes. It lies in its object's xy plane and is read looking along +z.
/// </summary>
public abstract class WorldGraphic : Tinted
{
    /// <summary>Turns it to the camera, however its object is turned.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>What is drawn, if anything, and its size in the object's units.</summary>
    public abstract (Picture Picture, Vector2 Size)? Face { get; }

    /// <summary>What the picture is multiplied by.</summary>
    public virtual Color Tint => Color;
}

/// <summary>A picture in the world; without one, a plain rectangle.</summary>
public sealed class WorldSprite : WorldGraphic
{
    private static readonly Picture Blank = new PixelPicture(1, 1, [255, 255, 255, 255]);

    public Picture? Picture { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override (Picture Picture, Vector2 Size)? Face => (Picture ?? Blank, Size);
}

/// <summary>Rich text in the world, centred on its object.</summary>
public sealed class WorldLabel : WorldGraphic
{
    private const float Em = 48;

    private (string, Color, Color, SpriteSheet?) _drawn;
    private TextPicture? _picture;

    public WorldLabel() => Color = Palette.Ink;

    public string Text { get; set; } = "";

    /// <summary>The height of an em in the object's units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>A rim around the letters, unless it is clear.</summary>
    public Color OutlineColor { get; set; }

    public SpriteSheet? Sprites { get; set; }

    public override Color Tint => Color.White.WithAlpha(Alpha);

    public override (Picture Picture, Vector2 Size)? Face
    {
        get
        {
            var wanted = (Text: Sprites?.Adapt(Text) ?? Text, Ink: Color.WithAlpha(1), OutlineColor, Sprites);
            if (_picture is null || wanted != _drawn)
            {
                var layout = TextLayout.Of(wanted.Text, new TextStyle(Em, Sprites: Sprites), Vector2.PositiveInfinity);
                _picture = new TextPicture(layout, wanted.Ink, new TextOutline(OutlineColor, Em / 10), margin: Em / 5);
                _drawn = wanted;
            }

            return Text.Length == 0 ? null : (_picture, _picture.Size * FontSize / Em);
        }
    }
}

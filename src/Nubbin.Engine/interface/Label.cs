namespace Nubbin.Engine;

/// <summary>Rich text in a rectangle.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, Vector2 Room) _laidOut;
    private TextLayout? _layout;
    private TextPicture? _picture;

    public Label() => Color = Palette.Ink;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>
    /// The share of <see cref="FontSize"/> down to which it shrinks to fit, but never below
    /// <see cref="Screen.SmallestTextSize"/>; 1 for never.
    /// </summary>
    public float MinScale { get; set; } = 1;

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Off for what a player typed, which is shown as it is.</summary>
    public bool ReadsTags { get; set; } = true;

    public SpriteSheet? Sprites { get; set; }

    public TextOutline Outline { get; set; }

    /// <summary>How many glyphs show. The rest keep their room, so that typing a text out never re-wraps it.</summary>
    public int VisibleGlyphs { get; set; } = int.MaxValue;

    /// <summary>The lines and glyphs as they stand now.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text: Sprites?.Adapt(Text) ?? Text, Style, Room: this.Rect.Size);
            if (_layout is null || wanted != _laidOut)
            {
                (_laidOut, _layout) = (wanted, TextLayout.Of(wanted.Text, wanted.Style, wanted.Room));
            }

            return _layout;
        }
    }

    /// <summary>
    /// The text as it looks now, but for its alpha. It stays the same object until that look changes.
    /// </summary>
    public TextPicture Picture
    {
        get
        {
            var (layout, ink) = (Layout, Color.WithAlpha(1));
            if (_picture is not { } old ||
                (old.Layout, old.Color, old.Outline, old.VisibleGlyphs) != (layout, ink, Outline, VisibleGlyphs))
            {
                var margin = MathF.Ceiling(Outline.Width + (FontSize / 2));
                _picture = new TextPicture(layout, ink, Outline, margin) { VisibleGlyphs = VisibleGlyphs };
            }

            return _picture;
        }
    }

    /// <summary>What the text covers, in the label's own space.</summary>
    public Area TextArea => this.Rect.Area.Holding(Layout.Size, Align);

    /// <summary>The width that the text would like, at full size and without wrapping.</summary>
    public float PreferredWidth => TextLayout.Of(Sprites?.Adapt(Text) ?? Text, Style, Vector2.PositiveInfinity).Size.X;

    public bool Overflows => Text.Length > 0 && !Layout.Fits(this.Rect.Size);

    /// <summary>It shrinks no further than its share, nor below what reads in the smallest window.</summary>
    private float MinSize => MathF.Min(FontSize, MathF.Max(FontSize * MinScale, Screen.SmallestTextSize));

    private TextStyle Style => new(FontSize, Align, Wraps, MinSize, LineSpacing, Sprites, ReadsTags);
}

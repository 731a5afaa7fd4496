namespace Nubbin.Engine;

/// <summary>Rich text in a rectangle.</summary>
public sealed class Label : Graphic
{
    /// <summary>
    /// How many of its latest looks a label keeps, so that one that turns between a few texts, such as a button that
    /// offers a push, then a swing, then a push again, lays out and paints none of them twice.
    /// </summary>
    private const int KeptLooks = 4;

    private readonly List<Look> _looks = new(KeptLooks);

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
    public TextLayout Layout => CurrentLook.Layout;

    /// <summary>
    /// The text as it looks now, but for its alpha. It stays the same object until that look changes.
    /// </summary>
    public TextPicture Picture
    {
        get
        {
            var (look, ink) = (CurrentLook, Color.WithAlpha(1));
            if (look.Picture is not { } old ||
                (old.Color, old.Outline, old.VisibleGlyphs) != (ink, Outline, VisibleGlyphs))
            {
                var margin = MathF.Ceiling(Outline.Width + (FontSize / 2));
                look.Picture = new TextPicture(look.Layout, ink, Outline, margin) { VisibleGlyphs = VisibleGlyphs };
            }

            return look.Picture;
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

    /// <summary>The look for the text, style and room as they stand now, kept first among the latest.</summary>
    private Look CurrentLook
    {
        get
        {
            var wanted = (Text: Sprites?.Adapt(Text) ?? Text, Style, Room: this.Rect.Size);
            var kept = KeptLookOf(wanted);
            if (kept == 0)
            {
                return _looks[0];
            }

            Look look;
            if (kept > 0)
            {
                look = _looks[kept];
                _looks.RemoveAt(kept);
            }
            else
            {
                look = new Look(wanted, TextLayout.Of(wanted.Text, wanted.Style, wanted.Room));
                if (_looks.Count == KeptLooks)
                {
                    _looks.RemoveAt(KeptLooks - 1);
                }
            }

            _looks.Insert(0, look);
            return look;
        }
    }

    /// <summary>Where among the kept looks the wanted one is; -1 if it is not kept.</summary>
    private int KeptLookOf((string Text, TextStyle Style, Vector2 Room) wanted)
    {
        for (var index = 0; index < _looks.Count; index++)
        {
            if (_looks[index].Wanted == wanted)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>A text laid out for a style and a room, and the last picture painted of it.</summary>
    private sealed class Look((string Text, TextStyle Style, Vector2 Room) wanted, TextLayout layout)
    {
        public (string Text, TextStyle Style, Vector2 Room) Wanted { get; } = wanted;

        public TextLayout Layout { get; } = layout;

        public TextPicture? Picture { get; set; }
    }
}

namespace Nubbin.Engine;

/// <summary>
/// A glyph in its cell. <paramref name="X"/> and <paramref name="Baseline"/> run right and down from the text's corner.
/// </summary>
public readonly record struct PlacedGlyph(StyledGlyph Glyph, float X, float Baseline, float Advance);

/// <summary>One line of a laid-out text, measured right and down from the text's corner.</summary>
public readonly record struct TextLine(float Left, float Top, float Width, float Height);

/// <summary>A text broken into lines, with every glyph placed.</summary>
public sealed class TextLayout
{
    private const float ShrinkStep = 0.5f;
    private const float Tolerance = 0.01f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private readonly List<string> _lineTexts = [];

    /// <summary>How many times the width is halved in search of the narrowest one that keeps the lines.</summary>
    private const int BalanceSteps = 10;

    /// <summary>A text of no more glyphs than this, written without spaces, is a label kept to one line.</summary>
    private const int ShortLabel = 12;

    private readonly bool[] _breaks;

    private TextLayout(List<StyledGlyph> glyphs, bool[] breaks, in TextStyle style, float scale, float width)
    {
        (FontSize, Scale, _breaks) = (style.Size * scale, scale, breaks);
        var scaled = glyphs.ConvertAll(glyph => glyph with { Size = glyph.Size * scale, Rise = glyph.Rise * scale });
        var ranges = Break(scaled, style.Wraps ? width : float.PositiveInfinity);
        var widest = ranges.Select(range => WidthOf(scaled[range])).DefaultIfEmpty().Max();
        var top = 0f;
        foreach (var range in ranges)
        {
            _lineTexts.Add(string.Concat(scaled[range].Select(glyph => glyph.Rune.ToString())));
            var line = AddLine(scaled[range], top, widest, style.Align.Point.X);
            Size = new Vector2(widest, top + line.Height);
            top += line.Height * style.LineSpacing;
        }
    }

    /// <summary>Every character in order, spaces and line feeds included.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The characters of each line, a sprite as U+FFFC.</summary>
    public IReadOnlyList<string> LineTexts => _lineTexts;

    public Vector2 Size { get; }

    /// <summary>The base size after any shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The size of its smallest letter, after any shrinking.</summary>
    public float SmallestSize => _glyphs.Count == 0 ? FontSize : _glyphs.Min(placed => placed.Glyph.Size);

    /// <summary>Whether a word was too long for any line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    private float Scale { get; }

    /// <summary>
    /// Lays a text out at the largest allowed size at which it fits, or else at the smallest. Lines that wrap are
    /// balanced: they break as they would in the narrowest room that needs no more of them.
    /// </summary>
    public static TextLayout Of(string text, in TextStyle style, Vector2 room)
    {
        var glyphs = RichText.Read(text, style.Size, style.Sprites, style.ReadsTags);
        var breaks = LineBreaks.Allowed(glyphs);
        var layout = new TextLayout(glyphs, breaks, style, 1, room.X);
        if (style.Wraps && layout.Lines.Count > 1 && IsShortLabel(glyphs) &&
            OnOneLine(glyphs, breaks, style, room) is { } label)
        {
            return label;
        }

        for (var size = style.Size - ShrinkStep; IsAllowed(size, style) && !layout.Fits(room); size -= ShrinkStep)
        {
            layout = new TextLayout(glyphs, breaks, style, size / style.Size, room.X);
        }

        return style.Wraps && layout.Lines.Count > 1 && !layout.SplitsWord ? layout.Balanced(glyphs, style) : layout;
    }

    private static bool IsAllowed(float size, in TextStyle style) => style.MinSize > 0 && size >= style.MinSize;

    private static bool IsShortLabel(List<StyledGlyph> glyphs) => glyphs.Count <= ShortLabel &&
        LineBreaks.IsWrittenWithoutSpaces(glyphs) && !glyphs.Exists(glyph => glyph.Rune.Value == '\n');

    /// <summary>The largest allowed size at which the text fits its room on one line, if there is one.</summary>
    private static TextLayout? OnOneLine(List<StyledGlyph> glyphs, bool[] breaks, in TextStyle style, Vector2 room)
    {
        for (var size = style.Size; size == style.Size || IsAllowed(size, style); size -= ShrinkStep)
        {
            var line = new TextLayout(glyphs, breaks, style, size / style.Size, float.PositiveInfinity);
            if (line.Fits(room))
            {
                return line;
            }
        }

        return null;
    }

    private TextLayout Balanced(List<StyledGlyph> glyphs, in TextStyle style)
    {
        var (narrow, wide, best) = (0f, Size.X, this);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var width = (narrow + wide) / 2;
            var trial = new TextLayout(glyphs, _breaks, style, Scale, width);
            if (trial.Lines.Count == Lines.Count && !trial.SplitsWord)
            {
                (wide, best) = (width, trial);
            }
            else
            {
                narrow = width;
            }
        }

        return best;
    }

    public bool Fits(Vector2 room) => !SplitsWord && Size.X <= room.X + Tolerance && Size.Y <= room.Y + Tolerance;

    private static float WidthOf(List<StyledGlyph> line)
    {
        var inked = line.FindLastIndex(glyph => !LineBreaks.IsSpace(glyph.Rune) && glyph.Rune.Value != '\n') + 1;
        return line.Take(inked).Sum(glyph => GlyphMetrics.Advance(glyph));
    }

    private List<Range> Break(List<StyledGlyph> glyphs, float width)
    {
        List<Range> lines = [];
        for (var start = 0; start < glyphs.Count; start = lines[^1].End.Value)
        {
            lines.Add(start..EndOfLine(glyphs, start, width));
        }

        if (!SplitsWord)
        {
            KeepCompany(lines, glyphs, width);
        }

        return lines;
    }

    /// <summary>
    /// A paragraph's last line never holds one word alone where the line before it can hand on its own last word.
    /// </summary>
    private void KeepCompany(List<Range> lines, List<StyledGlyph> glyphs, float width)
    {
        for (var i = 1; i < lines.Count; i++)
        {
            var (previous, last) = (lines[i - 1], lines[i]);
            var endsParagraph = i == lines.Count - 1 || EndsWithLineFeed(glyphs, last);
            if (!endsParagraph || EndsWithLineFeed(glyphs, previous) || LastBreakIn(glyphs, last) is not null ||
                LastBreakIn(glyphs, previous) is not { } earlier ||
                WidthOf(glyphs[earlier..last.End]) > width + Tolerance)
            {
                continue;
            }

            (lines[i - 1], lines[i]) = (previous.Start..earlier, earlier..last.End);
        }
    }

    private static bool EndsWithLineFeed(List<StyledGlyph> glyphs, Range line) =>
        glyphs[line.End.Value - 1].Rune.Value == '\n';

    /// <summary>Where the last word of a line begins, unless the line is one word.</summary>
    private int? LastBreakIn(List<StyledGlyph> glyphs, Range line)
    {
        var end = EndsWithLineFeed(glyphs, line) ? line.End.Value - 1 : line.End.Value;
        for (var i = end - 1; i > line.Start.Value; i--)
        {
            if (_breaks[i])
            {
                return i;
            }
        }

        return null;
    }

    private int EndOfLine(List<StyledGlyph> glyphs, int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].Rune.Value == '\n')
            {
                return i + 1;
            }

            if (i > start && _breaks[i])
            {
                lastBreak = i;
            }

            x += GlyphMetrics.Advance(glyphs[i]);
            if (x > width + Tolerance && i > start && !LineBreaks.IsSpace(glyphs[i].Rune))
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return glyphs.Count;
    }

    private TextLine AddLine(List<StyledGlyph> glyphs, float top, float widest, float alignment)
    {
        var size = glyphs.Max(glyph => glyph.Size);
        var width = WidthOf(glyphs);
        var line =
            new TextLine((widest - width) * alignment, top, width, size * (GlyphMetrics.Ascent + GlyphMetrics.Descent));
        var x = line.Left;
        foreach (var glyph in glyphs)
        {
            var advance = GlyphMetrics.Advance(glyph);
            _glyphs.Add(new PlacedGlyph(glyph, x, top + (size * GlyphMetrics.Ascent) - glyph.Rise, advance));
            x += advance;
        }

        _lines.Add(line);
        return line;
    }
}

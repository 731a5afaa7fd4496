/*
 * Turns a tagged string into a flat list of styled glyphs. Read walks the tag matches from left to
 * right, appending the plain text before each match and then applying the tag, so a tag affects
 * only what follows it. Open tags live on one stack per style, and a glyph copies the tops of
 * those stacks when it is appended. Each call makes its own reader, so unclosed tags don't leak
 * into the next text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Nubbin.Engine;

/// <summary>One character or sprite of a text, with the style that its tags gave it.</summary>
/// <param name="Rise">How far it sits above the baseline.</param>
/// <param name="Color">Its own colour, where it does not take the label's.</param>
public readonly record struct StyledGlyph(Rune Rune, Picture? Sprite, float Size, float Rise, bool Heavy, Color? Color);

/// <summary>Reads the tags of a text. Anything that is not a known tag is shown as it is written.</summary>
public sealed partial class RichText
{
    private const int HeavyWeight = 800;
    private static readonly Rune SpritePlaceholder = new('\uFFFC');

    private readonly List<StyledGlyph> _glyphs = [];
    private readonly Stack<float> _sizes = [];
    private readonly Stack<float> _rises = [];
    private readonly Stack<bool> _weights = [];
    private readonly Stack<Color?> _colors = [];
    private readonly float _baseSize;
    private readonly SpriteSheet? _sprites;
    /// <summary>
    /// A count is enough because this tag carries no value. It is kept apart from the weights, so a
    /// lighter font-weight inside it does not end the bold.
    /// </summary>
    private int _boldDepth;

    private RichText(float baseSize, SpriteSheet? sprites) => (_baseSize, _sprites) = (baseSize, sprites);

    private float Size => _sizes.TryPeek(out var size) ? size : _baseSize;

    public static List<StyledGlyph> Read(string text, float size, SpriteSheet? sprites = null, bool readsTags = true)
    {
        var reader = new RichText(size, sprites);
        var position = 0;
        // Match.Empty is unsuccessful, so with tags off the loop is skipped and the whole text is
        // appended below.
        for (var tag = readsTags ? Tag().Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            reader.Append(text.AsSpan(position..tag.Index));
            reader.Apply(tag);
            position = tag.Index + tag.Length;
        }

        reader.Append(text.AsSpan(position));
        return reader._glyphs;
    }

    private void Append(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            // Dropping carriage returns leaves a Windows line ending as the single line feed that
            // TextLayout breaks at.
            if (rune.Value != '\r')
            {
                Append(rune, null, _colors.TryPeek(out var color) ? color : null);
            }
        }
    }

    private void Append(Rune rune, Picture? sprite, Color? color)
    {
        var heavy = _boldDepth > 0 || (_weights.TryPeek(out var weight) && weight);
        _glyphs.Add(new StyledGlyph(rune, sprite, Size, _rises.TryPeek(out var rise) ? rise : 0, heavy, color));
    }

    private void Apply(Match tag)
    {
        var closes = tag.Groups["close"].Success;
        var value = tag.Groups["value"].Value;
        switch (tag.Groups["name"].Value.ToLowerInvariant())
        {
            case "b":
                _boldDepth = Math.Max(0, _boldDepth + (closes ? -1 : 1));
                break;
            case "size":
                // A signed value is relative to the base size, not to the enclosing tag: with base
                // 20, "+4" gives 24 and "+50%" gives 30.
                Nest(_sizes, closes, Length(value, _baseSize) + (value is ['+' or '-', ..] ? _baseSize : 0));
                break;
            case "voffset":
                Nest(_rises, closes, Length(value, Size));
                break;
            case "font-weight":
                Nest(_weights, closes, Number(value) >= HeavyWeight);
                break;
            case "color":
                // An unreadable colour still pushes null, so its closing tag pops the right entry.
                Nest(_colors, closes, ReadColor(value));
                break;
            // If no sprite is found, the tag shows nothing, since Read steps past it anyway.
            case "sprite" when !closes && _sprites?.Find((int)Number(value)) is { } sprite:
                Append(SpritePlaceholder, sprite, ReadColor(tag.Groups["tint"].Value));
                break;
        }
    }

    private static void Nest<T>(Stack<T> styles, bool closes, T style)
    {
        if (closes)
        {
            // A stray closing tag finds an empty stack and changes nothing.
            styles.TryPop(out _);
        }
        else
        {
            styles.Push(style);
        }
    }

    /// <summary>
    /// With an em of 20, "1.5em" and "150%" both give 30.
    /// </summary>
    private static float Length(string value, float em) => value.ToLowerInvariant() switch
    {
        [.. var number, 'e', 'm'] => Number(number) * em,
        [.. var number, '%'] => Number(number) * em / 100,
        var number => Number(number),
    };

    private static float Number(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

    private static Color? ReadColor(string value) => Color.TryParse(value, out var color) ? color : null;

    [GeneratedRegex(
        @"<(?<close>/)?(?<name>b|size|voffset|font-weight|color|sprite)" +
        @"(=(?<value>[^\s<>]+))?( +color=(?<tint>#\w+))? *>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.ExplicitCapture)]
    private static partial Regex Tag();
}

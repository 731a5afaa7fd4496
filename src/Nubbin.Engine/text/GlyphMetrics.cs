using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// How much room each character takes. The figures are fixed here rather than asked of a font, so that text breaks
/// the same way on every machine; the host fits whatever face it has into these cells.
/// </summary>
public static class GlyphMetrics
{
    /// <summary>A line's height above its baseline, in ems.</summary>
    public const float Ascent = 0.98f;

    /// <summary>A line's depth below its baseline, in ems.</summary>
    public const float Descent = 0.27f;

    /// <summary>A sprite's height in ems. It is centred on the line.</summary>
    public const float SpriteHeight = 1.35f;

    private const float SpriteGap = 0.1f;
    private const float HeavyExtra = 0.025f;
    private const int FirstWideCharacter = 0x1100;
    private const int FirstNumeral = 'Ⅰ', LastNumeral = 'Ⅻ';

    private static readonly string[] RomanSpellings =
        ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI", "XII"];

    // Both tables are in hundredths of an em.
    private static ReadOnlySpan<byte> Ascii =>
    [
        28, 27, 43, 69, 60, 82, 71, 21, 36, 36, 36, 58, 28, 40, 25, 57, 61, 36, 54, 52, 71, 58, 55, 57, 59, 55, 27, 29,
        52, 62, 52, 53, 96, 64, 66, 63, 72, 57, 56, 70, 72, 28, 55, 66, 56, 82, 74, 76, 60, 76, 69, 60, 63, 70, 68, 94,
        66, 60, 65, 41, 57, 41, 62, 70, 26, 62, 62, 52, 62, 58, 42, 63, 59, 24, 28, 57, 27, 92, 60, 61, 62, 62, 43, 48,
        41, 59, 56, 77, 49, 59, 48, 40, 25, 40, 54,
    ];

    private static ReadOnlySpan<byte> Latin1 =>
    [
        28, 27, 52, 62, 58, 60, 26, 56, 42, 78, 35, 49, 68, 40, 49, 44, 39, 58, 36, 36, 26, 61, 63, 22, 26, 32, 35, 50,
        83, 84, 84, 53, 64, 64, 64, 64, 64, 64, 88, 63, 57, 57, 57, 57, 28, 28, 28, 28, 72, 74, 76, 76, 76, 76, 76, 50,
        74, 70, 70, 70, 70, 60, 60, 67, 62, 62, 62, 62, 62, 62, 92, 52, 58, 58, 58, 58, 24, 24, 24, 24, 58, 60, 61, 61,
        61, 61, 61, 62, 61, 59, 59, 59, 59, 59, 62, 59,
    ];

    public static float Advance(in StyledGlyph glyph) => glyph.Size * (glyph.Sprite is { } sprite
        ? (SpriteHeight * sprite.Size.X / sprite.Size.Y) + SpriteGap
        : Ems(glyph.Rune) + (glyph.Heavy ? HeavyExtra : 0));

    /// <summary>
    /// A Roman numeral of one character, such as Ⅷ, as the capitals that spell it; null for any other character. Faces
    /// that have the numerals squeeze the long ones into a square, so they are lettered like the words beside them.
    /// </summary>
    public static string? RomanSpelling(Rune rune) => rune.Value is >= FirstNumeral and <= LastNumeral
        ? RomanSpellings[rune.Value - FirstNumeral]
        : null;

    public static float Ems(Rune rune) => RomanSpelling(rune) is { } letters
        ? letters.Sum(letter => Ems(new Rune(letter)))
        : 0.01f * Hundredths(rune);

    private static int Hundredths(Rune rune) => rune.Value switch
    {
        < ' ' or '\u200B' or '\uFEFF' => 0,
        <= '~' => Ascii[rune.Value - ' '],
        >= '\u00A0' and <= 'ÿ' => Latin1[rune.Value - '\u00A0'],
        '\u2009' or '\u202F' => 16,
        '‘' or '’' or '‚' or '‹' or '›' => 28,
        '•' => 35,
        '“' or '”' or '„' => 46,
        '–' => 52,
        '…' or '−' or '€' => 63,
        '—' => 89,
        >= '가' and <= '힣' => 92,
        'Œ' or 'œ' or >= FirstWideCharacter => 100,
        _ => 62,
    };
}

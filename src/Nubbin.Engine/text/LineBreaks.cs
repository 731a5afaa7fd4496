using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// Where a line may end. European languages and Korean break between words; Japanese and Chinese break between any
/// two characters, except where that would strand punctuation or a small kana. A key's picture never starts a line: it
/// stays with the word before it.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»…、。，．・：；？！）］｝」』】〉》’”ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";

    private const string NeverLast = "([{«（［｛「『【〈《‘“„";

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\t' or '\u3000' or '\u200B';

    public static bool IsAllowedBefore(List<StyledGlyph> glyphs, int index)
    {
        var (before, next) = (glyphs[index - 1].Rune, glyphs[index].Rune);
        if (IsSpace(next) || IsIn(NeverFirst, next) || IsPicture(glyphs, index))
        {
            return false;
        }

        // French sets a space inside its quotation marks, which must stay with the word, and a numeral such as Ⅳ
        // names the word after it.
        if (IsSpace(before))
        {
            return index < 2 || !KeepsNextWord(glyphs[index - 2].Rune);
        }

        var followsHyphen = before.Value is '-' or '—' && Rune.IsLetter(next);
        return !IsIn(NeverLast, before) && (followsHyphen || IsUnspaced(before) || IsUnspaced(next));
    }

    private static bool IsPicture(List<StyledGlyph> glyphs, int index) => glyphs[index].Sprite is not null;

    private static bool KeepsNextWord(Rune rune) => rune.Value == '«' || GlyphMetrics.RomanSpelling(rune) is not null;

    private static bool IsIn(string set, Rune rune) =>
        rune.IsBmp && set.Contains((char)rune.Value, StringComparison.Ordinal);

    private static bool IsUnspaced(Rune rune) =>
        rune.Value is (>= 0x3001 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF01 and <= 0xFF9F);
}

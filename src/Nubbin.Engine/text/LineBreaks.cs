using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// Where a line may end. European languages and Korean break between words. Japanese and Chinese are written without
/// spaces, so they break where a reader would pause: after punctuation, where the script changes (after a particle in
/// kana, before a word in kanji or katakana), and in Chinese around the little words that join a sentence. A run of
/// katakana or of kanji is one word and never breaks; neither does a word from the kana that ends it. A key's picture
/// never starts a line: it stays with the word before it. Where the rule gives no break, a zero-width space makes one.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "!%),.:;?]}»…、。，．・：；？！）］｝」』】〉》’”ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";

    private const string NeverLast = "([{«（［｛「『【〈《‘“„";

    /// <summary>
    /// Japanese particles that close a phrase when they follow a word in kanji or katakana, so that a line may end
    /// after them though kana go on: "紙は|あなたの". Those that also end words ("曲がる", "撫でる") or join another
    /// particle ("には") are left out.
    /// </summary>
    private const string ClosesJapanesePhrase = "はをもへ";

    /// <summary>Chinese words after which a line may end: the particles that close a phrase.</summary>
    private const string EndsChinesePhrase = "的了着著过過吗嗎呢吧啊呀得是";

    /// <summary>Chinese words before which a line may end: those that open a phrase.</summary>
    private const string StartsChinesePhrase = "在把被给給从從向对對和与與或就也都还還又才再但而却卻让讓";

    private enum Script
    {
        Other,
        Han,
        Hiragana,
        Katakana,
        Punctuation,
    }

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\t' or '\u3000' or '\u200B';

    /// <summary>Before which glyphs a line may end.</summary>
    public static bool[] Allowed(IReadOnlyList<StyledGlyph> glyphs)
    {
        var isJapanese = glyphs.Any(glyph => ScriptOf(glyph.Rune) is Script.Hiragana or Script.Katakana);
        var allowed = new bool[glyphs.Count];
        for (var i = 1; i < glyphs.Count; i++)
        {
            allowed[i] = IsAllowedBefore(glyphs, i, isJapanese);
        }

        return allowed;
    }

    /// <summary>Whether a text is Japanese or Chinese, which go without spaces.</summary>
    public static bool IsWrittenWithoutSpaces(IReadOnlyList<StyledGlyph> glyphs) =>
        glyphs.Any(glyph => ScriptOf(glyph.Rune) is Script.Han or Script.Hiragana or Script.Katakana);

    private static bool IsAllowedBefore(IReadOnlyList<StyledGlyph> glyphs, int index, bool isJapanese)
    {
        var (before, next) = (glyphs[index - 1].Rune, glyphs[index].Rune);
        if (IsSpace(next) || IsIn(NeverFirst, next) || glyphs[index].Sprite is not null)
        {
            return false;
        }

        // French sets a space inside its quotation marks, which must stay with the word, and a numeral such as Ⅳ
        // names the word after it.
        if (IsSpace(before))
        {
            return index < 2 || !KeepsNextWord(glyphs[index - 2].Rune);
        }

        if (IsIn(NeverLast, before))
        {
            return false;
        }

        var followsHyphen = before.Value is '-' or '—' && Rune.IsLetter(next);
        return followsHyphen || (isJapanese && EndsJapanesePhrase(glyphs, index))
            || IsUnspacedBreak(ScriptOf(before), ScriptOf(next), before, next, isJapanese);
    }

    /// <summary>Whether the glyph before this one is a particle that closes a phrase of a word in kanji or katakana.
    /// </summary>
    private static bool EndsJapanesePhrase(IReadOnlyList<StyledGlyph> glyphs, int index) =>
        index >= 2 && IsIn(ClosesJapanesePhrase, glyphs[index - 1].Rune)
        && ScriptOf(glyphs[index - 2].Rune) is Script.Han or Script.Katakana;

    private static bool IsUnspacedBreak(Script before, Script next, Rune left, Rune right, bool isJapanese) =>
        (before, next) switch
        {
            (Script.Punctuation, _) or (_, Script.Punctuation) => true,
            (Script.Han, Script.Han) =>
                !isJapanese && (IsIn(EndsChinesePhrase, left) || IsIn(StartsChinesePhrase, right)),

            // A word keeps the kana that end it, and a number its counter.
            (_, Script.Hiragana) => false,
            (Script.Hiragana, _) => true,
            (Script.Katakana, Script.Katakana) => false,
            (Script.Han or Script.Katakana, _) or (_, Script.Han or Script.Katakana) => true,
            _ => false,
        };

    private static Script ScriptOf(Rune rune) => rune.Value switch
    {
        0x3005 or 0x3006 or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) => Script.Han,
        (>= 0x3041 and <= 0x309F) => Script.Hiragana,

        // The middle dot parts the words of a name in katakana.
        0x30FB => Script.Punctuation,
        (>= 0x30A0 and <= 0x30FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        (>= 0x3001 and <= 0x303F) or (>= 0xFF01 and <= 0xFF0F) or (>= 0xFF1A and <= 0xFF20) => Script.Punctuation,
        _ => Script.Other,
    };

    private static bool KeepsNextWord(Rune rune) => rune.Value == '«' || GlyphMetrics.RomanSpelling(rune) is not null;

    private static bool IsIn(string set, Rune rune) =>
        rune.IsBmp && set.Contains((char)rune.Value, StringComparison.Ordinal);
}

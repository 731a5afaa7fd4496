namespace Nubbin.Game;

/// <summary>
/// A language that the game's texts are written in: its column in the string table, the locale that names it, and the
/// language whose forms its Han characters take on the screen.
/// </summary>
/// <param name="Regions">
/// The regions or scripts of a system's locale that choose this language over another of its tag; a language without
/// them is the one that the rest of its tag read.
/// </param>
public sealed record TextLanguage(
    CountryCode Code, string Column, string Tag, string HanForms, IReadOnlyList<string>? Regions = null)
{
    /// <summary>The locale's language alone, such as "zh" for "zh-Hans".</summary>
    public string Subtag => Tag.Split('-')[0];

    /// <summary>The system language that reads it, as a tag such as "zh-Hant" gives it.</summary>
    public SystemLanguage System => SystemLanguage.Parse(Tag);
}

/// <summary>Every language that the game speaks, in the order in which the options window steps through them.</summary>
public static class TextLanguages
{
    public static readonly IReadOnlyList<TextLanguage> All =
    [
        new(CountryCode.Korea, "Korea", "ko", "ko"),
        new(CountryCode.Japan, "Japan", "ja", "ja"),
        new(CountryCode.USA, "USA", "en", "ja"),
        new(CountryCode.China, "China", "zh-Hans", "zh-CN"),
        new(CountryCode.ChineseTraditional, "China-TR", "zh-Hant", "zh-TW", Regions: ["TW", "HK", "MO", "Hant"]),
        new(CountryCode.Germany, "DE", "de", "ja"),
        new(CountryCode.France, "FR", "fr", "ja"),
    ];

    /// <summary>What a language without texts of its own reads.</summary>
    public static readonly TextLanguage English = All.First(language => language.Code == CountryCode.USA);

    /// <summary>The language, or English for a code that has no texts, such as <see cref="CountryCode.ETC"/>.</summary>
    public static TextLanguage Of(CountryCode code) => All.FirstOrDefault(language => language.Code == code) ?? English;

    /// <summary>The place of the language in <see cref="All"/>, or -1 for a code that has no texts.</summary>
    public static int IndexOf(CountryCode code)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Code == code)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// The language that the system's reads, or <see cref="CountryCode.ETC"/> for any other. Of two with one tag, a
    /// region or script of the system's chooses the one that names it, and else the one that names none.
    /// </summary>
    public static CountryCode CountryOf(SystemLanguage system)
    {
        var ofTag = All.Where(known => string.Equals(known.Subtag, system.Language, StringComparison.Ordinal)).ToList();
        var chosen = ofTag.FirstOrDefault(known => Names(known, system.Region))
            ?? ofTag.FirstOrDefault(known => known.Regions is null);
        return chosen?.Code ?? CountryCode.ETC;
    }

    private static bool Names(TextLanguage language, string? region) =>
        region is not null && language.Regions?.Contains(region, StringComparer.OrdinalIgnoreCase) == true;

    /// <summary>The language of a locale tag such as "zh-Hant", as the shot tool and tests name them.</summary>
    public static TextLanguage? OfTag(string tag) =>
        All.FirstOrDefault(language => string.Equals(language.Tag, tag, StringComparison.Ordinal));
}

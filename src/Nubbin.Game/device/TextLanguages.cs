namespace Nubbin.Game;

/// <summary>
/// A language that the game's texts are written in: its column in the string table, the locale that names it, the
/// system languages that read it, and the language whose forms its Han characters take on the screen.
/// </summary>
/// <param name="System">
/// The system languages that read it. A locale with a region, such as "zh-CN", gives the first; one without, the last.
/// </param>
/// <param name="Regions">The regions or scripts of a locale that choose this language over another of its tag.</param>
public sealed record TextLanguage(
    CountryCode Code, string Column, string Tag, IReadOnlyList<SystemLanguage> System, string HanForms,
    IReadOnlyList<string>? Regions = null)
{
    /// <summary>The locale's language alone, such as "zh" for "zh-Hans".</summary>
    public string Subtag => Tag.Split('-')[0];
}

/// <summary>Every language that the game speaks, in the order in which the options window steps through them.</summary>
public static class TextLanguages
{
    public static readonly IReadOnlyList<TextLanguage> All =
    [
        new(CountryCode.Korea, "Korea", "ko", [SystemLanguage.Korean], "ko"),
        new(CountryCode.Japan, "Japan", "ja", [SystemLanguage.Japanese], "ja"),
        new(CountryCode.USA, "USA", "en", [SystemLanguage.English], "ja"),
        new(CountryCode.China, "China", "zh-Hans", [SystemLanguage.ChineseSimplified, SystemLanguage.Chinese], "zh-CN"),
        new(CountryCode.ChineseTraditional, "China-TR", "zh-Hant", [SystemLanguage.ChineseTraditional], "zh-TW",
            Regions: ["TW", "HK", "MO", "Hant"]),
        new(CountryCode.Germany, "DE", "de", [SystemLanguage.German], "ja"),
        new(CountryCode.France, "FR", "fr", [SystemLanguage.French], "ja"),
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

    /// <summary>The language that the system's reads, or <see cref="CountryCode.ETC"/> for any other.</summary>
    public static CountryCode CountryOf(SystemLanguage system) =>
        All.FirstOrDefault(language => language.System.Contains(system))?.Code ?? CountryCode.ETC;

    /// <summary>The language of a locale such as "de", or "zh" with its region such as "TW".</summary>
    public static SystemLanguage SystemOf(string language, string? region = null)
    {
        var ofTag = All.Where(known => string.Equals(known.Subtag, language, StringComparison.Ordinal)).ToList();
        var chosen = ofTag.FirstOrDefault(known => region is not null && known.Regions?.Contains(region) == true)
            ?? ofTag.FirstOrDefault(known => known.Regions is null);
        return chosen is null ? SystemLanguage.Other
            : region is null ? chosen.System[^1]
            : chosen.System[0];
    }

    /// <summary>The language of a locale tag such as "zh-Hant", as the shot tool and tests name them.</summary>
    public static TextLanguage? OfTag(string tag) =>
        All.FirstOrDefault(language => string.Equals(language.Tag, tag, StringComparison.Ordinal));
}

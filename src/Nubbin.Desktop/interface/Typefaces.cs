using System.Collections.Concurrent;
using Nubbin.Game;
using SkiaSharp;

namespace Nubbin.Desktop;

/// <summary>
/// Finds the system's best face for each character: a bold rounded one, then one meant for the language.
/// </summary>
internal static class Typefaces
{
    private static readonly string[] RoundedFamilies = ["Quicksand", "Nunito", "Arial Rounded MT Bold", "Trebuchet MS"];
    private static readonly ConcurrentDictionary<(int, string), SKTypeface> Matches = new();

    private static readonly SKTypeface Rounded = RoundedFamilies
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);

    private static readonly ConcurrentDictionary<string, SKTypeface> UsualFaces = new();

    /// <summary>
    /// The language being shown, which decides between the Japanese and Chinese forms of one character.
    /// </summary>
    public static string Language => TextLanguages.Of(AppInfomation.Instance?.countryCode ?? CountryCode.USA).HanForms;

    public static SKTypeface For(int character, string language) =>
        Matches.GetOrAdd((character, language), static key => Match(key.Item1, key.Item2));

    private static SKTypeface Match(int character, string language)
    {
        if (Has(Rounded, character))
        {
            return Rounded;
        }

        // Asking the system takes milliseconds, and the language's usual face nearly always has the character.
        const int everydayIdeograph = '的';
        SKTypeface? Ask(int wanted) => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], wanted);
        var usual = UsualFaces.GetOrAdd(language, _ => Ask(language == "ko" ? '한' : everydayIdeograph) ?? Rounded);
        return Has(usual, character) ? usual : Ask(character) ?? Rounded;
    }

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }
}

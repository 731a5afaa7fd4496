using System.Globalization;

namespace Nubbin.Game;

/// <summary>How numbers and lists are written in the records, whatever the system's locale.</summary>
public static class SaveText
{
    public const string No = "0";
    public const string Yes = "1";

    private const char Separator = ';';

    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Of(bool flag) => flag ? Yes : No;

    public static bool IsNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>The number in a text, or 0 when it holds none.</summary>
    public static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The number in a text brought into a range, or the range's least when the text holds none.</summary>
    public static int Within(string text, int least, int most) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? (int)Math.Clamp(number, least, most)
            : least;

    public static string[] Split(string list) => list.Split(Separator);

    public static string Join(params IEnumerable<string> entries) => string.Join(Separator, entries);

    public static string Join(params IEnumerable<int> entries) => Join(entries.Select(Of));

    public static string Repeat(string entry, int count) => Join(Enumerable.Repeat(entry, count));
}

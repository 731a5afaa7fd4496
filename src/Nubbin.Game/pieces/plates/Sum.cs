using System.Globalization;

namespace Nubbin.Game;

/// <summary>The arithmetic of the number plates.</summary>
public static class Sum
{
    /// <summary>The result of a sum that cannot be worked out.</summary>
    public const float Impossible = -1000;

    /// <summary>Works out two or three numbers with the signs between them, products before sums.</summary>
    public static float Calculate(IReadOnlyList<string> signs, IReadOnlyList<int> numbers) => (signs, numbers) switch
    {
        ([var p], [var a, var b]) => Calculate(p, a, b),
        ([("+" or "-") and var p, ("*" or "/") and var q], [var a, var b, var c]) =>
            Interim(q, b, c) is { } right ? Calculate(p, a, right) : Impossible,
        ([var p, var q], [var a, var b, var c]) => Interim(p, a, b) is { } left ? Calculate(q, left, c) : Impossible,
        _ => Impossible,
    };

    public static float Calculate(string sign, float element1, float element2) => sign switch
    {
        "+" => element1 + element2,
        "-" => element1 - element2,
        "*" => element1 * element2,
        "/" when element2 != 0 => element1 / element2,
        _ => Impossible,
    };

    /// <summary>
    /// A first result is kept to seven digits. If it fails the sum fails, or 1 ÷ 0 × 0 would come to 0.
    /// </summary>
    private static float? Interim(string sign, float element1, float element2)
    {
        var result = Calculate(sign, element1, element2);
        return result == Impossible
            ? null
            : float.Parse(result.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
    }
}

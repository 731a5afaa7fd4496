using System.Globalization;

namespace Nubbin.Content;

/// <summary>A word or an option's value. A conversion that fails says where, and what was expected.</summary>
public readonly record struct Value(Line Line, string Text)
{
    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["ink"] = Palette.Ink,
        ["paper"] = Palette.Paper,
        ["gold"] = Palette.Gold,
        ["coral"] = Palette.Coral,
        ["teal"] = Palette.Teal,
        ["blue"] = Palette.BrushBlue,
        ["white"] = Engine.Color.White,
    };

    public float Float() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Expected("a number");

    public int Int() => int.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Expected("a whole number");

    public bool Bool() => Text switch
    {
        "true" or "yes" or "on" => true,
        "false" or "no" or "off" => false,
        _ => throw Expected("yes or no"),
    };

    public Value[] Split(char separator = ',')
    {
        var line = Line;
        return [.. Text.Split(separator).Select(part => new Value(line, part))];
    }

    public float[] Floats() => [.. Split().Select(part => part.Float())];

    /// <summary>"x,y", or one number for both.</summary>
    public Vector2 Vector2() => Floats() switch
    {
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw Expected("x,y"),
    };

    /// <summary>"x,y,z", or one number for all three.</summary>
    public Vector3 Vector3() => Floats() switch
    {
        [var all] => new(all),
        [var x, var y, var z] => new(x, y, z),
        _ => throw Expected("x,y,z"),
    };

    /// <summary>RRGGBB, RRGGBBAA or a colour of the <see cref="Palette"/>.</summary>
    public Color Color() => NamedColors.TryGetValue(Text, out var color) || Engine.Color.TryParse(Text, out color)
        ? color
        : throw Expected($"a colour (RRGGBB, RRGGBBAA, {string.Join(", ", NamedColors.Keys)})");

    /// <summary>A member's name in any case, with or without hyphens.</summary>
    public T Enum<T>() where T : struct, Enum =>
        Text is [var first, ..] && char.IsLetter(first)
            && System.Enum.TryParse<T>(Text.Replace("-", "", StringComparison.Ordinal), true, out var member)
            ? member
            : throw Expected($"one of {string.Join(", ", System.Enum.GetNames<T>())}");

    /// <summary>The entry of a table that this value names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> table) =>
        table.TryGetValue(Text, out var entry) ? entry : throw Expected($"one of {string.Join(", ", table.Keys)}");

    public ContentException Expected(string what) => Line.Error($"expected {what}, not \"{Text}\"");

    public override string ToString() => Text;
}

using System.Globalization;

namespace Nubbin.Game;

/// <summary>A user map as its one line of text has it. It needs no scene. See docs/maps.md.</summary>
/// <param name="NextIndex">The index that the editor gives its next piece.</param>
/// <param name="Pen">The map's pen count.</param>
/// <param name="Entries">Its objects.</param>
public sealed partial record MapText(int NextIndex, int Pen, IReadOnlyList<MapEntry> Entries)
{
    public const int DefaultPen = 10;

    /// <summary>
    /// Far more than a full board takes, every cell of every layer and every piece on it with all of its fields; a
    /// longer text cannot be a map, and would cost its time at every save.
    /// </summary>
    public const int LargestText = 1 << 18;

    private const char FieldMark = '_', NumberMark = ',', LinkMark = '^';

    /// <summary>The world with the most floors; of equals, the earliest.</summary>
    public Section World => Stages.Worlds.MaxBy(world => Entries.Count(entry => entry.Kind.World == world));

    public string Write() => $"{SaveText.Join(NextIndex, Pen)};{SaveText.Join(Entries.Select(Write))}";

    private static string Write(MapEntry entry)
    {
        var kind = entry.Kind;
        (MapFields Field, string Text)[] values =
        [
            (MapFields.Variant, SaveText.Of(kind.Variant)),
            (MapFields.Angles, Write(Maths.WrapAngles(Vector3.Round(entry.Angles)))),
            (MapFields.Timer, Write(kind.Tag == Tags.DropTile ? MathF.Round(entry.Timer) : entry.Timer)),
            (MapFields.GoalPoint, Write(entry.GoalPoint)),
            (MapFields.Index, SaveText.Of(entry.Index)),
            (MapFields.WarpType, entry.WarpType.ToString()),
            (MapFields.Links, string.Join(LinkMark, entry.Links.Select(SaveText.Of))),
        ];
        var fields = values.Where(value => kind.Has(value.Field) && value.Text != "").Select(value => value.Text);
        return string.Join(FieldMark, [kind.Name, Write(entry.Position), .. fields]);
    }

    private static string Write(Vector3 triple) => string.Join(
        NumberMark, new[] { triple.X, triple.Y, triple.Z }.Select(number => SaveText.Of(Maths.RoundToInt(number))));

    private static string Write(float number) => number.ToString(CultureInfo.InvariantCulture);
}

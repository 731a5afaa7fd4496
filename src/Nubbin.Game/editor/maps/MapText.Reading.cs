using System.Globalization;

namespace Nubbin.Game;

// Any text at all can be read: an entry that is not sound is left out and counted.
public sealed partial record MapText
{
    private const int PrefixLength = 2;

    /// <summary>An incline over a hole lies lowest, and what stands on the top layer highest.</summary>
    private const float LowestHeight = -1, GreatestHeight = 9;

    /// <summary>How many entries of a known kind were left out in reading.</summary>
    public int Skipped { get; private init; }

    /// <param name="text">The line to read.</param>
    /// <param name="mayLackPrefix">Whether a first or second token that is not a number is tried as an entry.</param>
    public static MapText Read(string text, bool mayLackPrefix = true)
    {
        var tokens = SaveText.Split(text);
        var (nextIndex, pen) = (Whole(tokens[0]), Whole(tokens.ElementAtOrDefault(1)));
        var start = mayLackPrefix ? new[] { nextIndex, pen }.Count(number => number is not null) : PrefixLength;

        var known = tokens.Skip(start).Select(token => token.Split(FieldMark))
            .Where(fields => MapCatalogue.Named(fields[0]) is not null).ToList();
        var entries = OnePerPlace(WithoutRivals([.. known.Select(ReadEntry).OfType<MapEntry>()]));
        return new(nextIndex ?? 0, pen ?? DefaultPen, entries) { Skipped = known.Count - entries.Count };
    }

    /// <summary>
    /// Of entries that exclude each other, such as two heroes, or a companion and a shadow, the last holds.
    /// </summary>
    private static List<MapEntry> WithoutRivals(List<MapEntry> entries)
    {
        HashSet<string> roles = [];
        entries.Reverse();
        entries.RemoveAll(entry =>
            entry.Kind.IsSingle && !roles.Add(entry.Kind.Tag == Tags.NubbinShadow ? Tags.Tuftle : entry.Kind.Tag));
        entries.Reverse();
        return entries;
    }

    /// <summary>
    /// Of entries in one place, the first holds, as the editor allows no second: a tile on each cell of each layer, and
    /// on each cell one button and one thing standing. So no text can hold more than the board has room for.
    /// </summary>
    private static List<MapEntry> OnePerPlace(List<MapEntry> entries)
    {
        const int standing = int.MaxValue, button = int.MinValue;
        HashSet<(int Row, int Col, int Height)> taken = [];
        entries.RemoveAll(entry => !taken.Add((Cell(entry.Position.X), Cell(entry.Position.Z), entry.Kind switch
        {
            { IsGround: true } => (int)MathF.Round(entry.Position.Y),
            { Tag: Tags.OpenWallButton or Tags.GoalButton or Tags.ErasePropertyButton } => button,
            _ => standing,
        })));
        return entries;

        static int Cell(float position) => (int)MathF.Floor(position / Cells.Size);
    }

    private static MapEntry? ReadEntry(string[] tokenFields)
    {
        var kind = MapCatalogue.Named(tokenFields[0])!;
        Queue<string> fields = new(tokenFields.Skip(1));
        var isSound = true;

        T Take<T>(Func<string, T?> read, T? ifAbsent = null)
            where T : struct
        {
            var value = fields.TryDequeue(out var field) ? read(field) : ifAbsent;
            isSound &= value is not null;
            return value ?? default;
        }

        var position = Take(Place);
        if ((kind.Has(MapFields.Variant) ? MapCatalogue.Named(kind.Name, Take(Whole, 0)) : kind) is not { } variant)
        {
            return null;
        }

        float? usualTime = kind.Tag == Tags.DropTile ? kind.Timer.Default : null;
        MapEntry entry = new(variant, position)
        {
            Angles = kind.Has(MapFields.Angles) ? Take(Triple) : default,
            Timer = kind.Has(MapFields.Timer) ? Take(Seconds, usualTime) : 0,
            GoalPoint = kind.Has(MapFields.GoalPoint) ? Take(Place) : default,
            Index = kind.Has(MapFields.Index) ? Take(Whole) : 0,
            WarpType = kind.Has(MapFields.WarpType) ? Take(WarpTypeNamed) : WarpType.AB,
        };
        List<int?> links = kind.Has(MapFields.Links) && fields.TryDequeue(out var list) && list != ""
            ? [.. list.Split(LinkMark).Select(Whole)]
            : [];
        isSound &= !links.Contains(null) && (links.Count < 2 || kind.Tag == Tags.Golem);
        return isSound ? entry with { Links = [.. links.OfType<int>()] } : null;
    }

    private static int? Whole(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static float? Seconds(string text) => Number(text) is >= 0 and var seconds ? seconds : null;

    private static Vector3? Triple(string text) =>
        Array.ConvertAll(text.Split(NumberMark), Number) is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : null;

    private static Vector3? Place(string text)
    {
        // It must still be on the board once it has been rounded for writing.
        const float farEdge = (MapCatalogue.BoardCells * Cells.Size) - 0.5f;
        return Triple(text) is
        { X: >= 0 and < farEdge, Y: >= LowestHeight and <= GreatestHeight, Z: >= 0 and < farEdge } place
            ? place
            : null;
    }

    private static WarpType? WarpTypeNamed(string text) =>
        Enum.GetNames<WarpType>().Contains(text) ? Enum.Parse<WarpType>(text) : null;
}

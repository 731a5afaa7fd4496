namespace Nubbin.Dev;

/// <summary>A text that two layouts share if one is the other turned, mirrored, raised, padded or relabelled.</summary>
internal static class LayoutShape
{
    public static string Of(StageLayout layout)
    {
        // Fairies and props are left out, so that moving those does not make a board new.
        var spots = layout.Spots.Where(spot => spot.Kind.Symbol is not (TerrainKinds.Hole or 'f' or 't')).ToList();
        int[] signs = [1, -1];
        return (from rows in signs
                from columns in signs
                from swapped in (bool[])[false, true]
                select Describe(spots, cell => swapped ? new(cell.Col * columns, cell.Row * rows)
                    : new(cell.Row * rows, cell.Col * columns)))
            .Order(StringComparer.Ordinal).First();
    }

    private static string Describe(List<Spot> spots, Func<Cell, Cell> turn)
    {
        var (top, left) = (spots.Min(spot => turn(spot.Cell).Row), spots.Min(spot => turn(spot.Cell).Col));
        var lowest = spots.Min(spot => spot.Floor);
        return string.Join(' ', spots
            .Select(spot => (Cell: turn(spot.Cell), spot.Floor, Symbol: Unturned(spot.Kind.Symbol)))
            .Select(spot => $"{spot.Cell.Row - top},{spot.Cell.Col - left},{spot.Floor - lowest}{spot.Symbol}")
            .Order(StringComparer.Ordinal));
    }

    private static char Unturned(char symbol) => symbol switch
    {
        '-' => '|',
        '^' or 'v' or '<' => '>',
        _ => symbol,
    };
}

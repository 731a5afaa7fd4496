namespace Nubbin.Content;

/// <summary>What a world's kit draws on a cell.</summary>
public enum Ground
{
    /// <summary>Nothing: a hole, or a tile that may drop or move away and leave one.</summary>
    None,
    Floor,
    Incline,
    Liquid,

    /// <summary>Only the earth up to half a unit below the surface, for a piece that brings its own top.</summary>
    Footing,
}

/// <summary>One cell of a <see cref="Terrain"/>.</summary>
/// <param name="IsTaken">Something stands or passes there, so decoration keeps clear.</param>
public readonly record struct Plot(Ground Ground, int Floor = 0, bool IsTaken = false)
{
    /// <summary>The floor up to which the cell is solid all over.</summary>
    public int SolidFloor => Ground == Ground.Incline ? Floor - 1 : Floor;
}

/// <summary>The shape of a board, as much as its dressing needs to know.</summary>
public sealed class Terrain
{
    private readonly Dictionary<Cell, Plot> plots;

    /// <param name="plots">The cells that are not plain holes.</param>
    /// <param name="seed">Varies the decoration from one board to another.</param>
    public Terrain(IEnumerable<(Cell Cell, Plot Plot)> plots, int seed = 0)
    {
        this.plots = plots.Where(entry => entry.Plot.Ground != Ground.None || entry.Plot.IsTaken)
            .ToDictionary(entry => entry.Cell, entry => entry.Plot);
        Seed = seed;
        LowestFloor = this.plots.Values.Where(plot => plot.Ground != Ground.None).Select(plot => plot.SolidFloor)
            .DefaultIfEmpty().Min();
    }

    public int Seed { get; }

    public int LowestFloor { get; }

    public IEnumerable<Cell> Cells => plots.Keys;

    public Plot this[Cell cell] => plots.GetValueOrDefault(cell);

    /// <summary>
    /// Reads scenery from rows of characters: a digit is floor at that height, ~ is liquid at height 0, # is floor at
    /// height 0 that stays bare, and anything else is a hole.
    /// </summary>
    public static Terrain Sketch(params string[] rows) => new(
        from row in rows.Index()
        from mark in row.Item.Index()
        select (new Cell(row.Index, mark.Index), mark.Item switch
        {
            >= '0' and <= '9' => new Plot(Ground.Floor, mark.Item - '0'),
            '~' => new Plot(Ground.Liquid),
            '#' => new Plot(Ground.Floor, IsTaken: true),
            _ => default,
        }));

    /// <summary>Random numbers that depend only on the board, the cell and what they are for.</summary>
    public Luck LuckAt(Cell cell, string purpose) =>
        new(purpose.Aggregate(
            (cell.Row * 73856093) ^ (cell.Col * 19349663) ^ Seed, (seed, letter) => (seed * 31) + letter));

    /// <summary>Whether a side of a cell stands clear of its neighbour.</summary>
    public bool IsOpen(Cell cell, Direction side) =>
        this[cell + side] is var next && (next.Ground == Ground.None || next.SolidFloor < this[cell].SolidFloor);

    /// <summary>Whether the board has nothing more beyond a side of a cell.</summary>
    public bool EndsAt(Cell cell, Direction side) => !plots.Keys.Any(other =>
        (Math.Sign(other.Row - cell.Row), Math.Sign(other.Col - cell.Col)) == (side.Rows, side.Columns));
}

namespace Nubbin.Dev;

/// <summary>
/// A layout's cells seen twice, for the judging of one save point: generously, as every place that a body might get to
/// while the save point is unused, and strictly, as the plain walks that nothing on the board can take away.
/// </summary>
internal sealed class SaveGround
{
    private const char Incline = '/';
    private const char Water = '~';
    private const char JumpPad = 'j';
    private const char MovingBlock = 'm';
    private const string Belts = "^v<>";
    private const string Walls = "|-";

    /// <summary>Ground on which anybody can stand and walk without being carried or losing it.</summary>
    private const string PlainGround = ".%";

    /// <summary>What may stand on plain ground without getting in the way of a walk.</summary>
    private const string Underfoot = "@oecnfsNTSb";

    /// <summary>What a box may be pushed onto, besides plain ground: buttons, plates, fairies and warps.</summary>
    private const string BoxUnderfoot = "@oecnfwWNTSAPB";

    /// <summary>What stands in the way of walks and of boxes alike.</summary>
    private const string InTheWay = "tE|-GgXirFCKM";

    private readonly StageLayout layout;
    private readonly Cell savePoint;
    private readonly Dictionary<Cell, int> blockFloors;

    public SaveGround(StageLayout layout, Cell savePoint)
    {
        this.layout = layout;
        this.savePoint = savePoint;
        HasInk = layout.SpotsOf('i').Any();
        blockFloors = BlockWays();
        Reach = Flood();
    }

    public StageLayout Layout => layout;

    /// <summary>Every cell that a body might stand on, or step through, before anybody uses the save point.</summary>
    public HashSet<Cell> Reach { get; }

    public bool HasInk { get; }

    public bool Reaches(Cell cell) => Reach.Contains(cell);

    /// <summary>Whether the cell, or one beside it, can be reached: enough to use or push what stands there.</summary>
    public bool Touches(Cell cell) => Reaches(cell) || Around(cell).Any(Reaches);

    public static IEnumerable<Cell> Around(Cell cell) => Cell.Compass.Values.Select(way => cell + way);

    public char GroundAt(Cell cell) => layout.GroundAt(cell);

    public int FloorAt(Cell cell) => blockFloors.TryGetValue(cell, out var floor) ? floor : layout.FloorAt(cell);

    /// <summary>
    /// Whether the check knows what a kind that stands on the ground lets walks and boxes do: from the lists above, or
    /// from the row of the mark that the board gathers it for.
    /// </summary>
    public static bool Judges(PieceKind kind) => kind.IsGround || MarkOf(kind) is not null
        || $"{Underfoot}{BoxUnderfoot}{InTheWay}".Contains(kind.Symbol, StringComparison.Ordinal);

    public bool Has(Cell cell, string symbols) =>
        layout.SpotsAt(cell)
            .Any(spot => !spot.Kind.IsGround && symbols.Contains(spot.Kind.Symbol, StringComparison.Ordinal));

    public bool IsBelt(Cell cell) => Belts.Contains(GroundAt(cell), StringComparison.Ordinal);

    /// <summary>
    /// Cells on which a body is carried or may be cut off: water, belts, pads and the ways of blocks.
    /// </summary>
    public bool Carries(Cell cell) =>
        IsBelt(cell) || GroundAt(cell) is JumpPad or MovingBlock || blockFloors.ContainsKey(cell)
        || (GroundAt(cell) == Water && HasInk);

    /// <summary>Whether a wall can take a portal that could send a box on.</summary>
    public bool TakesPortal(Cell cell) => WallAt(cell) is { } wall && wall["only"]?.Text is null or "portal";

    /// <summary>
    /// Whether a box could be pushed from one cell into the next, as far as the ground and pieces go.
    /// </summary>
    public bool BoxMayEnter(Cell from, Cell to) =>
        to != savePoint && layout.Contains(to) && FloorAt(to) == FloorAt(from) && !blockFloors.ContainsKey(to)
        && (PlainGround.Contains(GroundAt(to), StringComparison.Ordinal) || IsBelt(to)
            || (GroundAt(to) == Water && HasInk))
        && layout.SpotsAt(to).All(spot => spot.Kind.IsGround
            || BoxUnderfoot.Contains(spot.Kind.Symbol, StringComparison.Ordinal) || spot.Kind.Symbol == 'b'
            || MarkOf(spot.Kind)?.Has(MarkTrait.BoxRoom) == true);

    /// <summary>
    /// Whether a body can surely stand on a cell and walk off it again, whatever else has happened.
    /// </summary>
    public bool IsPlain(Cell cell) =>
        cell != savePoint && layout.Contains(cell)
        && (PlainGround.Contains(GroundAt(cell), StringComparison.Ordinal) || GroundAt(cell) == Incline)
        && !blockFloors.ContainsKey(cell)
        && layout.SpotsAt(cell).All(spot => spot.Kind.IsGround
            || Underfoot.Contains(spot.Kind.Symbol, StringComparison.Ordinal)
            || MarkOf(spot.Kind)?.Has(MarkTrait.Open) == true);

    /// <summary>
    /// The cells that a plain walk links to the start, over plain cells only and avoiding the cells given, with no door
    /// drawn, no gate open, no belt, pad, warp or water used.
    /// </summary>
    public HashSet<Cell> PlainWalk(IEnumerable<Cell> starts, HashSet<Cell> avoid)
    {
        HashSet<Cell> reached = [.. starts.Where(cell => IsPlain(cell) && !avoid.Contains(cell))];
        Queue<Cell> open = new(reached);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in Around(cell))
            {
                if (IsPlain(next) && !avoid.Contains(next) && WalksBetween(cell, next) && reached.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }

    private bool WalksBetween(Cell from, Cell to)
    {
        var rise = FloorAt(to) - FloorAt(from);
        return rise == 0
            ? GroundAt(from) != Incline && GroundAt(to) != Incline
                || GroundAt(from) == GroundAt(to) && IsAcrossRamp(from, to)
            : Math.Abs(rise) == 1 && (GroundAt(from) == Incline ? IsAlongRamp(from, to)
                : GroundAt(to) == Incline && IsAlongRamp(to, from));
    }

    // Two inclines side by side at one height, across their slope, are walked like floor.
    private bool IsAcrossRamp(Cell from, Cell to) =>
        Downhill(from) is var way && Downhill(to) == way && from + way != to && to + way != from;

    // An incline meets lower ground at its foot and higher ground at its head, and nothing at its sides.
    private bool IsAlongRamp(Cell incline, Cell other)
    {
        var way = Downhill(incline);
        return (FloorAt(other) < FloorAt(incline) ? incline + way : incline + way.Opposite) == other;
    }

    private Direction Downhill(Cell incline) => TerrainKinds.Downhill(layout.SpotsAt(incline).First());

    private Spot? WallAt(Cell cell) =>
        layout.SpotsAt(cell).FirstOrDefault(spot => Walls.Contains(spot.Kind.Symbol, StringComparison.Ordinal));

    /// <summary>
    /// Whether a body might ever be on the cell: anything but a hole, a prop, a wall that takes nothing.
    /// </summary>
    private bool MayBeOn(Cell cell) =>
        cell != savePoint && layout.Contains(cell)
        && (GroundAt(cell) != TerrainKinds.Hole || blockFloors.ContainsKey(cell))
        && (GroundAt(cell) != Water || HasInk) && !Has(cell, "t")
        && WallAt(cell)?["only"]?.Text != "nothing";

    private HashSet<Cell> Flood()
    {
        HashSet<Cell> reached = [.. layout.SpotsOf('N', 'T', 'S').Select(spot => spot.Cell)];
        Queue<Cell> open = new(reached);
        var portals = layout.Spots.Where(spot => TakesPortal(spot.Cell)).SelectMany(spot => Around(spot.Cell))
            .Where(MayBeOn).ToList();
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in Moves(cell, portals))
            {
                if (MayBeOn(next) && reached.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>Where a body might go next: by a step, a hop down, a portal drawn on any wall, or a warp.</summary>
    private IEnumerable<Cell> Moves(Cell cell, List<Cell> portals)
    {
        var hops = GroundAt(cell) == JumpPad || blockFloors.ContainsKey(cell);
        foreach (var next in Around(cell).Where(layout.Contains))
        {
            var rise = FloorAt(next) - FloorAt(cell);
            var sloped = GroundAt(cell) == Incline || GroundAt(next) == Incline;
            if (rise == 0 || (sloped && Math.Abs(rise) <= 2) || (hops && rise < 0) || blockFloors.ContainsKey(next))
            {
                yield return next;
            }
        }

        if (TakesPortal(cell) || Around(cell).Any(TakesPortal))
        {
            foreach (var exit in portals)
            {
                yield return exit;
            }
        }

        foreach (var warp in layout.SpotsAt(cell).Where(spot => spot.Kind.Symbol == 'w'))
        {
            foreach (var exit in warp.Linked('w', 'W'))
            {
                yield return exit.Cell;
            }
        }
    }

    /// <summary>
    /// The holes that each moving block may fly over, at the block's height: since ground bends its way, every hole of
    /// the rectangle between its ends and one cell around.
    /// </summary>
    private Dictionary<Cell, int> BlockWays()
    {
        Dictionary<Cell, int> ways = [];
        foreach (var block in layout.SpotsOf(MovingBlock))
        {
            var end = block["to"] is { } to ? layout.SpotNamed(to).Cell : block.Cell;
            for (var row = Math.Min(block.Cell.Row, end.Row) - 1; row <= Math.Max(block.Cell.Row, end.Row) + 1; row++)
            {
                var (left, right) = (Math.Min(block.Cell.Col, end.Col) - 1, Math.Max(block.Cell.Col, end.Col) + 1);
                for (var col = left; col <= right; col++)
                {
                    if (layout.Contains(new(row, col)) && GroundAt(new(row, col)) == TerrainKinds.Hole)
                    {
                        ways[new(row, col)] = block.Floor;
                    }
                }
            }
        }

        return ways;
    }

    private static MarkRule? MarkOf(PieceKind kind) => kind.Look?.Tag is { } tag ? MarkRules.OfTag(tag) : null;
}

namespace Nubbin.Content;

/// <summary>One level of one stage, as its file describes it. See docs/stages.md.</summary>
public sealed partial class StageLayout
{
    private readonly List<Spot> spots = [];
    private int[,] floors = new int[0, 0];

    /// <summary>The files of content/stages, named by scene and level: "1_3/EASY".</summary>
    public static Shelf<StageLayout> Shelf { get; } = new("stages", ".stage", path => Read(path));

    /// <summary>The scene's name: "1_3".</summary>
    public string Scene { get; }

    public Level Level { get; }

    public Section Section { get; }

    /// <summary>The stage's place in its world, from 0; -1 for the first tutorial.</summary>
    public int LocalStage { get; }

    public float TimeLimitScale { get; }

    /// <summary>The whole file, for the statements that others read.</summary>
    public Line File { get; }

    public int Rows => floors.GetLength(0);

    public int Columns => floors.GetLength(1);

    /// <summary>Everything on the board, in reading order, each cell's ground first.</summary>
    public IReadOnlyList<Spot> Spots => spots;

    /// <summary>The scenes that have layouts.</summary>
    public static IEnumerable<string> Scenes => Shelf.Names.Select(name => name.Split('/')[0]).Distinct();

    /// <summary>A stage's layout for a level. A stage with one layout keeps it under EASY.</summary>
    public static StageLayout Of(string scene, Level level) =>
        Shelf[Shelf.Has($"{scene}/{level}") ? $"{scene}/{level}" : $"{scene}/{Level.EASY}"];

    public Line? Statement(string head) => File.Children.FirstOrDefault(line => line.Head == head);

    public bool Contains(Cell cell) => (uint)cell.Row < Rows && (uint)cell.Col < Columns;

    public int FloorAt(Cell cell) => floors[cell.Row, cell.Col];

    public IEnumerable<Spot> SpotsAt(Cell cell) => spots.Where(spot => spot.Cell == cell);

    public IEnumerable<Spot> SpotsOf(params char[] symbols) => spots.Where(spot => symbols.Contains(spot.Kind.Symbol));

    /// <summary>The symbol of a cell's ground; beyond the edge there are only holes.</summary>
    public char GroundAt(Cell cell) => SpotsAt(cell).FirstOrDefault()?.Kind.Symbol ?? TerrainKinds.Hole;

    /// <summary>The one spot that a token names, or the topmost one at "row,column".</summary>
    public Spot SpotNamed(Value name) => Select(name) switch
    {
        [var only] => only,
        [.., var top] when IsCoordinate(name) => top,
        _ => throw name.Line.Error($"there is more than one {name}; label them, or give row,column"),
    };

    /// <summary>This layout with a share of each time limit.</summary>
    public StageLayout Hurried(float share) => new(File, Scene, Level, share);

    public override string ToString() => $"{Scene} {Level}";

    private static bool IsCoordinate(Value name) => name.Text.Contains(',', StringComparison.Ordinal);

    private List<Spot> Select(Value name)
    {
        List<Spot> found = IsCoordinate(name) && name.Split() is [var row, var col]
            ? [.. SpotsAt(new Cell(row.Int(), col.Int()))]
            : spots.FindAll(spot => spot.Token == name.Text);
        return found is [] ? throw name.Expected("something on the board, or row,column") : found;
    }
}

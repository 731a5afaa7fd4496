namespace Nubbin.Content;

/// <summary>The islands of content/sets, which are scenery and not puzzles. See docs/sets.md.</summary>
public static class Sets
{
    public static Shelf<IslandPlan> Shelf { get; } = new("sets", ".set", path => new IslandPlan(Outline.Read(path)));

    /// <summary>Builds the ground and all that stands on it, but no sky.</summary>
    /// <param name="path">The model for a cell of path.</param>
    public static Island Build(string name, SceneObject? parent = null, string path = "village/paving") =>
        new(Shelf[name], new SceneObject(name, parent), path);
}

/// <summary>A set's file, read.</summary>
public sealed class IslandPlan
{
    private const string Grounds = ".,:tx~";

    public IslandPlan(Line file)
    {
        Line Statement(string head) =>
            file.Children.FirstOrDefault(line => line.Head == head) ?? throw file.Error($"expected a line \"{head}\"");

        Kit = WorldKit.Shelf.NamedBy(Statement("world").Word(1, "a world"));
        var rows = Statement("map").Children;
        (Rows, Columns) = (rows.Count, rows.Max(row => row.Words.Count));
        Squares =
        [
            .. from row in rows.Index()
               from word in row.Item.Words.Index()
               where word.Item != "_"
               select Read(new Value(row.Item, word.Item), new Cell(Rows - 1 - row.Index, Columns - 1 - word.Index)),
        ];
        Terrain = new Terrain(Squares.Select(square => (square.Cell, square.Plot)));
        Furnishings = [.. file.Children.Where(line => line.Head is not ("world" or "map"))];
    }

    public WorldKit Kit { get; }

    public int Rows { get; }

    public int Columns { get; }

    public Terrain Terrain { get; }

    public IReadOnlyList<Square> Squares { get; }

    public IReadOnlyList<Line> Furnishings { get; }

    /// <summary>The middle of the ground of the cell with a label.</summary>
    public Vector3 this[string label] => Squares.First(square => square.Label == label).Top;

    private static Square Read(Value word, Cell cell)
    {
        var hasFloor = char.IsAsciiDigit(word.Text[0]);
        var rest = word.Text[(hasFloor ? 1 : 0)..];
        return rest is [var ground, .. var label] && Grounds.Contains(ground, StringComparison.Ordinal)
            ? new Square(cell, hasFloor ? word.Text[0] - '0' : 0, ground, label)
            : throw word.Expected($"a cell with one of {Grounds}");
    }

    /// <summary>One cell of the map.</summary>
    public sealed record Square(Cell Cell, int Floor, char Mark, string Label)
    {
        public Vector3 Top => Cell.At(Floor + 1);

        public bool IsWalkable => Floor == 0 && Mark is '.' or ',' or ':';

        public Plot Plot => new(Mark == '~' ? Ground.Liquid : Ground.Floor, Floor, IsTaken: Mark != '.');
    }
}

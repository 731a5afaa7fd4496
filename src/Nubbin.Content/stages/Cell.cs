namespace Nubbin.Content;

/// <summary>A place on a board. In a stage file rows run south (+x) and columns east (+z).</summary>
public readonly record struct Cell(int Row, int Col)
{
    public const float Size = Cells.Size;

    /// <summary>The directions as a stage file names them.</summary>
    public static IReadOnlyDictionary<string, Direction> Compass { get; } = new Dictionary<string, Direction>
    {
        ["west"] = Direction.Back,
        ["north"] = Direction.Left,
        ["east"] = Direction.Forward,
        ["south"] = Direction.Right,
    };

    public static string NameOf(Direction direction) =>
        Compass.FirstOrDefault(point => point.Value == direction).Key ?? direction.ToString();

    public static Cell Under(Vector3 point)
    {
        var (row, column) = Cells.RowAndColumnUnder(point);
        return new(row, column);
    }

    public static Cell operator +(Cell cell, Direction step) => new(cell.Row + step.Rows, cell.Col + step.Columns);

    /// <summary>The cell's centre at a height.</summary>
    public Vector3 At(float y) => new((Row + 0.5f) * Size, y, (Col + 0.5f) * Size);

    public override string ToString() => $"{Row},{Col}";
}

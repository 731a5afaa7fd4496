namespace Nubbin.Game;

/// <summary>The scene's board: rows of cells along x and columns along z, marked from tagged objects.</summary>
public sealed partial class GridManager : Singleton<GridManager>
{
    public required int numOfRows;
    public required int numOfColumns;

    /// <summary>The near corner of cell (0, 0).</summary>
    public Vector3 origin;

    /// <summary>The cells by [row, column]. A rebuild replaces them all: one kept from before is stale.</summary>
    public Node[,] nodes = new Node[0, 0];

    protected override int CreateOrder => CreateOrders.Grid;

    public Vector3 Origin => origin;

    /// <summary>Makes a board of bare cells.</summary>
    public void Initialize()
    {
        nodes = new Node[numOfRows, numOfColumns];
        ResetCells();
    }

    public int GetRow(int index) => index / numOfColumns;

    public int GetColumn(int index) => index % numOfColumns;

    /// <summary>A cell's near corner.</summary>
    public Vector3 GetGridCellPosition(int index) =>
        origin + (new Vector3(GetRow(index), 0, GetColumn(index)) * Cells.Size);

    public Vector3 GetGridCellCenter(int index) =>
        GetGridCellPosition(index) + (new Vector3(0.5f, 0, 0.5f) * Cells.Size);

    /// <summary>The near corner of the first cell and the far corner of the last, at the board's foot.</summary>
    public (Vector3 Near, Vector3 Far) Extent =>
        (origin, origin + (new Vector3(numOfRows, 0, numOfColumns) * Cells.Size));

    /// <summary>Whether a point lies over the board. The far edges themselves are outside.</summary>
    public bool IsInBounds(Vector3 position) =>
        position.X >= origin.X && position.X < origin.X + (Cells.Size * numOfRows)
        && position.Z >= origin.Z && position.Z < origin.Z + (Cells.Size * numOfColumns);

    /// <summary>The index of the cell under a point, or −1 off the board.</summary>
    public int GetGridIndex(Vector3 position)
    {
        var (row, column) = Cells.RowAndColumnUnder(position - origin);
        return IsInBounds(position) ? (row * numOfColumns) + column : -1;
    }

    public Node? GetNode(int index) =>
        index >= 0 && index < nodes.Length ? nodes[GetRow(index), GetColumn(index)] : null;

    public Node? GetNode(Vector3 position) => GetNode(GetGridIndex(position));

    protected override void OnCreate()
    {
        Singleton.Ensure<Manager>();
        Initialize();

        // A stage builds nothing yet: it first has to choose the layout of its level.
        var scene = Scenes.ActiveName;
        if (scene.Contains("GoTo", StringComparison.Ordinal) || scene.Contains("s_", StringComparison.Ordinal)
            || scene == "BaseMap")
        {
            SetBlockList();
        }
        else if (scene.Contains("Intro", StringComparison.Ordinal))
        {
            SetIntroBlockList();
        }
    }

    private void ResetCells()
    {
        for (var index = 0; index < nodes.Length; index++)
        {
            var (row, col) = (GetRow(index), GetColumn(index));
            nodes[row, col] = new Node(nodes, GetGridCellCenter(index), row, col);
        }
    }
}

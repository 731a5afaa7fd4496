namespace Nubbin.Game;

/// <summary>One cell of the board: where it lies, how high its ground is and what stands on it.</summary>
public sealed class Node(Node[,] board, Vector3 position, int row, int col)
{
    /// <summary>
    /// The height of one storey. Flat ground lies on even floors, an incline on the odd floor between two storeys.
    /// </summary>
    public const int Storey = 2;

    /// <summary>The floor of a cell without ground.</summary>
    public const float NoFloor = -Storey;

    /// <summary>The cell's centre, at the height of the grid's origin whatever its floor.</summary>
    public readonly Vector3 position = position;
    public readonly int index = (row * board.GetLength(1)) + col;
    public readonly int row = row;
    public readonly int col = col;

    public SceneObject? tileObj;
    public SceneObject? triggerObj;
    public SceneObject? charObj;
    public SceneObject? buttonObj;
    public NodeTrigger trigger = NodeTrigger.Empty;
    public NodeCharacter character = NodeCharacter.Empty;
    public NodeType type = NodeType.Empty;
    public NodeButton button = NodeButton.Empty;
    public float floor = NoFloor;

    /// <summary>Downhill on an incline, the run of a belt, the facing of the goal, the axis of a wall.</summary>
    public Direction dir = Direction.Common;

    /// <summary>Whether the cell is open from every side: it holds no piece, or one that is walked over.</summary>
    public bool IsOpen => this.Has(MarkTrait.Open);

    /// <summary>Whether a walker gets past the cell's piece: it is open, or a door or a warp.</summary>
    public bool IsPassable => this.Has(MarkTrait.Passable);

    /// <summary>How many cells the board has; every cell's index lies below it.</summary>
    public int CellCount => board.Length;

    public void SetFloor(float height) => floor = MathF.Round(height);

    /// <summary>The board's own cell so many rows and columns away, or null beyond its edge.</summary>
    public Node? Neighbour(int rows, int columns) =>
        (uint)(row + rows) < board.GetLength(0) && (uint)(col + columns) < board.GetLength(1)
            ? board[row + rows, col + columns]
            : null;

    /// <summary>The board's own cell one step away, or null beyond its edge.</summary>
    public Node? Neighbour(Direction direction) => Neighbour(direction.Rows, direction.Columns);

    public Node? GetForwardNode() => Neighbour(Direction.Forward);

    public Node? GetBackNode() => Neighbour(Direction.Back);

    public Node? GetRightNode() => Neighbour(Direction.Right);

    public Node? GetLeftNode() => Neighbour(Direction.Left);

    public Node? GetForwardRightNode() => Neighbour(Direction.ForwardRight);

    public Node? GetForwardLeftNode() => Neighbour(Direction.ForwardLeft);

    public Node? GetBackRightNode() => Neighbour(Direction.BackRight);

    public Node? GetBackLeftNode() => Neighbour(Direction.BackLeft);

    /// <summary>Which of the eight ways another cell lies, however far; none for this cell.</summary>
    public Direction DirectionTo(Node other) => Directions.Of(other.row - row, other.col - col);

    public override string ToString() => $"({row}, {col})";
}

using System.Diagnostics.CodeAnalysis;

namespace Nubbin.Game;

/// <summary>A character on his cell, and the tests of which cells around it he may set foot in.</summary>
/// <param name="Cell">The cell he stands on.</param>
/// <param name="Body">His own object, whose mark on a cell does not block him.</param>
/// <param name="Position">Where he stands before the step.</param>
public readonly record struct Walker(Node Cell, SceneObject Body, Vector3 Position)
{
    /// <summary>How far a cell's ground lies above his own.</summary>
    public float RiseTo(Node cell) => cell.floor - Cell.floor;

    /// <summary>Whether a cell has ground within his reach and nothing in the way. Water counts as ground.</summary>
    public bool NodeEmptyCheck([NotNullWhen(true)] Node? cell)
    {
        if (cell is null || cell.type == NodeType.Empty || IsObstructed(cell))
        {
            return false;
        }

        var height = MathF.Abs(RiseTo(cell));
        return height < Node.Storey || (height == Node.Storey && AreInclines(cell) && IsBeside(cell, Cell.dir.Axis));
    }

    /// <summary>Whether he may leave a jump pad or a moving block towards a cell. A hole is no obstacle.</summary>
    public bool NodeEmptyCheckForMoving(Node? cell) =>
        cell is { IsOpen: true, type: not NodeType.Water }
        && (cell.type == NodeType.Empty || cell.floor <= Position.Y)
        && (cell.character == NodeCharacter.Empty || cell.character == Cell.character);

    public bool IsDryAndFree([NotNullWhen(true)] Node? cell) => NodeEmptyCheck(cell) && cell.type != NodeType.Water;

    /// <summary>Whether he may slide along a wall into a cell.</summary>
    public bool CanSlideInto(Node? cell) => IsDryAndFree(cell) && (IsWithinAStep(cell) || cell.dir == Cell.dir);

    public bool IsFirm(Node? cell) => IsDryAndFree(cell) && IsWithinAStep(cell);

    /// <summary>The exclusion rule: whether a corner of his footprint may lie in a cell.</summary>
    public bool MayStandIn([NotNullWhen(true)] Node? cell)
    {
        if (cell == Cell)
        {
            return true;
        }

        if (cell is null || !cell.Has(GroundTrait.Footing) || IsObstructed(cell))
        {
            return false;
        }

        var rise = RiseTo(cell);
        if (!IsWithinAStep(cell))
        {
            return MathF.Abs(rise) == Node.Storey && IsFurtherAlongRamp(cell);
        }

        if (Cell.type == NodeType.Incline)
        {
            return MeetsInclineAtItsEnd(Cell, cell);
        }

        if (cell.type == NodeType.Incline)
        {
            return MeetsInclineAtItsEnd(cell, Cell);
        }

        var door = Cell.trigger == NodeTrigger.Door ? Cell : cell;
        return rise != 0
            || door is not { trigger: NodeTrigger.Door, dir: Direction.ForwardBack or Direction.RightLeft }
            || IsBeside(cell, door.dir);
    }

    private static bool MeetsInclineAtItsEnd(Node incline, Node other) =>
        !incline.dir.IsStraight || (other.floor - incline.floor) switch
        {
            -1 => other == incline.Neighbour(incline.dir),
            1 => other == incline.Neighbour(incline.dir.Opposite),
            _ => true,
        };

    private bool IsWithinAStep(Node cell) => MathF.Abs(RiseTo(cell)) < Node.Storey;

    private bool IsFurtherAlongRamp(Node cell) =>
        AreInclines(cell) && cell.dir == Cell.dir && !IsBeside(cell, Cell.dir.Across.Axis);

    private bool IsObstructed(Node cell) =>
        !cell.IsPassable || (cell.character != NodeCharacter.Empty && cell.charObj != Body);

    private bool AreInclines(Node cell) => cell.type == NodeType.Incline && Cell.type == NodeType.Incline;

    private bool IsBeside(Node cell, Direction axis)
    {
        var way = Cell.DirectionTo(cell);
        return way.IsStraight && way.Axis == axis && Cell.Neighbour(way) == cell;
    }
}

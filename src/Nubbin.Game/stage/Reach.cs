namespace Nubbin.Game;

/// <summary>The rules for what a character can get at from where he stands.</summary>
public static class Reach
{
    /// <summary>Whether he faces the cell from a side on which its piece can be used.</summary>
    public static bool Fits(NewPlayer hero, Node cell) =>
        hero.playerDir.IsStraight && (hero.playerDir.Axis == cell.dir || hero.playerDir.Opposite == cell.dir);

    /// <summary>Whether the cell holds anything that the action button might be offered for.</summary>
    public static bool OffersAction(Node cell) => cell.trigger switch
    {
        _ when !cell.triggerObj.IsAlive() => cell.type == NodeType.Water || cell.character == NodeCharacter.Box,
        NodeTrigger.Warp => cell.character == NodeCharacter.Box,
        var piece => piece.Has(MarkTrait.Usable),
    };

    /// <summary>The four cells across a corner from a cell, by their ways.</summary>
    public static readonly IReadOnlyList<Direction> Corners =
        [Direction.ForwardRight, Direction.ForwardLeft, Direction.BackRight, Direction.BackLeft];

    /// <summary>
    /// Whether the cell holds something that a player walks up to in order to use it: a wall, a pot, an altar, a box.
    /// Bare water, the goal and fairies, which are walked into or swung at, are not.
    /// </summary>
    public static bool IsOfUse(Node cell) =>
        cell.character == NodeCharacter.Box
        || (cell.triggerObj.IsAlive() && OffersAction(cell) && !cell.Has(MarkTrait.WalkedInto));

    /// <summary>Whether what stands on the cell can be used by a character on his own cell who faces it.</summary>
    public static bool CanUseFrom(Node own, Node cell) => IsWithinFloor(own, cell) && IsInTheOpen(own, cell);

    /// <summary>
    /// Whether a cell across a corner holds something of use that he cannot get at from where he stands: it is not
    /// the cell in front, or it is but the corner is closed.
    /// </summary>
    public static bool IsOutOfReachAcross(Node own, Node corner, Node? front) =>
        IsOfUse(corner) && !(corner == front && CanUseFrom(own, corner));

    /// <summary>Whether the cell holds no piece that could be used.</summary>
    public static bool IsBare(Node cell) => cell.Has(MarkTrait.Bare);

    /// <summary>Whether two cells share a side.</summary>
    public static bool IsBeside(Node? own, Node cell) =>
        own is not null && Math.Abs(own.row - cell.row) + Math.Abs(own.col - cell.col) == 1;

    public static bool HoldsBoxBeside(NewPlayer hero, Node cell) =>
        cell.character == NodeCharacter.Box && IsBeside(hero.curPlayerNode, cell);

    /// <summary>Whether the cell is level with his own, or at either end of the incline that he stands on.</summary>
    public static bool IsWithinFloor(Node? own, Node cell) => own is not null
        && (own.floor == cell.floor
            || (own.type == NodeType.Incline && MathF.Abs(own.floor - cell.floor) < Node.Storey));

    /// <summary>Whether the cell is beside his own, or across a corner with clear ground on both sides.</summary>
    public static bool IsInTheOpen(Node own, Node cell)
    {
        var way = own.DirectionTo(cell);
        return IsBeside(own, cell) || (way.IsDiagonal && own.Neighbour(way)?.index == cell.index
            && IsClear(own.Neighbour(way.AlongX)) && IsClear(own.Neighbour(way.AlongZ)));
    }

    /// <summary>Whether the cell's fairy floats at the height of his brush, whatever the ground below it.</summary>
    public static bool HoldsFairyInReach(Node own, Node cell) =>
        cell is { trigger: NodeTrigger.Fairy, triggerObj.Transform.Position.Y: var height }
        && (height == own.floor + 1 || (height == own.floor && own.type == NodeType.Incline));

    /// <summary>Whether a fairy still waits on the cell, on his own floor, where a swing catches it.</summary>
    public static bool HoldsFairyToSwingAt(Node own, Node cell) =>
        IsWithinFloor(own, cell) && FairyManagerForGame.Instance is { } fairies && fairies.Fairies.Exists(
            fairy => fairy.IsWaiting && GridManager.Required.GetNode(fairy.Transform.Position)?.index == cell.index);

    public static bool IsDiagonalWater(Node? own, Node cell) => cell.type == NodeType.Water && !IsBeside(own, cell);

    private static bool IsClear(Node? cell) =>
        cell is { trigger: NodeTrigger.Empty, character: NodeCharacter.Empty } && cell.Has(GroundTrait.ReachPast);
}

/*
 * Answers yes or no for one step between two cells, reading their floors, types, directions, marks
 * and occupants and changing nothing. The hero, penguin and golem tests first judge the target
 * cell, then hand the pair to TerrainAllows for height, axis and slope; hero and penguin also
 * check the corners of a diagonal. BlockMayEnter stands apart and looks only at the target and the
 * block's height.
 */
namespace Nubbin.Game;

/// <summary>Which single steps each kind of mover may take in a path search.</summary>
internal static class PathRules
{
    /// <summary>
    /// Being the goal excuses the target's occupant, piece and ground, but not terrain or corners,
    /// so an occupied goal is reached by a straight step only.
    /// </summary>
    public static bool HeroMayStep(Node from, Node to, bool isGoal) =>
        (isGoal || (to.character == NodeCharacter.Empty && to.IsPassable && to.Has(GroundTrait.HeroPath)))
        && TerrainAllows(from, to, ridesBelts: true)
        && (from.DirectionTo(to).IsStraight || HeroMayCutCorner(from, to));

    public static bool PenguinMayStep(Node from, Node to, bool isGoal) =>
        (to.character == NodeCharacter.Empty || (isGoal && !IsHeavy(to.character)))
        && to.Has(MarkTrait.PenguinPath)
        && to.Has(GroundTrait.PenguinPath)
        && TerrainAllows(from, to, ridesBelts: false)
        && (from.DirectionTo(to).IsStraight || PenguinMayCutCorner(from, to));

    /// <summary>
    /// Unlike the penguin's, a golem's way is barred only by heavy occupants, and that holds even
    /// for the goal.
    /// </summary>
    public static bool GolemMayStep(Node from, Node to, bool isGoal) =>
        !IsHeavy(to.character)
        && (isGoal || to.Has(MarkTrait.GolemPath))
        && (isGoal || to.Has(GroundTrait.GolemStep))
        && TerrainAllows(from, to, ridesBelts: false);

    /// <summary>A block floats over holes only, and just above one it must also clear what stands there.</summary>
    public static bool BlockMayEnter(Node to, float height) =>
        to.type == NodeType.Empty && (height - to.floor) switch
        {
            > Node.Storey => true,
            Node.Storey => to.character != NodeCharacter.Enemy && !IsHeavy(to.character)
                && to.Has(MarkTrait.UnderBlock),
            _ => false,
        };

    private static bool IsHeavy(NodeCharacter occupant) => occupant is NodeCharacter.Box or NodeCharacter.Golem;

    /// <summary>
    /// With a storey of 2, floor 0 to an incline at 1 passes and flat 0 to flat 2 fails; a
    /// difference of exactly 2 passes only onto an incline, as from 1 to 3.
    /// </summary>
    private static bool TerrainAllows(Node from, Node to, bool ridesBelts)
    {
        var step = from.DirectionTo(to);
        var climb = MathF.Abs(to.floor - from.floor);
        var ontoBelt = ridesBelts && to.type == NodeType.Conveyor;
        return (climb < Node.Storey || (climb == Node.Storey && to.type == NodeType.Incline))
            && PassageAxis(from, to, ontoBelt).Admits(step)
            && SlopesAllow(from, to, step, ontoBelt)
            && InclinesMeet(from, to, step);
    }

    /// <summary>
    /// The target's axis takes precedence; a door being left constrains the step only when the
    /// target sets none.
    /// </summary>
    private static Direction PassageAxis(Node from, Node to, bool ontoBelt)
    {
        if (to.Has(MarkTrait.Axial) || (ontoBelt && from.floor == to.floor))
        {
            return to.dir;
        }

        return from.trigger == NodeTrigger.Door ? from.dir : Direction.Common;
    }

    // Portals and the goal count as slopes: they are entered against their facing and left along it.
    private static bool SlopesAllow(Node from, Node to, Direction step, bool ontoBelt)
    {
        var climbs = from.floor < to.floor || to.Has(MarkTrait.Faced);
        var descends = to.floor < from.floor || from.Has(MarkTrait.Faced);
        if (!climbs && !descends)
        {
            return true;
        }

        // Climbing Forward makes downhill Back, so an incline entered that way must have Back as
        // its dir.
        var downhill = climbs ? step.Opposite : step;
        return (ontoBelt || !to.dir.IsStraight || to.dir == downhill)
            && (from.type != NodeType.Incline || !from.dir.IsStraight || from.dir == downhill);
    }

    // Two inclines of one height meet at a ridge, or side by side as one wide ramp.
    private static bool InclinesMeet(Node from, Node to, Direction step)
    {
        // Equal floors pass SlopesAllow unchecked, hence this test. From an incline facing Back, a
        // Forward step needs a target facing Forward, and a sideways step one facing Back.
        var applies = from.type == NodeType.Incline && to.type == NodeType.Incline && from.floor == to.floor
            && from.dir.IsStraight && step.IsStraight && step != from.dir;
        return !applies || to.dir == (step == from.dir.Opposite ? step : from.dir);
    }

    /// <summary>
    /// Doors are passable but not open, so they are never entered diagonally.
    /// </summary>
    private static bool HeroMayCutCorner(Node from, Node to) =>
        to.Has(GroundTrait.HeroCornerOnto)
        && (to.IsOpen || to.trigger == NodeTrigger.Warp)
        && CornerIsClear(from, to, side => side.Has(GroundTrait.HeroCornerPast) && side.IsOpen);

    private static bool PenguinMayCutCorner(Node from, Node to) =>
        to.Has(GroundTrait.PenguinCornerOnto)
        && CornerIsClear(from, to, side =>
            side.Has(GroundTrait.PenguinCornerPast)
            && side.Has(MarkTrait.PenguinCornerPast));

    private static bool CornerIsClear(Node from, Node to, Func<Node, bool> suits)
    {
        var step = from.DirectionTo(to);
        // Both cells flanking the diagonal must exist, be unoccupied and lie less than a storey
        // from the start; beyond the edge the pattern fails on null.
        return to.character == NodeCharacter.Empty && IsClear(step.AlongX) && IsClear(step.AlongZ);

        bool IsClear(Direction way) =>
            from.Neighbour(way) is { character: NodeCharacter.Empty } side
            && MathF.Abs(from.floor - side.floor) < Node.Storey
            && suits(side);
    }
}

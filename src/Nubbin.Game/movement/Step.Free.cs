/*
 * Decides how much of a move survives once Resolve has found that no corner of the footprint would
 * land where it may not stand. ResolveFree tries its cases in a fixed order: still inside his own
 * cell, standing on an incline, open flat ground ahead, an incline ahead, and last the corners
 * themselves. The first match gives the outcome, so each later rule relies on the earlier ones
 * having failed.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubbin.Game;

// The rules for a footprint whose four corners are all free: the cell just ahead decides.
public readonly partial struct Step
{
    private StepOutcome ResolveFree(in Footprint feet)
    {
        if (feet.LiesWithin(Current))
        {
            return FullStep;
        }

        var ahead = CellAhead(MoveReach);
        if (Current.type == NodeType.Incline)
        {
            return FullStepIf(ahead == Current || CanWalkFromIncline(ahead));
        }

        if (IsOpenFlat(ahead))
        {
            return OnLevelGround(ahead);
        }

        // Left over here are a cell ahead that is off the board, wet, closed or higher, and
        // inclines. No incline is entered from water, so that case goes by the corners too.
        return ahead?.type == NodeType.Incline && Current.type != NodeType.Water
            ? OntoIncline(ahead)
            : BySoftCorners(feet);
    }

    private bool IsFlat([NotNullWhen(true)] Node? cell) => Walker.IsDryAndFree(cell) && cell.type != NodeType.Incline;

    private bool IsOpenFlat([NotNullWhen(true)] Node? cell) => IsFlat(cell) && Walker.RiseTo(cell) <= 0;

    private StepOutcome OnLevelGround(Node ahead)
    {
        if (ahead == Current || !Facing.IsDiagonal)
        {
            return FullStepIf(ahead == Current || Facing.IsStraight);
        }

        // With his diagonal neighbour ahead, one step back along x gives the cell beside him along
        // z, and the reverse.
        var zSide = ahead.Neighbour(Facing.AlongX.Opposite);
        var xSide = ahead.Neighbour(Facing.AlongZ.Opposite);
        // A lone open side is slid along only if the other is not flat at all. If the other is
        // flat but higher, neither slide matches and he stays put.
        return (IsOpenFlat(zSide), IsOpenFlat(xSide)) switch
        {
            (true, true) => FullStep,
            (true, false) when !IsFlat(xSide) => SlideAlong(Facing.AlongZ),
            (false, true) when !IsFlat(zSide) => SlideAlong(Facing.AlongX),
            _ => StepOutcome.NoMove,
        };
    }

    private StepOutcome OntoIncline(Node incline)
    {
        if (!incline.dir.IsStraight || !Facing.IsDiagonal)
        {
            return FullStepIf(incline.dir.IsStraight && IsEnteredGoing(incline, Facing));
        }

        // Splits the diagonal into a part on the slope's axis and a part across it, since only the
        // first can take him up or down.
        var (along, across) = incline.dir.Axis == Direction.ForwardBack
            ? (Facing.AlongZ, Facing.AlongX)
            : (Facing.AlongX, Facing.AlongZ);
        if (IsEnteredGoing(incline, along) && IsWideRamp(incline, along, across))
        {
            return FullStep;
        }

        // Not a mirror: heading forward or right he slides past the incline without looking where he goes.
        var beside = Current.Neighbour(across);
        var isLevel = Walker.IsDryAndFree(beside) && Walker.RiseTo(beside) == 0;
        return EdgeIf(isLevel || along is Direction.Forward or Direction.Right, across);
    }

    /// <summary>Whether a way leads onto an incline at its low end from below, or at its high end from above.</summary>
    private bool IsEnteredGoing(Node incline, Direction way) => Walker.RiseTo(incline) switch
    {
        > 0 and < 2 => way == incline.dir.Opposite,
        < 0 and > -2 => way == incline.dir,
        _ => false,
    };

    /// <summary>
    /// He meets the incline at a corner, so its neighbour on his side must belong to the same ramp.
    /// The cell before it must be level with his own, and either marked as a ramp foot or closed to
    /// him.
    /// </summary>
    private bool IsWideRamp(Node incline, Direction along, Direction across) =>
        Walker.NodeEmptyCheck(incline)
        && incline.Neighbour(along.Opposite) is { } foot
        && (foot.Has(GroundTrait.RampFoot) || !Walker.NodeEmptyCheck(foot))
        && Walker.RiseTo(foot) == 0
        && IsSameRamp(incline.Neighbour(across.Opposite), incline);

    private bool IsSameRamp(Node? cell, Node incline) =>
        Walker.NodeEmptyCheck(cell)
        && cell.type == NodeType.Incline && cell.dir == incline.dir && cell.floor == incline.floor;

    // A diagonal counts as across the slope, so it stops at either end of the incline.
    private bool CanWalkFromIncline(Node? ahead)
    {
        if (!Current.dir.IsStraight || !Walker.IsDryAndFree(ahead))
        {
            return false;
        }

        if (Facing.Axis != Current.dir.Axis)
        {
            return IsSameRamp(ahead, Current);
        }

        // An incline's dir points downhill: going with it the next cell must lie lower, going
        // against it higher. Equal height fails both ways.
        return Facing == Current.dir ? Walker.RiseTo(ahead) < 0 : Walker.RiseTo(ahead) > 0;
    }

    /// <summary>When the cell ahead offers no way, he keeps off the corners that are not firm.</summary>
    private StepOutcome BySoftCorners(in Footprint feet)
    {
        // IsFirm is stricter than the test these corners have passed: water with footing passes
        // MayStandIn but is not firm.
        var soft = feet.Failing(Walker, static (walker, cell) => walker.IsFirm(cell)).Bearing;
        if (soft.IsStraight)
        {
            // With a move of (0.6, 0, 0.8) and soft ground towards +x, (0, 0, 0.8) is left. With
            // (-0.6, 0, 0.8) he only backs off, by (-0.6, 0, 0).
            return Towards(soft) > 0 ? SlideAcross(soft) : SlideAlong(soft);
        }

        if (!soft.IsDiagonal)
        {
            return StepOutcome.NoMove;
        }

        // Pressing into a soft corner he edges round it, along z if CanPass allows, else along x,
        // and at least at Creep: a share of 0.05 becomes 0.1. If one part leads in and the other
        // away, only the latter is kept.
        return (Towards(soft.AlongX), Towards(soft.AlongZ)) switch
        {
            ( >= 0, >= 0) when CanPass(feet[soft], soft, soft.AlongZ) => Edge(soft.AlongZ),
            ( >= 0, >= 0) => EdgeIf(CanPass(feet[soft], soft, soft.AlongX), soft.AlongX),
            ( < 0, > 0) => Edge(soft.AlongX.Opposite),
            ( > 0, < 0) => Edge(soft.AlongZ.Opposite),
            ( < 0, < 0) => FullStep,
            _ => StepOutcome.NoMove,
        };
    }
}

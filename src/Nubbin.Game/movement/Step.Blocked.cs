namespace Nubbin.Game;

// The rules for a footprint with at least one corner where the character may not stand.
public readonly partial struct Step
{
    private bool IsOnLaunchPad => !IsOldJumpMode && IsLaunchPad(Current);

    /// <summary>He may walk off a jump pad or a moving block, but not towards something in the way.</summary>
    private bool IsHeldOnPad =>
        IsOnLaunchPad && CellAhead(FrontReach) is { } front && !Walker.NodeEmptyCheckForMoving(front);

    private static bool IsLaunchPad(Node? cell) => cell?.Has(GroundTrait.Launches) == true;

    private static bool LaunchesOverHole(Node? cell, Direction way) =>
        IsLaunchPad(cell) && cell?.Neighbour(way)?.type == NodeType.Empty;

    private StepOutcome ResolveBlocked(in Footprint feet, Corners blocked)
    {
        var bearing = blocked.AreOpposite && !IsScripted ? blocked.FrontBearing : blocked.Bearing;
        if (bearing.IsStraight)
        {
            return AgainstSide(feet, bearing);
        }

        return bearing.IsDiagonal ? AgainstCorner(feet, bearing) : InTightSpot(feet, blocked.Others);
    }

    private StepOutcome AgainstSide(in Footprint feet, Direction side)
    {
        var held = !IsScripted && IsHeldOnPad;
        var push = Towards(side);
        if (push <= 0)
        {
            return held ? StepOutcome.Stop : FullStepIf(push < 0 || !IsScripted);
        }

        var slide = SlideAcross(side);
        var trailing = Directions.Of(Math.Sign(slide.Motion.X) - side.Rows, Math.Sign(slide.Motion.Z) - side.Columns);
        if (!trailing.IsDiagonal || !CanSlideInto(feet[trailing]))
        {
            return held ? StepOutcome.Stop : StepOutcome.NoMove;
        }

        if (held)
        {
            return slide with { Stops = true };
        }

        return !IsScripted && WalksOffPad(feet, side) && MayLandAfter(Move) ? FullStep : slide;
    }

    private bool WalksOffPad(in Footprint feet, Direction side)
    {
        var (x, z) = (-side.Rows, -side.Columns);
        return IsOnLaunchPad
            || (!IsOldJumpMode
                && (LaunchesOverHole(feet[x + z, z + x], side) || LaunchesOverHole(feet[x - z, z - x], side)));
    }

    private StepOutcome AgainstCorner(in Footprint feet, Direction corner)
    {
        if (!IsScripted && IsHeldOnPad)
        {
            return StepOutcome.Stop;
        }

        var (towardsX, towardsZ) = (Towards(corner.AlongX), Towards(corner.AlongZ));
        var acrossX = feet[-corner.Rows, corner.Columns];
        var acrossZ = feet[corner.Rows, -corner.Columns];
        var opposite = feet[corner.Opposite];
        if (towardsX >= 0 && towardsZ >= 0)
        {
            return CanPass(feet[corner], corner, corner.AlongZ) && CanSlideInto(acrossX)
                ? Edge(corner.AlongZ)
                : EdgeIf(CanPass(feet[corner], corner, corner.AlongX) && CanSlideInto(acrossZ), corner.AlongX);
        }

        if (towardsX < 0 && towardsZ < 0)
        {
            return FullStepIf(Walker.MayStandIn(opposite));
        }

        if (IsScripted && (towardsX == 0 || towardsZ == 0))
        {
            return StepOutcome.NoMove;
        }

        var (away, leading) = towardsX < 0 ? (corner.AlongX.Opposite, acrossX) : (corner.AlongZ.Opposite, acrossZ);
        return EdgeIf(CanSlideInto(leading) && CanSlideInto(opposite), away);
    }

    private StepOutcome InTightSpot(in Footprint feet, Corners free)
    {
        var corner = free.Bearing;
        if (IsOldJumpMode)
        {
            // He only gets so wedged when cells close around him, and must be able to back into his own.
            return FullStepIf(!IsScripted && corner.IsDiagonal && feet[corner] == Current
                && Towards(corner.AlongX) >= 0 && Towards(corner.AlongZ) >= 0);
        }

        if (IsHeldOnPad)
        {
            return StepOutcome.Stop;
        }

        if (free.AreOpposite)
        {
            corner = feet[free.FrontBearing] == Current ? free.FrontBearing : free.FrontBearing.Opposite;
        }
        else if (corner == Direction.Common)
        {
            return StepOutcome.NoMove;
        }
        else if (IsLaunchPad(feet[corner]))
        {
            return LeavingPadBy(corner);
        }

        return feet[corner] == Current && Walker.CanSlideInto(Current) ? BackTowards(corner) : StepOutcome.NoMove;
    }

    // Not a mirror: only a free front corner holds him, and only when he walks straight along one of its sides.
    private StepOutcome LeavingPadBy(Direction corner)
    {
        var alongSide = (Move.Z == 0 && Towards(corner.AlongX) > 0) || (Move.X == 0 && Move.Z > 0);
        return FullStepIf((corner.AlongZ == Direction.Back || !alongSide) && MayLandAfter(Move));
    }

    // Not a mirror either: the drift goes right or forward whichever corner is free.
    private StepOutcome BackTowards(Direction corner) =>
        (Towards(corner.AlongX) >= 0, Towards(corner.AlongZ) >= 0) switch
        {
            (true, true) => FullStep,
            (false, true) => WithDrift(SlideAlong(Direction.Forward), Direction.Right),
            (true, false) => WithDrift(SlideAlong(Direction.Right), Direction.Forward),
            _ => StepOutcome.NoMove,
        };

    private StepOutcome WithDrift(StepOutcome slide, Direction drift)
    {
        var motion = slide.Motion + (drift.Vector * Creep);
        return MayLandAfter(motion) ? new(motion) : slide;
    }

    /// <summary>A rule may ignore a blocked corner, but not carry his centre into a wall or off the board.</summary>
    private bool MayLandAfter(Vector3 motion)
    {
        var cell = Grid.GetNode(Walker.Position + (motion * Stride));
        return Walker.MayStandIn(cell) || (IsOnLaunchPad && Walker.NodeEmptyCheckForMoving(cell));
    }

    private bool CanSlideInto(Node? cell) => Walker.MayStandIn(cell) && Walker.CanSlideInto(cell);
}

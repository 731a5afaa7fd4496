namespace Nubbin.Game;

// A walk along a board axis that the step rules refuse only turns him, which alone reads as a key that did nothing. So
// once he has stood pressing against the same shut side for a moment he bumps against it, and at water he says why.
// What he walks up to in order to use it (a wall to draw on, a box, a pot) is no refusal: the corner offers it.
public sealed partial class CharacterMove
{
    /// <summary>How long he presses against a shut side before he bumps: a tenth of a second.</summary>
    private const int RefusalTicks = 6;

    /// <summary>Less than this in a tick is no step: a hundredth of his stride.</summary>
    private const float StuckDistance = 0.001f;

    private Direction refusedWay = Direction.Common;
    private int refusedTicks;

    private enum Shut
    {
        Open,
        Water,
        Ground,
    }

    /// <summary>Counts the ticks of a step that went nowhere against a shut side, and bumps once per press.</summary>
    private void NoteRefusal(Vector3 moved)
    {
        var isStuck = moved.Flat.LengthSquared() < StuckDistance * StuckDistance;
        var way = isStuck && !IsTurn && !player.JumpMode ? WayPressed() : Direction.Common;
        var shut = way == Direction.Common ? Shut.Open : ShutSide(way);
        if (shut == Shut.Open || way != refusedWay)
        {
            (refusedWay, refusedTicks) = (shut == Shut.Open ? Direction.Common : way, 0);
            return;
        }

        if (++refusedTicks != RefusalTicks)
        {
            return;
        }

        player.Bump();
        if (shut == Shut.Water)
        {
            Notices.Say("NoticeWater");
        }
    }

    /// <summary>The way along a board axis that he is being walked; none for a diagonal.</summary>
    private Direction WayPressed()
    {
        var way = Directions.Of((int)MathF.Round(moveVector.X), (int)MathF.Round(moveVector.Z));
        return way.IsStraight ? way : Direction.Common;
    }

    /// <summary>
    /// What shuts the next cell that way, by the rule that keeps his feet out of it: water, or anything else but what
    /// he came to use.
    /// </summary>
    private Shut ShutSide(Direction way)
    {
        if (player.curPlayerNode is not { } own)
        {
            return Shut.Open;
        }

        var next = own.Neighbour(way);
        if (new Walker(own, Owner, Transform.Position).MayStandIn(next))
        {
            return Shut.Open;
        }

        return next switch
        {
            { type: NodeType.Water } => Shut.Water,
            { } piece when IsUsedFromHere(piece) => Shut.Open,
            _ => Shut.Ground,
        };
    }

    /// <summary>Whether the cell holds something of use, a wall, a box or a pot, on the side that he faces.</summary>
    private bool IsUsedFromHere(Node cell) =>
        Reach.IsOfUse(cell) && (cell.dir == Direction.Common || Reach.Fits(player, cell));
}

namespace Nubbin.Game;

// What the standing, walking and waiting states do about the cell underfoot on every frame.
public sealed partial class NewPlayer
{
    internal void MarkObstacle()
    {
        MoveMark(isInGoal: false);
        if (IsPushOver())
        {
            StopPush(killTweens: true);
        }

        if (curPlayerNode.type != NodeType.Moving)
        {
            Owner.SetParent(startParent);
            RegainScale();
        }
    }

    /// <summary>A waiting hero is in the hands of some piece, whose tweens must be left to finish.</summary>
    internal void MarkObstacleWaiting()
    {
        if (IsInPortal)
        {
            return;
        }

        MoveMark(isInGoal: isNubbin ? Goal.nubbinGoal : Goal.tuftleGoal);
        var carry = isNubbin ? ConveyorBelt.TWEEN_CONVEYOR_NUBBIN : ConveyorBelt.TWEEN_CONVEYOR_TUFTLE;
        if (IsPushOver() && !Tweens.IsRunning(carry))
        {
            StopPush(killTweens: curPlayerNode.trigger != NodeTrigger.Warp);
        }
    }

    /// <summary>Gives back the speed that a slow tile or an incline took, once the hero is off it.</summary>
    internal void RecoverSpeed()
    {
        var leftSlowTile = OnSlowTile && !curPlayerNode.Has(GroundTrait.Slows);
        var leftIncline = OnIncline && curPlayerNode.type != NodeType.Incline;
        if (leftSlowTile || leftIncline)
        {
            MoveSpeed = Stage?.WalkSpeed ?? HubSpeed;
            OnSlowTile &= !leftSlowTile;
            OnIncline &= !leftIncline;
        }
    }

    private void MoveMark(bool isInGoal)
    {
        if (HoldsHero(prevPlayerNode))
        {
            Vacate(prevPlayerNode);
        }

        (prevPlayerNode, curPlayerNode) = (curPlayerNode, CellAt(Transform.Position));
        if (HoldsHero(prevPlayerNode) && prevPlayerNode.type != NodeType.Conveyor)
        {
            Vacate(prevPlayerNode);
        }

        if (isInGoal && curPlayerNode.character != NodeCharacter.Empty)
        {
            Vacate(curPlayerNode);
        }
        else if (!isInGoal && curPlayerNode.character == NodeCharacter.Empty)
        {
            Occupy(curPlayerNode);
        }

        if (curPlayerNode.trigger != NodeTrigger.Warp)
        {
            GoalWarpIndex = NoWarp;
        }
    }

    // A belt carries its rider on to the centre of the first cell past its end.
    private bool IsPushOver()
    {
        var direction = characterMove.ForceDirection;
        if (characterMove.ForceMoveVector == Vector3.Zero || curPlayerNode.type == NodeType.Conveyor)
        {
            return false;
        }

        if (!direction.IsStraight)
        {
            return direction == Direction.Common;
        }

        var comesOffBelt = curPlayerNode.Neighbour(direction.Opposite) is { type: NodeType.Conveyor } behind
            && (behind.IsOpen || behind.trigger == NodeTrigger.Warp);
        return !comesOffBelt || Vector3.Dot(curPlayerNode.position - Transform.Position, direction.Vector) <= 0;
    }

    private void StopPush(bool killTweens)
    {
        characterMove.ClearForce();
        OnConveyor = false;
        if (killTweens)
        {
            Transform.KillTweens();
        }
    }
}

namespace Nubbin.Game;

// A penguin walks one cell at a time and searches its path afresh before each, so it follows what moves.
public abstract partial class Penguin
{
    private List<Node>? pathArray;

    private bool HasStepAhead => pathArray is { Count: > 1 };

    /// <summary>
    /// A goal below the board's lowest floor is never set out for, nor is a chase begun while it stands.
    /// </summary>
    private bool GoalIsSunken => endNode?.floor < 0;

    /// <summary>Takes the next step of its stroll, or ends it.</summary>
    internal void MoveFindPath()
    {
        if (GoalIsSunken)
        {
            return;
        }

        if (FindNextCell(endNode) is { } next)
        {
            StartRoutine(MovePathForMove(next));
        }
        else
        {
            ChangeIdle();
        }
    }

    /// <summary>Takes the next step of a chase.</summary>
    internal void FindPathForTargetting()
    {
        if (!GoalIsSunken)
        {
            StartRoutine(FindNextCell(TargetCell) is { } next ? MovePathForTargetting(next) : LoseTheWay());
        }
    }

    /// <summary>Stops dead, even between two cells. The walk that was waiting for the step ends with it.</summary>
    internal void StopMoveTo()
    {
        StopRoutine(nameof(MoveTo));
        StopRoutine(nameof(MovePathForMove));
        Transform.KillTweens();
        IsMoveTo = false;
    }

    /// <summary>Whether it starts a fight with whoever stands in the way of its stroll.</summary>
    private protected virtual bool FightsWhenBumping(Node cell) => false;

    /// <summary>Deals with somebody in the way of a chase. False leaves it to wait and try again.</summary>
    private protected abstract bool RunInto(Node cell);

    private protected virtual void OnNoWayToTarget() { }

    private protected void Engage() => stateMachine.ChangeState(PenguinState.Fight.instance);

    /// <summary>Stricter than the path search, which also plans over inked water and onto an occupied goal.</summary>
    private static bool CanStepInto(Node cell) =>
        cell.character == NodeCharacter.Empty && cell.Has(MarkTrait.PenguinPath) && cell.Has(GroundTrait.PenguinStep);

    private Node? FindNextCell(Node? goal)
    {
        startNode = CellUnderfoot;
        return goal is not null && CanReach(goal) && HasStepAhead ? pathArray![1] : null;
    }

    private IEnumerator<Wait> MovePathForMove(Node next)
    {
        Face(next.position);
        if (CanStepInto(next))
        {
            yield return StepInto(next, PenguinAnim.Walk);
            MoveFindPath();
        }
        else if (FightsWhenBumping(next))
        {
            Engage();
        }
        else if (next.character is NodeCharacter.Empty or NodeCharacter.Enemy
            || next.charObj?.Get<Hero>() is { IsInPortal: false })
        {
            // It stalls here, until it notices somebody.
            Pose(PenguinAnim.Idle);
        }
        else
        {
            ChangeIdle();
        }
    }

    private IEnumerator<Wait> MovePathForTargetting(Node next)
    {
        Face(next.position);
        if (CanStepInto(next))
        {
            yield return StepInto(next, PenguinAnim.Run);
            if (curState == PenguinStateType.Targetting)
            {
                FindPathForTargetting();
            }
        }
        else if (!RunInto(next))
        {
            Pose(PenguinAnim.Idle);
            yield return Yielders.WaitForSeconds(RetryTime);
            if (!IsPolice || curState == PenguinStateType.Targetting)
            {
                stateMachine.ChangeState(PenguinState.Targetting.instance);
            }
        }
    }

    private IEnumerator<Wait> LoseTheWay()
    {
        FaceTarget();
        OnNoWayToTarget();
        Pose(PenguinAnim.Idle);
        yield return Yielders.WaitForSeconds(RetryTime);
        ChangeIdle();
    }

    /// <summary>It holds the new cell, and frees the old one, from the first moment of the step.</summary>
    private Routine StepInto(Node next, string pose)
    {
        Occupy(next);
        if ((OnSlowTile && !next.Has(GroundTrait.Slows)) || (OnIncline && next.type != NodeType.Incline))
        {
            MoveSpeed = Game.moveSpeed * WalkPace;
        }

        OnSlowTile &= next.Has(GroundTrait.Slows);
        OnIncline &= next.type == NodeType.Incline;
        Pose(pose);
        return RestartRoutine(MoveTo(next.position));
    }

    private IEnumerator<Wait> MoveTo(Vector3 moveGoal)
    {
        IsMoveTo = true;
        Transform.KillTweens();
        yield return Wait.Seconds(Transform.Glide(moveGoal, MoveSpeed));
        Transform.KillTweens();
        Transform.Position = moveGoal with { Y = Transform.Position.Y };
        IsMoveTo = false;
    }
}

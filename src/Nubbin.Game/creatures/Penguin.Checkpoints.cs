/*
 * Saves a penguin's cell, facing, patrol round and path goals, and puts them back on loading. Its
 * state is not restored: it re-enters Idle, and MyUpdate resumes a frame later. Loading before any
 * save does nothing.
 */
namespace Nubbin.Game;

public abstract partial class Penguin
{
    private Checkpoint? _checkpoint;

    public override void SaveInformation()
    {
        base.SaveInformation();
        Node[] round = [.. _patrolNodes];
        // With A under way, the round A, B, C is queued as B, C, A; it is saved as A, B, C.
        if (curState == PenguinStateType.Move && round.Length > 0)
        {
            // The goal it is walking to has already gone to the back of the queue.
            round = [round[^1], .. round[..^1]];
        }

        _checkpoint = new(curPenguinNode, Transform.Yaw, round, startNode, goalNode, endNode);
    }

    public override void LoadInformation()
    {
        if (_checkpoint is not { } saved)
        {
            return;
        }

        // Whatever was under way ends here, a blow or a gesture included.
        StopAllRoutines();
        // MoveTo, once stopped, cannot clear IsMoveTo or end its tweens, so this does.
        StopMoveTo();
        curPenguinNode.Vacate(Owner);
        (curPenguinNode, startNode, goalNode, endNode) = (saved.Cell, saved.Start, saved.Goal, saved.End);
        curPenguinNode.Occupy(Kind, Owner);
        // A new queue leaves the saved array in order for another load.
        _patrolNodes = new(saved.Round);
        Transform.Yaw = saved.Yaw;
        Transform.Position = curPenguinNode.Top;
        Owner.SetDown();

        stateMachine.SetCurrentState(PenguinState.Idle.instance);
        _noticeMark.EmptyNoticeMark();
        StartRoutine(WaitUpdate());
    }

    private IEnumerator<Wait> WaitUpdate()
    {
        yield return Wait.NextFrame;
        StartRoutine(MyUpdate());
    }

    private sealed record Checkpoint(Node Cell, float Yaw, Node[] Round, Node Start, Node? Goal, Node? End);
}

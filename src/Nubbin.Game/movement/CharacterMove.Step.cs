namespace Nubbin.Game;

// One step on foot: looks ahead, asks the step rules and applies their answer.
public sealed partial class CharacterMove
{
    /// <summary>He has stepped onto a cell, along an axis; the tutorials choose the cells that they speak at.</summary>
    public event Action<Node, Direction>? Stepped;

    /// <summary>Takes this frame's step along the move vector, as far as the board allows.</summary>
    public void CheckNodeAndMove(float moveSpeed, bool lookAt)
    {
        var stride = moveSpeed * Time.Delta;
        if (!SetOut(moveVector * stride, lookAt && !IsTurn))
        {
            return;
        }

        FaceAndOffer();
        var from = Transform.Position;
        var outcome = TakeStep(moveVector, stride, isScripted: false);
        NoteRefusal(Transform.Position - from);
        if (!outcome.Stops)
        {
            Stepped?.Invoke(player.curPlayerNode, player.playerDir.Axis);
            CountDash(outcome.Motion * stride);
        }
    }

    /// <summary>
    /// Looks at the cell in front, if it is a new one, and offers what it holds. The new cell, if any.
    /// </summary>
    private Node? FaceAndOffer() => FaceAndOffer(CellAhead());

    /// <inheritdoc cref="FaceAndOffer()"/>
    private Node? FaceAndOffer(Node? ahead)
    {
        var front = FaceNewCell(ahead);
        if (front is not null && Reach.OffersAction(front))
        {
            joystick?.AutoTriggerOn(front);
        }

        return front;
    }

    /// <summary>Takes one step by script. True, with no step taken, when he comes to face the goal.</summary>
    public bool CheckNodeAndMoveForTutorial(Vector3 moveVector, float moveSpeed)
    {
        var stride = moveSpeed * Time.Delta;
        if (!SetOut(moveVector * stride, lookAt: true))
        {
            return false;
        }

        // The script walks him on until the goal is at arm's length, and only then sends him in.
        if (FaceNewCell(CellInReach()) is { trigger: NodeTrigger.Goal } front && front.triggerObj.IsAlive())
        {
            front.triggerObj.SendUpwards<Goal>(goal => goal.TutorialTriggerOn1(Owner));
            return true;
        }

        TakeStep(moveVector, stride, isScripted: true);
        return false;
    }

    /// <summary>Turns him the way he is going. False when he is going nowhere.</summary>
    private bool SetOut(Vector3 step, bool lookAt)
    {
        if (lookAt)
        {
            Transform.LookAt(Transform.Position + step);
        }

        return step != Vector3.Zero;
    }

    /// <summary>
    /// The cell in front of him. A stick can stop him anywhere in a cell, and from its back half the reach ends in his
    /// own cell: then the one in front is the next along.
    /// </summary>
    private Node? CellAhead()
    {
        if (GridManager.Instance is not { } grid)
        {
            return null;
        }

        var ahead = CellInReach();
        return ahead is not null && ahead == grid.GetNode(Transform.Position)
            ? grid.GetNode(Transform.Position + (Transform.Forward * (Step.FrontReach + (Cells.Size / 2))))
            : ahead;
    }

    private Node? CellInReach() =>
        GridManager.Instance?.GetNode(Transform.Position + (Transform.Forward * Step.FrontReach));

    /// <summary>The cell now in front of him, if it is a new one. What the last one offered is withdrawn.</summary>
    private Node? FaceNewCell(Node? front)
    {
        if (front is null || front == player.forwardNode)
        {
            return null;
        }

        if (_introGameManager is { } hub)
        {
            hub.Trigger = null;
        }
        else
        {
            Stage?.ForgetTrigger();
        }

        return player.forwardNode = front;
    }

    private StepOutcome TakeStep(Vector3 move, float stride, bool isScripted)
    {
        if (GridManager.Instance is not { } grid)
        {
            return StepOutcome.Stop;
        }

        if (player.forwardNode is { } front)
        {
            player.SetDirection(front);
        }

        var outcome = new Step
        {
            Grid = grid,
            Walker = new Walker(player.curPlayerNode, Owner, Transform.Position),
            Move = move,
            Stride = stride,
            Heading = Transform.Forward,
            Facing = player.playerDir,
            IsOldJumpMode = Manager.Instance is { IsOldJumpMode: true },
            IsScripted = isScripted,
        }.Resolve();
        Transform.Position += outcome.Motion * stride;
        return outcome;
    }
}

namespace Nubbin.Game;

// Where an idle penguin goes next.
public abstract partial class Penguin
{
    private const float RetryTime = 0.5f;

    /// <summary>The rows, and likewise the columns, of the square in which it wanders.</summary>
    private static readonly int[] WanderOffsets = [0, 1, 2, 3, -3, -2, -1];

    private protected readonly List<Node> surroundNode = [];
    private readonly List<Node> movableNode = [];
    private Queue<Node> _patrolNodes = [];

    /// <summary>Where its last path search began.</summary>
    private Node startNode = null!;

    /// <summary>
    /// Where its last path search was to end. A patroller goes there before it takes up its round again, which is
    /// what makes it search the spot where it lost somebody.
    /// </summary>
    private Node? goalNode;

    /// <summary>The goal of its stroll.</summary>
    private Node? endNode;

    private bool Patrols => _patrolPositions.Count > 0;

    internal void PlayIdleGetGoalPath() => StartRoutine(IdleGetGoalPath());

    internal void StopIdleGetGoalPath() => StopRoutine(nameof(IdleGetGoalPath));

    private protected virtual void SetSurroundNode()
    {
        foreach (var rows in WanderOffsets)
        {
            foreach (var columns in WanderOffsets)
            {
                if (curPenguinNode.Neighbour(rows, columns) is { } cell && IsRestingPlace(cell) && CanReach(cell))
                {
                    surroundNode.Add(cell);
                }
            }
        }
    }

    private protected IEnumerable<Node> CellsAt(IEnumerable<(int Rows, int Columns)> offsets) =>
        offsets.Select(offset => curPenguinNode.Neighbour(offset.Rows, offset.Columns)).OfType<Node>();

    private protected bool CanReach(Node cell)
    {
        goalNode = cell;
        pathArray = AStar.FindPathPenguin(startNode, cell);
        return pathArray is not null;
    }

    /// <summary>In mid-step it holds the cell ahead, which would bar a search from the one it is leaving.</summary>
    private protected bool CanReachFromHere(Node cell)
    {
        startNode = curPenguinNode;
        return CanReach(cell);
    }

    private static bool IsRestingPlace(Node cell) => cell.Has(GroundTrait.Rest);

    private void SetPatrolNode() => _patrolNodes = new(CellsAt(_patrolPositions));

    private IEnumerator<Wait> IdleGetGoalPath()
    {
        RefillWanderCells();
        while (true)
        {
            while (HasStepAhead)
            {
                yield return Wait.NextFrame;
            }

            startNode = CellUnderfoot;
            goalNode = NextGoal();
            if (goalNode is not { } goal)
            {
                yield break;
            }

            if (!IsRestingPlace(goal))
            {
                goalNode = null;
                yield return Yielders.WaitForSeconds(RetryTime);
                continue;
            }

            endNode = goal;
            if (!CanReach(goal))
            {
                yield return Yielders.WaitForSeconds(RetryTime);
                GiveUp(goal);
            }
            else if (HasStepAhead)
            {
                break;
            }
            else
            {
                // A sentry has nowhere else to go, and would otherwise ask again without ever letting the frame end.
                if ((Patrols ? _patrolNodes.AsEnumerable() : movableNode).All(cell => cell == goal))
                {
                    yield return Yielders.WaitForSeconds(RetryTime);
                }

                goalNode = null;
                RefillWanderCells();
            }
        }

        goalNode = null;
        yield return Yielders.WaitForSeconds(_searchTime);
        if (Target is null)
        {
            stateMachine.ChangeState(PenguinState.Move.instance);
        }
    }

    private void RefillWanderCells()
    {
        movableNode.Clear();
        movableNode.AddRange(surroundNode);
    }

    private Node? NextGoal()
    {
        if (goalNode is null && _patrolNodes.TryDequeue(out var next))
        {
            _patrolNodes.Enqueue(next);
            return next;
        }

        return movableNode.Count > 0 ? Dice.Pick(movableNode) : goalNode;
    }

    /// <summary>A wanderer tries somewhere else; a patroller settles for a cell nearer to it.</summary>
    private void GiveUp(Node goal)
    {
        movableNode.Remove(goal);
        if (Patrols)
        {
            goalNode = goalNode?.Neighbour(goalNode.DirectionTo(curPenguinNode));
        }
    }
}

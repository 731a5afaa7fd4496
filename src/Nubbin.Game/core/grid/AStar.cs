namespace Nubbin.Game;

/// <summary>
/// Finds routes over the board. A path holds the board's own cells from start to goal, both included, and is null
/// when there is none. A cell keeps the cost at which it was first reached, so a path is not always the shortest.
/// </summary>
public static class AStar
{
    private static readonly Direction[] Straight = [Direction.Forward, Direction.Back, Direction.Left, Direction.Right];

    private static readonly Direction[] AllWays =
        [.. Straight, Direction.ForwardRight, Direction.ForwardLeft, Direction.BackRight, Direction.BackLeft];

    /// <summary>Walkers search at every step, so each thread keeps its marks rather than making them anew.</summary>
    [ThreadStatic]
    private static SearchMarks? marks;

    private interface IStepRule
    {
        bool MayStep(Node from, Node to, bool isGoal);
    }

    public static List<Node>? FindPath(Node start, Node goal) => Search(start, goal, AllWays, new HeroSteps());

    public static List<Node>? FindPathPenguin(Node start, Node goal) =>
        Search(start, goal, AllWays, new PenguinSteps());

    public static List<Node>? FindPathGolem(Node start, Node goal) => Search(start, goal, Straight, new GolemSteps());

    /// <summary>The route of a moving block that floats at the height <paramref name="floor"/>.</summary>
    public static List<Node>? FindPathMovingBlock(Node start, Node goal, float floor) =>
        Search(start, goal, Straight, new BlockSteps(floor));

    public static float HeuristicEstimateCost(Node curNode, Node goalNode) =>
        Vector3.Distance(curNode.position, goalNode.position);

    private static List<Node>? Search<TRule>(Node start, Node goal, Direction[] ways, TRule rule)
        where TRule : struct, IStepRule
    {
        var seen = marks ??= new SearchMarks();
        seen.Begin(start);
        try
        {
            seen.Reach(start, from: null, goal);
            while (seen.Cheapest() is { } current)
            {
                if (current.index == goal.index)
                {
                    return seen.PathTo(current);
                }

                foreach (var way in ways)
                {
                    if (current.Neighbour(way) is { } next
                        && !seen.WasReached(next)
                        && rule.MayStep(current, next, next.index == goal.index))
                    {
                        seen.Reach(next, current, goal);
                    }
                }

                seen.Close(current);
            }

            return null;
        }
        finally
        {
            seen.End();
        }
    }

    private readonly struct HeroSteps : IStepRule
    {
        public bool MayStep(Node from, Node to, bool isGoal) => PathRules.HeroMayStep(from, to, isGoal);
    }

    private readonly struct PenguinSteps : IStepRule
    {
        public bool MayStep(Node from, Node to, bool isGoal) => PathRules.PenguinMayStep(from, to, isGoal);
    }

    private readonly struct GolemSteps : IStepRule
    {
        public bool MayStep(Node from, Node to, bool isGoal) => PathRules.GolemMayStep(from, to, isGoal);
    }

    private readonly struct BlockSteps(float floor) : IStepRule
    {
        public bool MayStep(Node from, Node to, bool isGoal) => PathRules.BlockMayEnter(to, floor);
    }

    /// <summary>
    /// What one search knows of each cell, by the cell's index: the cost at which it was reached and the way back to
    /// the cell it was reached from. A cell counts as unseen unless it was reached in the current search. No cell is
    /// held between searches, so that an old board can go when its scene does.
    /// </summary>
    private sealed class SearchMarks
    {
        /// <summary>The open cells, cheapest first. Cells of equal cost keep their order of arrival.</summary>
        private readonly List<Node> open = [];

        private float[] cost = [];
        private float[] estimate = [];
        private Direction[] wayBack = [];
        private int[] reachedIn = [];
        private int search;
        private int start;

        public void Begin(Node from)
        {
            var cellCount = from.CellCount;
            if (reachedIn.Length < cellCount)
            {
                (cost, estimate, wayBack, reachedIn) =
                    (new float[cellCount], new float[cellCount], new Direction[cellCount], new int[cellCount]);
                search = 0;
            }

            if (search == int.MaxValue)
            {
                Array.Clear(reachedIn);
                search = 0;
            }

            search++;
            start = from.index;
        }

        public void End() => open.Clear();

        public Node? Cheapest() => open.Count > 0 ? open[0] : null;

        public bool WasReached(Node cell) => reachedIn[cell.index] == search;

        public void Reach(Node cell, Node? from, Node goal)
        {
            var index = cell.index;
            reachedIn[index] = search;
            if (from is not null)
            {
                wayBack[index] = cell.DirectionTo(from);
            }

            cost[index] = from is null ? 0 : cost[from.index] + HeuristicEstimateCost(from, cell);
            estimate[index] = cost[index] + HeuristicEstimateCost(cell, goal);

            var place = open.Count;
            while (place > 0 && estimate[open[place - 1].index].CompareTo(estimate[index]) > 0)
            {
                place--;
            }

            open.Insert(place, cell);
        }

        public void Close(Node cell) => open.Remove(cell);

        /// <summary>
        /// The way from the start to the end, in a list made at its full length at once, since searches run all along.
        /// </summary>
        public List<Node> PathTo(Node end)
        {
            var length = 1;
            for (var cell = end; cell.index != start; length++)
            {
                cell = Back(cell);
            }

            List<Node> path = new(length) { end };
            for (var cell = end; cell.index != start; path.Add(cell))
            {
                cell = Back(cell);
            }

            path.Reverse();
            return path;
        }

        private Node Back(Node cell) => cell.Neighbour(wayBack[cell.index])!;
    }
}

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

    public static List<Node>? FindPath(Node start, Node goal) =>
        Search(start, goal, AllWays, (from, to) => PathRules.HeroMayStep(from, to, to.index == goal.index));

    public static List<Node>? FindPathPenguin(Node start, Node goal) =>
        Search(start, goal, AllWays, (from, to) => PathRules.PenguinMayStep(from, to, to.index == goal.index));

    public static List<Node>? FindPathGolem(Node start, Node goal) =>
        Search(start, goal, Straight, (from, to) => PathRules.GolemMayStep(from, to, to.index == goal.index));

    /// <summary>The route of a moving block that floats at the height <paramref name="floor"/>.</summary>
    public static List<Node>? FindPathMovingBlock(Node start, Node goal, float floor) =>
        Search(start, goal, Straight, (_, to) => PathRules.BlockMayEnter(to, floor));

    public static float HeuristicEstimateCost(Node curNode, Node goalNode) =>
        Vector3.Distance(curNode.position, goalNode.position);

    private static List<Node>? Search(Node start, Node goal, Direction[] ways, Func<Node, Node, bool> mayStep)
    {
        var open = new PriorityQueue();
        var closed = new PriorityQueue();
        open.Push(Reached(start, parent: null, goal));
        while (open.First() is { } current)
        {
            if (current.index == goal.index)
            {
                return CalculatePath(current);
            }

            foreach (var way in ways)
            {
                if (current.Neighbour(way) is { } next
                    && !closed.ContainsIndex(next.index)
                    && !open.ContainsIndex(next.index)
                    && mayStep(current, next))
                {
                    open.Push(Reached(next, current, goal));
                }
            }

            closed.Push(current);
            open.Remove(current);
        }

        return null;
    }

    private static Node Reached(Node cell, Node? parent, Node goal)
    {
        var copy = cell.Copy();
        copy.parent = parent;
        copy.nodeTotalCost = parent is null ? 0 : parent.nodeTotalCost + HeuristicEstimateCost(parent, cell);
        copy.estimatedCost = copy.nodeTotalCost + HeuristicEstimateCost(cell, goal);
        return copy;
    }

    private static List<Node> CalculatePath(Node end)
    {
        var path = new List<Node>();
        for (var copy = end; copy is not null; copy = copy.parent)
        {
            path.Add(copy.Original);
        }

        path.Reverse();
        return path;
    }
}

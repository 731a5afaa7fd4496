/*
 * Finds the cheapest walk between two cells by a uniform-cost search and keeps it as a list of
 * cells. Find spreads out from the start, CanStep asks the game's Walker which neighbours may be
 * entered, and CostOf prices them. Trace then turns the links back into a path. A follower should
 * call Leads before After, since the board may have changed since the search.
 */
namespace Nubbin.Dev;

/// <summary>A way on foot by the game's own rules of walking, keeping off whatever would have a side effect.</summary>
internal sealed class Route(List<Node> cells, SceneObject walker, int cost)
{
    private const int SlowCost = 2;
    private const int DetourWorthTaking = 100;

    public int Cost => cost;

    public Node End => cells[^1];

    /// <summary>Whether stepping on a cell takes a character out of the player's hands.</summary>
    public static bool Carries(Node cell) =>
        cell.Has(GroundTrait.Carries)
        || cell.triggerObj?.GetInChildren<Warp>() is { type: not WarpType.B };

    public static Route? Find(SceneObject walker, Node start, Node target, Func<Node, bool> isPlate)
    {
        // Holds the cell each settled cell was reached from, so it also serves as the set of cells
        // already done.
        Dictionary<Node, Node?> cameFrom = [];
        // Order breaks ties between equal costs in favour of the step queued first, which keeps
        // the result repeatable.
        PriorityQueue<(Node Cell, Node? From), (int Cost, int Order)> open = new([((start, null), (0, 0))]);
        var order = 0;
        while (open.TryDequeue(out var step, out var rank))
        {
            // A cell can be queued several times. The first copy out is the cheapest, so later
            // ones are dropped.
            if (!cameFrom.TryAdd(step.Cell, step.From))
            {
                continue;
            }

            if (step.Cell == target)
            {
                return new Route(Trace(cameFrom, target), walker, rank.Cost);
            }

            foreach (var way in Cell.Compass.Values)
            {
                // A cell that carries the walker off is entered only as the target, never on the
                // way.
                if (step.Cell.Neighbour(way) is { } next && CanStep(walker, step.Cell, next)
                    && (next == target || !Carries(next)))
                {
                    open.Enqueue((next, step.Cell), (rank.Cost + CostOf(next, isPlate), ++order));
                }
            }
        }

        return null;
    }

    /// <summary>Whether the route passes a cell and its next step from there is still open.</summary>
    public bool Leads(Node from) => from != End && cells.Contains(from) && CanStep(walker, from, After(from));

    /// <summary>
    /// Needs a cell of the route other than End, which has no successor.
    /// </summary>
    public Node After(Node cell) => cells[cells.IndexOf(cell) + 1];

    private static bool CanStep(SceneObject walker, Node from, Node to) =>
        new Walker(from, walker, from.position).MayStandIn(to);

    /// <summary>
    /// The price is for entering a cell. With a plate at 100 and plain ground at 1, a way round
    /// that puts 99 plain cells in place of the plate is still preferred.
    /// </summary>
    private static int CostOf(Node cell, Func<Node, bool> isPlate) =>
        cell.type == NodeType.DropTile || cell.button == NodeButton.ErasePropertyButton || isPlate(cell)
            ? DetourWorthTaking
        : cell.Has(GroundTrait.Slows) ? SlowCost
        : 1;

    private static List<Node> Trace(Dictionary<Node, Node?> cameFrom, Node end)
    {
        List<Node> cells = [];
        for (var cell = end; cell is not null; cell = cameFrom[cell])
        {
            cells.Insert(0, cell);
        }

        return cells;
    }
}

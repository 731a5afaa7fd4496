/*
 * Floods the open grid from each hero that the stage has, and answers whether at least one can
 * reach the goal button and all can reach the cell in front of the goal. Penguin ground, drop
 * tiles and cells that carry a body count as closed, so a false answer means only that no plain
 * walk was found. The penguins come from the layout but the cells from the running grid, so the
 * layout must be that of the open stage.
 */
namespace Nubbin.Dev;

/// <summary>
/// Finds out whether the open stage can be cleared by walking and drawing doors alone. It spoils the board.
/// </summary>
internal static class Stroll
{
    /// <summary>How many cells to either side of its beat a penguin guards.</summary>
    private const int PenguinReach = 2;

    public static bool Clears(StageLayout layout)
    {
        var (grid, game) = (GridManager.Required, GameManager.Required);
        List<SceneObject> cast = [.. new[] { game.nubbin, game.tuftle }.OfType<SceneObject>()];
        cast.ForEach(character => CellOf(character).character = NodeCharacter.Empty);

        // Tuftle comes second, and finds the doors that the hero could draw.
        var guarded = PenguinGround(layout).ToHashSet();
        var reached = cast.ConvertAll(character => Flood(character, CellOf(character), guarded));
        var goal = CellOf(grid.goal!);
        return reached.Exists(cells => cells.Contains(CellOf(grid.goalButton!)))
            && reached.TrueForAll(cells => cells.Contains(goal.Neighbour(goal.dir)!));

        Node CellOf(SceneObject thing) => grid.GetNode(thing.Transform.Position)!;
    }

    private static HashSet<Node> Flood(SceneObject walker, Node start, HashSet<Cell> guarded)
    {
        HashSet<Node> reached = [start];
        Queue<Node> open = new([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var way in Cell.Compass.Values)
            {
                if (cell.Neighbour(way) is not { } next || next.type == NodeType.DropTile || Route.Carries(next)
                    || guarded.Contains(new(next.row, next.col)))
                {
                    continue;
                }

                // The wall must become a door before the test below, which looks at the changed
                // cell. It stays a door in the shared grid.
                if (next.trigger == NodeTrigger.Wall && walker.Tag != Tags.Tuftle && next.dir.Admits(way)
                    && next.floor == cell.floor)
                {
                    next.trigger = NodeTrigger.Door;
                }

                if (new Walker(cell, walker, cell.position).MayStandIn(next) && reached.Add(next))
                {
                    open.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>
    /// Takes the whole rectangle round a penguin's own cell and its patrol places, not only the
    /// path between them, and leaves out cells more than one floor above it.
    /// </summary>
    private static IEnumerable<Cell> PenguinGround(StageLayout layout) =>
        from penguin in layout.SpotsOf('A', 'B', 'P')
        let beat = (penguin["patrol"]?.Split().Select(layout.SpotNamed) ?? []).Append(penguin).Select(spot => spot.Cell)
            .ToList()
        from row in Span(beat.Select(cell => cell.Row))
        from col in Span(beat.Select(cell => cell.Col))
        where layout.Contains(new Cell(row, col)) && layout.FloorAt(new Cell(row, col)) <= penguin.Floor + 1
        select new Cell(row, col);

    /// <summary>
    /// Places 4 and 7 give a start of 2 and a count of 8, so 2 to 9.
    /// </summary>
    private static IEnumerable<int> Span(IEnumerable<int> places) =>
        Enumerable.Range(places.Min() - PenguinReach, places.Max() - places.Min() + 1 + (2 * PenguinReach));
}

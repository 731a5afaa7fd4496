/*
 * Translates a built board into a Terrain of plots and lets the world's kit decorate from it.
 * Dress and Surround share that one terrain, while props are drawn by cell number. Moving blocks
 * must already be on the board with their goals set, since Route reads both ends from them.
 */
namespace Nubbin.Content;

/// <summary>Dresses a built board in its world's kit, so that no layout places decoration by hand.</summary>
public static class StageDressing
{
    public static void Apply(BuiltBoard board)
    {
        var layout = board.Layout;
        var kit = WorldKit.Of(layout.Section);
        var tiles = layout.Spots.Where(spot => spot.Kind is { IsGround: true, Symbol: not TerrainKinds.Hole }).ToList();
        var taken = layout.Spots.Where(spot => !spot.Kind.IsGround).Select(spot => spot.Cell).ToHashSet();
        var routes = board.Root.GetAllInChildren<MovingBlock>().SelectMany(Route).ToHashSet();
        // Only plain floor with no piece on it is left free; other ground counts as taken.
        Plot PlotOf(Spot spot) => GroundOf(board[spot].Tag) is var ground && ground == Ground.Floor
            ? new Plot(ground, spot.Floor, taken.Contains(spot.Cell))
            : new Plot(ground, spot.Floor, IsTaken: true);

        var plots = tiles.ToDictionary(spot => spot.Cell, PlotOf);
        foreach (var cell in routes)
        {
            // TryAdd leaves existing tiles as they are, so a route reserves only the cells without
            // ground.
            plots.TryAdd(cell, new Plot(Ground.None, IsTaken: true));
        }

        // The seed depends on stage and level alone, so a stage looks the same at each visit:
        // local stage 3 at level 1 gives 13.
        Terrain terrain =
            new(plots.Select(plot => (plot.Key, plot.Value)), seed: (4 * layout.LocalStage) + (int)layout.Level);
        tiles.ForEach(spot => kit.Dress(board[spot], spot.Cell, terrain));
        foreach (var spot in layout.SpotsOf(TerrainKinds.Prop))
        {
            // Numbers the cells row by row: with 10 columns, row 2, column 3 is 23.
            kit.Prop(board[spot], (spot.Cell.Row * layout.Columns) + spot.Cell.Col);
        }

        kit.Surround(terrain);
    }

    /// <summary>What the kit draws for a tile with this tag.</summary>
    public static Ground GroundOf(string tag) => PieceKinds.LookOf(tag)?.Kit ?? Ground.None;

    private static IEnumerable<Cell> Route(MovingBlock block)
    {
        var (start, end) = (block.Transform.Position, block.goalPosition);
        // A distance of 3.9 gives 3 steps and so 4 points, both ends included. The minimum of 1
        // avoids dividing by zero for a block that goes nowhere.
        var steps = Math.Max(1, (int)Vector3.Distance(start, end));
        return Enumerable.Range(0, steps + 1).Select(step => Cell.Under(Vector3.Lerp(start, end, (float)step / steps)));
    }
}

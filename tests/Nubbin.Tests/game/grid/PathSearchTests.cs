/*
 * Runs the path searches of the different movers on small drawn boards and compares the cells they
 * visit. BareBoard.Parse turns the drawing into a grid, the mover's name picks the search, and the
 * path is written as row and column digits.
 */
namespace Nubbin.Tests;

/// <summary>
/// The hero may cross open ground diagonally, while the penguin and the golem take the corner in
/// two steps. A floor two higher needs an incline between that faces the right way. The moving
/// block travels over holes and cannot end on ground.
/// </summary>
public sealed class PathSearchTests
{
    // Every search runs from the first cell of the board to the last.
    [Theory]
    [InlineData("hero", ".", "00")]
    [InlineData("hero", ". . . / . . . / . . .", "00 11 22")]
    [InlineData("hero", ". b / . .", "00 10 11")]
    [InlineData("hero", ". .2", null)]
    [InlineData("hero", ". B1 .2", "00 01 02")]
    [InlineData("hero", ". F1 .2", null)]
    [InlineData("hero", ".2 F1 .", "00 01 02")]
    [InlineData("hero", ". D .", "00 01 02")]
    [InlineData("hero", ". d .", null)]
    [InlineData("hero", ". D / _ .", null)]
    [InlineData("hero", "B1 / B1", "00 10")]
    [InlineData("hero", "B1 / F1", null)]
    [InlineData("hero", ". . #", "00 01 02")]
    [InlineData("penguin", ". . / . N", "00 01 11")]
    [InlineData("penguin", ". b", null)]
    [InlineData("penguin", ". D .", null)]
    [InlineData("penguin", ". S .", null)]
    [InlineData("golem", ". N D .", "00 01 02 03")]
    [InlineData("golem", ". b .", null)]
    [InlineData("golem", ". . / . .", "00 01 11")]
    [InlineData("block", "_ . / _ _", "00 10 11")]
    [InlineData("block", "_ _ .", null)]
    public void Each_mover_keeps_to_its_own_rules(string mover, string board, string? expected)
    {
        var grid = BareBoard.Parse(board);
        var (start, goal) = (grid.nodes[0, 0], grid.GetNode(grid.nodes.Length - 1)!);

        var path = mover switch
        {
            "hero" => AStar.FindPath(start, goal),
            "penguin" => AStar.FindPathPenguin(start, goal),
            "golem" => AStar.FindPathGolem(start, goal),
            _ => AStar.FindPathMovingBlock(start, goal, floor: 0),
        };

        // A missing path stays null, so it cannot be mistaken for an empty one. One digit each for
        // row and column is enough for boards this small.
        Assert.Equal(expected, path is null ? null : string.Join(' ', path.Select(cell => $"{cell.row}{cell.col}")));
        // The path must consist of the grid's own nodes and not of copies.
        Assert.All(path ?? [], cell => Assert.Same(grid.nodes[cell.row, cell.col], cell));
    }
}

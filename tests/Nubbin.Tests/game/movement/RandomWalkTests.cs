/*
 * Walks a simulated figure over small random boards and collects a message for each walk that
 * enters a refused cell or finishes a leg with no way to move off. Board and moves are drawn from
 * one Random seeded with the board number, so the number in a message replays that walk. The board
 * is built first; then legs of repeated steps alternate with the check for a way out.
 */
namespace Nubbin.Tests;

public sealed class RandomWalkTests
{
    private const int Size = 6;
    /// <summary>
    /// Signs are drawn by position, so repeats act as weights: plain ground holds 10 of the 17
    /// places, J just one.
    /// </summary>
    private const string FlatSigns = "..........##~_DdJ";

    private static readonly Vector3[] Keys =
        [.. Enum.GetValues<Direction>().Select(way => way.Vector.Normalized).Where(key => key != Vector3.Zero)];

    [Theory]
    [Trait("Category", Soak.Category)]
    [InlineData(true)]
    [InlineData(false)]
    public void No_walk_ends_in_a_refused_cell_or_in_a_trap(bool isOldJumpMode)
    {
        var boards = Soak.Rounds(quick: 250, soak: 1500);
        var faults = Enumerable.Range(0, boards).Select(seed => Walk(seed, isOldJumpMode)).OfType<string>().ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} walks went wrong:\n{string.Join('\n', faults.Take(5))}");
    }

    private static string? Walk(int seed, bool isOldJumpMode)
    {
        var dice = new Random(seed);
        var grid = RandomBoard(dice);
        var start = grid.nodes[Size / 2, Size / 2];
        // The start is cleared to level ground, since the random board may have put a wall or a
        // gap there.
        BareBoard.Mark(start, '.', 0);
        var stroller = new Stroller(grid, start.position, isOldJumpMode);
        for (var leg = 0; leg < 60; leg++)
        {
            var move = RandomMove(dice);
            for (var ticks = dice.Next(1, 40); ticks > 0; ticks--)
            {
                var before = stroller.Walker!.Value;
                stroller.Take(move);
                var cell = stroller.Walker?.Cell;
                if (!before.MayStandIn(cell))
                {
                    // Without the old jump mode a pad is left on foot, over any edge: that is a fall, not a fault.
                    if (!isOldJumpMode && before.Cell.type == NodeType.Jumping && before.NodeEmptyCheckForMoving(cell))
                    {
                        return null;
                    }

                    return $"Board {seed}: {move} took him from {before.Position} into a refused cell.";
                }
            }

            // Stroller is a struct, so GetsAway moves a copy: each key is tried from the same
            // spot, and the walk then goes on from there.
            if (!Keys.Any(key => GetsAway(stroller, key)))
            {
                return $"Board {seed}: he is trapped at {stroller.Position}.";
            }
        }

        return null;
    }

    private static bool GetsAway(Stroller stroller, Vector3 key)
    {
        var start = stroller.Position;
        // Take needs a cell under him, so the loop ends once he has left the grid.
        for (var tick = 0; tick < 20 && stroller.Walker is not null; tick++)
        {
            stroller.Take(key);
        }

        return Vector3.Distance(start, stroller.Position) > 0.4f;
    }

    /// <summary>A key or any tilt of a stick, at anything from a creep to a full dash.</summary>
    private static Vector3 RandomMove(Random dice)
    {
        var way = dice.Next(2) == 0
            ? Keys[dice.Next(Keys.Length)]
            : Quaternion.Euler(0, dice.Next(360), 0) * Vector3.UnitZ;
        return way * (dice.Next(2) == 0 ? 1 : 0.3f + (1.5f * dice.NextSingle()));
    }

    private static GridManager RandomBoard(Random dice)
    {
        var grid = BareBoard.Empty(Size, Size);
        foreach (var cell in grid.nodes)
        {
            var storey = dice.Next(5) == 0 ? 2 : 0;
            var isIncline = dice.Next(5) == 0;
            var signs = isIncline ? "FBRL" : FlatSigns;
            // Level cells lie on floor 0 or 2 and inclines one higher, so an incline on 1 lies
            // between the two storeys.
            BareBoard.Mark(cell, signs[dice.Next(signs.Length)], isIncline ? storey + 1 : storey);
        }

        return grid;
    }
}

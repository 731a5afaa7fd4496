/*
 * Checks single steps on three-by-three boards: which part of a move survives walls, gaps, ramps
 * and pads. Boards are parsed from text and walked by a Stroller, whose outcome is compared
 * exactly with the expected motion. The main table is written for one orientation and replayed in
 * four, with the board, the position, the move and the expected motion all turned together.
 */
namespace Nubbin.Tests;

public sealed class StepTests
{
    private const string WallAhead = ". . # / . . # / . . #";
    private const string Pillar = ". . . / . . . / . . #";
    private const string Nook = ". . # / . . # / # # #";
    private const string Ramp = ". . _ / . . B1 / . . _";
    /// <summary>
    /// Compare with Ramp: from (0.2, 0.9) a diagonal move of (0.7, 0.7) is kept whole here, but on
    /// the single ramp with gaps beside it the forward 0.7 is lost.
    /// </summary>
    private const string WideRamp = ". . B1 / . . B1 / . . B1";
    /// <summary>
    /// Here he already stands on the incline. Level ground below, the upper storey ahead and the
    /// second incline beside him are open to him, while the gap on the other side stops him.
    /// </summary>
    private const string OnRamp = "_ B1 .2 / . B1 .2 / _ _ _";

    // He stands in the middle cell, (x, z) from its centre.
    [Theory]
    [InlineData(WallAhead, 0, 0.42f, 0, 1, 0, 0)]
    [InlineData(WallAhead, 0, 0.42f, 0.7f, 0.7f, 0.7f, 0)]
    [InlineData(WallAhead, 0, 0.5f, 0.6f, -0.1f, 0.6f, -0.1f)]
    [InlineData(". . ~ / . . ~ / . . ~", 0, 0.42f, -0.7f, 0.7f, -0.7f, 0)]
    [InlineData(". . .2 / . . .2 / . . .2", 0, 0.42f, 0, 1, 0, 0)]
    [InlineData(". . # / . . D / . . #", 0, 0.42f, 0, 1, 0, 1)]
    [InlineData(". . # / . . d / . . #", 0, 0.42f, 0, 1, 0, 0)]
    [InlineData(". . . / . D . / . . .", 0.42f, 0, 1, 0, 0, 0)]
    [InlineData(Pillar, 0.5f, 0.7f, 0.6f, 0.8f, 0, 0.8f)]
    [InlineData(Pillar, 0.7f, 0.5f, 0, 1, 0.1f, 0)]
    [InlineData(Pillar, 0.6f, 0.6f, -0.05f, 1, -0.1f, 0)]
    [InlineData(Pillar, 0.6f, 0.6f, -0.6f, -0.8f, -0.6f, -0.8f)]
    [InlineData(Nook, 0.42f, 0.42f, 0.7f, 0.7f, 0, 0)]
    [InlineData(Nook, 0.8f, 0.8f, -0.7f, -0.7f, -0.7f, -0.7f)]
    [InlineData(Ramp, 0, 0.42f, 0, 1, 0, 1)]
    [InlineData(". . _ / . . F1 / . . _", 0, 0.42f, 0, 1, 0, 0)]
    [InlineData(". . _ / . .2 F1 / . . _", 0, 0.42f, 0, 1, 0, 1)]
    [InlineData(WideRamp, 0.2f, 0.9f, 0.7f, 0.7f, 0.7f, 0.7f)]
    [InlineData(Ramp, 0.2f, 0.9f, 0.7f, 0.7f, 0.7f, 0)]
    [InlineData(OnRamp, 0, 0.42f, 0, 1, 0, 1)]
    [InlineData(OnRamp, 0, -0.42f, 0, -1, 0, -1)]
    [InlineData(OnRamp, -0.42f, 0, -1, 0, -1, 0)]
    [InlineData(OnRamp, 0.42f, 0, 1, 0, 0, 0)]
    [InlineData(OnRamp, -0.2f, 0.45f, -0.7f, 0.7f, 0, 0)]
    [InlineData("_ _ _ / . B1 B3 / _ _ _", 0, 0.42f, 0, 1, 0, 1)]
    public void The_rules_hold_on_every_side_of_the_board(
        string board, float x, float z, float moveX, float moveZ, float motionX, float motionZ)
    {
        for (var turns = 0; turns < 4; turns++)
        {
            // Turning changes the grid in place, so each round parses a fresh one.
            var grid = Turned(BareBoard.Parse(board), turns);
            var stroller = new Stroller(grid, grid.nodes[1, 1].position + Turned(x, z, turns));

            Assert.Equal(Turned(motionX, motionZ, turns), stroller.Take(Turned(moveX, moveZ, turns)).Motion);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_a_player_grazes_along_a_wall(bool isScripted, float expected)
    {
        // He stands half a unit towards the wall and moves parallel to it, so the wall ahead is
        // not in his direction of travel.
        var stroller = new Stroller(BareBoard.Parse(WallAhead), new Vector3(3, 0, 3.5f), IsScripted: isScripted);
        Assert.Equal(expected, stroller.Take(Vector3.UnitX).Motion.X);
    }

    [Theory]
    [InlineData(3.8f, 0.1f)]
    [InlineData(3.999f, 0)]
    public void The_drift_out_of_a_nook_never_carries_him_into_the_wall(float x, float drift)
    {
        // The cell spans x from 2 to 4, with a wall beyond. At 3.8 a drift of 0.1 remains of the
        // 0.5 asked for; at 3.999 there is just 0.001 of room and the drift must be 0.
        var stroller = new Stroller(BareBoard.Parse(Nook), new Vector3(x, 0, 3.8f), IsOldJumpMode: false);
        Assert.Equal(new Vector3(drift, 0, -0.5f), stroller.Take(new Vector3(0.5f, 0, -0.5f)).Motion);
    }

    [Theory]
    [InlineData(". . _ / . J _ / . . _", false, 0.8f, false)]
    [InlineData(". . _ / . J _ / . . _", true, 0, false)]
    [InlineData(". . # / . J # / . . #", false, 0, true)]
    public void Only_the_new_jump_mode_lets_him_walk_off_a_pad(
        string board, bool isOldJumpMode, float forward, bool stops)
    {
        // The sideways 0.6 survives in all three cases. Over a gap the forward 0.8 depends on the
        // mode, but a wall takes it even in the new mode and also reports a stop.
        var stroller = new Stroller(BareBoard.Parse(board), new Vector3(3, 0, 3.42f), isOldJumpMode);
        Assert.Equal(new StepOutcome(new Vector3(0.6f, 0, forward), stops), stroller.Take(new Vector3(0.6f, 0, 0.8f)));
    }

    [Fact]
    public void A_step_allocates_nothing()
    {
        var stroller = new Stroller(BareBoard.Parse(Pillar), new Vector3(1, 0, 1));
        var move = new Vector3(0.6f, 0, 0.8f);
        // One step is taken before measuring, so that one-time costs of a first call are not
        // counted.
        stroller.Take(move);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var tick = 0; tick < 200; tick++)
        {
            stroller.Take(move);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A quarter turn takes (x, z) to (z, -x), so (0, 1) becomes (1, 0). It just swaps and negates,
    /// so no rounding upsets the exact comparison.
    /// </summary>
    private static Vector3 Turned(float x, float z, int turns) => turns == 0 ? new(x, 0, z) : Turned(z, -x, turns - 1);

    private static GridManager Turned(GridManager grid, int turns)
    {
        for (; turns > 0; turns--)
        {
            // The cells are copied out first, because writing a turned cell overwrites one that
            // may still have to be read.
            var cells = grid.nodes.Cast<Node>()
                .Select(cell => (cell.row, cell.col, cell.type, cell.trigger, cell.floor, cell.dir)).ToList();
            foreach (var cell in cells)
            {
                // This must match the turn of the vectors: cell (1, 2), ahead in z, goes to (2,
                // 1), ahead in x. The 2 ties it to boards of three by three.
                var target = grid.nodes[cell.col, 2 - cell.row];
                (target.type, target.trigger, target.floor) = (cell.type, cell.trigger, cell.floor);
                target.dir = cell.dir switch
                {
                    Direction.ForwardBack => Direction.RightLeft,
                    Direction.RightLeft => Direction.ForwardBack,
                    _ => cell.dir.Across,
                };
            }
        }

        return grid;
    }
}

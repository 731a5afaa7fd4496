/*
 * Drives the hero with keyboard keys on small boards and checks where he goes, which way he faces
 * and when he stops. A test sets keys, lets the game run for ticks or seconds, then reads the hero
 * and his cell. Key changes take effect as ticks run, so keys set with no tick between them count
 * as pressed together. The presses are timed around CharacterMove.TapTicks: up to that many ticks
 * turn him, and longer ones walk him.
 */
namespace Nubbin.Tests;

public sealed class WalkingKeysTests
{
    private const string Square = """
        . . . . .
        . . . . .
        . . N . .
        . . . . .
        . . . . .
        """;

    /// <summary>
    /// The walk covered in one tick, so that expected distances can be counted in ticks.
    /// </summary>
    private static readonly float Stride = 4.8f / World.TicksPerSecond;

    [Theory]
    [InlineData(Key.W, 2, 4)]
    [InlineData(Key.Up, 2, 4)]
    [InlineData(Key.D, 4, 2)]
    [InlineData(Key.Right, 4, 2)]
    [InlineData(Key.S, 2, 0)]
    [InlineData(Key.Down, 2, 0)]
    [InlineData(Key.A, 0, 2)]
    [InlineData(Key.Left, 0, 2)]
    public void Each_key_walks_straight_along_a_board_axis_near_its_own_way_on_screen(Key key, int row, int col)
    {
        using var play = Play.Board(Square);
        var start = play.Hero.Transform.Position;
        var startOnScreen = OnScreen(play, start);
        List<Vector3> path = [];
        // The whole path is recorded, since the final cell would not show a sidestep that was made
        // good on the way.
        play.Advance += () => path.Add(play.Hero.Transform.Position);

        play.Hold(key, 2);

        Assert.Same(play.Cell(row, col), play.Here);
        // This is the axis he must not move on. W ends in (2, 4), still in row 2, so he moved
        // along Z and his X must not change.
        var across = row == 2 ? Vector3.UnitX : Vector3.UnitZ;
        Assert.All(path, point => Assert.Equal(0, Vector3.Dot(point - start, across), tolerance: 0.001));
        var walked = Vector2.Normalize(OnScreen(play, play.Hero.Transform.Position) - startOnScreen);
        // A board axis may run aslant on the screen, so the match is loose: within 60 degrees, a
        // dot product of at least 0.5.
        Assert.InRange(Vector2.Dot(walked, KeyOnScreen(key)), MathF.Cos(float.DegreesToRadians(60)), 1);
    }

    [Theory]
    [InlineData(Key.W, Key.D, 1, 1)]
    [InlineData(Key.D, Key.S, 1, -1)]
    [InlineData(Key.S, Key.A, -1, -1)]
    [InlineData(Key.A, Key.W, -1, 1)]
    public void Two_keys_together_walk_the_diagonal_between_their_axes(Key first, Key second, int rows, int cols)
    {
        using var play = Play.Board(Square);
        var keys = play.World.Get<InputSystem>().Keyboard;
        keys.Set(first, true);
        keys.Set(second, true);
        play.Wait(0.8f);
        keys.Set(first, false);
        keys.Set(second, false);

        Assert.Same(play.Cell(2 + rows, 2 + cols), play.Tick(2).Here);
    }

    [Theory]
    [InlineData(Key.W, Key.D, 4, 45)]
    [InlineData(Key.D, Key.W, 4, 45)]
    [InlineData(Key.W, Key.D, 30, 90)]
    [InlineData(Key.D, Key.W, 30, 0)]
    public void Keys_let_go_a_moment_apart_leave_him_facing_the_way_he_walked(
        Key first, Key last, int ticksApart, float yaw)
    {
        // W alone faces yaw 0 and D alone 90, so both together give 45. Releases 4 ticks apart
        // must keep the 45, while 30 ticks leave the last key time to turn him its own way.
        using var play = Play.Board("N . . . .\n. . . . .\n. . . . .\n. . . . .\n. . . . .");
        var keys = play.World.Get<InputSystem>().Keyboard;
        keys.Set(first, true);
        keys.Set(last, true);
        play.Wait(0.5f);
        keys.Set(first, false);
        play.Tick(ticksApart);
        keys.Set(last, false);

        Assert.Equal(yaw, play.Wait(0.5f).Hero.Transform.Yaw, tolerance: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steering_while_he_looks_around_neither_turns_nor_walks_him(bool keysTogether)
    {
        using var play = Play.Board(Square);
        var keys = play.World.Get<InputSystem>().Keyboard;
        var (start, yaw) = (play.Here, play.Hero.Transform.Yaw);
        keys.Set(Key.C, true);
        if (!keysTogether)
        {
            play.Tick(10);
        }

        keys.Set(Key.D, true);
        play.Wait(1);
        Assert.Equal(yaw, play.Hero.Transform.Yaw);
        keys.Set(Key.C, false);
        // D outlasts C by a tick, so a press begun during the look must not turn or move him once
        // the look ends.
        play.Tick();
        keys.Set(Key.D, false);
        play.Wait(1);

        Assert.Equal((start, yaw), (play.Here, play.Hero.Transform.Yaw));
    }

    [Fact]
    public void A_lone_key_keeps_him_to_the_middle_of_his_lane_so_that_he_walks_into_a_narrower_path()
    {
        using var play = Play.Board(". N\n. .\n. .\n_ .\n_ .");
        // Ten ticks of walking leave him at about 2.2, off the middle of column 1 at 3 but still
        // inside it. Column 0 ends after three rows, so the walk along D has to bring him back to
        // 3.
        HoldFor(play, Key.S, CharacterMove.TapTicks + 10);
        Assert.InRange(play.Hero.Transform.Position.Z, 2.1f, 2.3f);

        play.Hold(Key.D, 2.5f);

        Assert.Same(play.Cell(4, 1), play.Here);
        Assert.Equal(3, play.Hero.Transform.Position.Z, tolerance: 0.05);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(CharacterMove.TapTicks)]
    public void A_tap_turns_him_without_a_step(int ticks)
    {
        using var play = Play.Board(Square);
        var start = play.Hero.Transform.Position;
        // One hero takes the four taps in turn, so a step made by an earlier tap would also fail
        // the later checks. Each pair is the neighbour of cell (2, 2) that he should then face.
        foreach (var (key, ahead) in new[] { (Key.D, (3, 2)), (Key.A, (1, 2)), (Key.W, (2, 3)), (Key.S, (2, 1)) })
        {
            HoldFor(play, key, ticks).Wait(0.5f);
            Assert.Equal(start, play.Hero.Transform.Position);
            Assert.Same(play.Cell(ahead.Item1, ahead.Item2), play.Hero.forwardNode);
            Assert.Equal(PlayerStateType.Idle, play.Hero.curState);
        }
    }

    [Fact]
    public void A_key_held_longer_than_a_tap_walks_at_once_and_rolling_on_to_the_next_never_waits()
    {
        using var play = Play.Board(Square);
        var keys = play.World.Get<InputSystem>().Keyboard;
        var start = play.Hero.Transform.Position;

        keys.Set(Key.W, true);
        // The first TapTicks ticks only decide that this is no tap; the 10 after them each give
        // one stride.
        play.Tick(CharacterMove.TapTicks + 10);
        Assert.Equal(10 * Stride, play.Hero.Transform.Position.Z - start.Z, tolerance: 0.001);

        // Were he to stand for a tap first, he would make three strides, with the one that he takes as the key is let
        // go; the draw to the middle of his row takes a few.
        keys.Set(Key.W, false);
        HoldFor(play.Tick(), Key.D, 10);
        Assert.InRange(play.Hero.Transform.Position.X - start.X, 8 * Stride, 11 * Stride);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 3)]
    [InlineData(30, 4)]
    public void A_walk_let_go_ends_in_the_middle_of_the_cell_that_he_was_crossing_into(int strides, int col)
    {
        using var play = Play.Board(Square);
        // After 3 or 20 strides he goes on to the middle of column 3; after 30 he is already
        // making for column 4.
        HoldFor(play, Key.W, CharacterMove.TapTicks + strides).Wait(1);

        Assert.Same(play.Cell(2, col), play.Here);
        var offMiddle = Vector3.Distance(play.Here.position.Flat, play.Hero.Transform.Position.Flat);
        // He moves in whole strides, so the nearest he can stop may be up to half a stride from
        // the middle.
        Assert.Equal(0, offMiddle, tolerance: Stride / 2);
        Assert.Equal(PlayerStateType.Idle, play.Hero.curState);
    }

    [Fact]
    public void A_walk_let_go_at_the_edge_stops_there_and_a_press_barely_longer_than_a_tap_stays_in_his_cell()
    {
        using var play = Play.Board(". N _");
        HoldFor(play, Key.W, CharacterMove.TapTicks + 30).Wait(1);
        Assert.Equal((play.Cell(0, 1), PlayerStateType.Idle), (play.Here, play.Hero.curState));

        HoldFor(play, Key.S, CharacterMove.TapTicks + 30).Wait(1);
        var middle = play.Hero.Transform.Position;
        // One tick beyond a tap gives exactly one stride, and letting go adds nothing to it.
        HoldFor(play, Key.S, CharacterMove.TapTicks + 1).Wait(1);
        Assert.Equal(Stride, Vector3.Distance(middle, play.Hero.Transform.Position), tolerance: 0.001);
    }

    [Fact]
    public void A_tap_at_a_wall_then_B_draws_a_door_on_it_wherever_he_stands_in_his_cell()
    {
        using var play = Play.Board("board\n . . .\n . N .\n . - .\nset\n N face=north");

        // Far back in his cell, where a stick may leave him.
        play.Hero.Transform.Position -= Vector3.UnitX * 0.7f;
        var aside = play.Hero.Transform.Position;

        play.Press(Button.B).Wait(2);
        Assert.Equal(NodeTrigger.Wall, play.Cell(2, 1).trigger);

        // Two ticks are short enough to be a tap: he faces the wall but stays 0.7 back from the
        // middle, and B from there turns the wall into a door.
        HoldFor(play, Key.D, 2).Press(Button.B).Wait(2);
        Assert.Equal(NodeTrigger.Door, play.Cell(2, 1).trigger);
        Assert.Equal(aside.Flat, play.Hero.Transform.Position.Flat);
    }

    /// <summary>
    /// Runs one more tick after the release, so that the game has seen the key go up before the
    /// caller presses another.
    /// </summary>
    private static Play HoldFor(Play play, Key key, int ticks)
    {
        var keys = play.World.Get<InputSystem>().Keyboard;
        keys.Set(key, true);
        play.Tick(ticks);
        keys.Set(key, false);
        return play.Tick();
    }

    private static Vector2 OnScreen(Play play, Vector3 point) => play.Game.mainCam.WorldToScreenPoint(point).XY;

    /// <summary>
    /// Up on the screen is positive Y. Keys without an arm of their own count as left, so a new key
    /// in the tests needs one.
    /// </summary>
    private static Vector2 KeyOnScreen(Key key) => key switch
    {
        Key.W or Key.Up => Vector2.UnitY,
        Key.S or Key.Down => -Vector2.UnitY,
        Key.D or Key.Right => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };
}

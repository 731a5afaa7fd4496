/*
 * Plays on a small board with the on-screen stick and buttons, then with a pad's triggers and held
 * keys. The board starts without a keyboard, which brings the touch controls into use. Tests feed
 * raw input through Devices, let the game tick, and then read the stick, the hero or the game's
 * state; input has no effect until a tick has run.
 */
namespace Nubbin.Tests;

public sealed class JoystickTests : IDisposable
{
    /// <summary>
    /// Rows and columns count from 0 at the top left, so the hero N stands on cell (2, 4) with the
    /// wall | beside him on (2, 5).
    /// </summary>
    private readonly Play play = Play.Board(
        """
        . . . . . . . . .
        . . . . . . . . .
        . . . . N | . @ G
        . . . . . . . . .
        T . . . . . . . .
        """,
        host: world => world.Get<InputSystem>().Controllers.HasKeyboard = false);

    private static VirtualJoystick Stick => VirtualJoystick.Required;

    private InputSystem Devices => play.World.Get<InputSystem>();

    [Fact]
    public void The_stick_follows_only_a_finger_that_lands_on_it_and_returns_when_it_lifts()
    {
        Vector2 landing = new(300, 300), elsewhere = new(900, 400);
        var (rest, start) = (Stick.bgTransform.Transform.Position, play.Hero.Transform.Position);
        // Finger 1 lands away from the stick and only then slides onto it, so it must not take
        // hold of it. It stays down for the rest of the test, while finger 2 works the stick.
        Devices.Touchscreen.Press(elsewhere, finger: 1);
        play.Tick();
        Devices.Touchscreen.Move(landing, finger: 1);
        play.Tick(2);
        Assert.Equal(rest, Stick.bgTransform.Transform.Position);

        Devices.Touchscreen.Press(landing, finger: 2);
        // The with expression binds tighter than the minus, so only the height of the offset is
        // zeroed. The finger moves straight left by the stick's full width, which gives exactly -1
        // and 0.
        Devices.Touchscreen.Move(landing - Stick.bgTransform.Size with { Y = 0 }, finger: 2);
        play.Tick(2);
        Assert.Equal((-1, 0), (Stick.Horizontal(Stick.IsMove()), Stick.Vertical(Stick.IsMove())));

        Devices.Touchscreen.Move(landing + Stick.bgTransform.Size, finger: 2);
        play.Wait(0.8f);
        Assert.True(Vector3.Distance(start, play.Hero.Transform.Position) > 1);

        Devices.Touchscreen.Lift(finger: 2);
        play.Tick();
        Assert.Equal((false, rest), (Stick.IsMove(), Stick.bgTransform.Transform.Position));
    }

    /// <summary>
    /// Directions on the stick are diagonal to the grid: up and right leads one row down, from (2,
    /// 4) to (3, 4), and up and left one column on, to (2, 5).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 4)]
    [InlineData(-1, 1, 2, 5)]
    [InlineData(-1, -1, 1, 4)]
    [InlineData(1, -1, 2, 3)]
    public void A_short_drag_of_the_stick_turns_him_to_the_next_cell_without_a_step(int right, int up, int row, int col)
    {
        var start = play.Settle().Hero.Transform.Position;
        Vector2 landing = new(300, 300);
        Devices.Touchscreen.Press(landing);
        play.Tick();
        Devices.Touchscreen.Move(landing + (new Vector2(right, up) * Stick.bgTransform.Size));
        // Two ticks less than FlickTicks keep the drag short enough to count as a turn; held
        // longer, it would become a walk.
        play.Wait((CharacterMove.FlickTicks - 2f) / World.TicksPerSecond);
        Devices.Touchscreen.Lift();
        play.Wait(0.5f);
        Assert.Equal((start, play.Cell(row, col)), (play.Hero.Transform.Position, play.Hero.forwardNode));
    }

    /// <summary>
    /// The last case is not a true diagonal: (0.9, -0.3) has to snap to the nearest one, (1, -1),
    /// and walk along the same axis.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(-1, -1, -1, 0)]
    [InlineData(1, -1, 0, -1)]
    [InlineData(0.9f, -0.3f, 0, -1)]
    public void A_finger_slid_out_slowly_walks_him_along_the_board_and_let_go_he_stops_on_a_cell(
        float right, float up, int rows, int columns)
    {
        const int Steps = 10;
        const float Seconds = 1.5f, Reach = 55;
        var start = play.Settle().Here;
        // Normalizing makes the finger travel the same 55 units whatever the direction.
        Vector2 landing = new(300, 300), push = Vector2.Normalize(new Vector2(right, up)) * Reach;
        Devices.Touchscreen.Press(landing);
        for (var i = 1; i <= Steps; i++)
        {
            play.Wait(Seconds / Steps);
            // The finger advances a tenth of the way every 0.15 seconds, so it passes through the
            // small deflections a quick drag would skip.
            Devices.Touchscreen.Move(landing + (push * i / Steps));
        }

        Devices.Touchscreen.Lift();
        var end = play.Wait(1.5f).Here;
        var (down, along) = (end.row - start.row, end.col - start.col);
        // Only the signs are compared, because the number of cells walked is left open; the zero
        // shows that he kept to one axis.
        Assert.Equal((rows, columns), (Math.Sign(down), Math.Sign(along)));
        // Coming to rest between two cells would fail here. Height is left out by Flat.
        Assert.InRange(Vector3.Distance(end.position.Flat, play.Hero.Transform.Position.Flat), 0, 0.01f);
    }

    [Fact]
    public void The_on_screen_buttons_draw_and_swap()
    {
        var wall = play.Cell(2, 5);
        // The same button draws a door on the bare wall and then removes it, so the wall is bare
        // again before the other button draws the portal.
        play.Approach(wall).Click("ButtonB").Until(() => wall.trigger == NodeTrigger.Door, "a door").Settle();
        play.Approach(wall).Click("ButtonB").Until(() => wall.trigger == NodeTrigger.Wall, "a bare wall").Settle();
        play.Approach(wall).Click("ButtonA").Until(() => wall.trigger == NodeTrigger.Portal, "a portal").Settle();
        play.Wait(2).Click(Find.First<Swap>()!.Rect.ScreenCentre);

        Assert.Equal(Tags.Tuftle, play.Hero.Owner.Tag);
    }

    [Fact]
    public void The_triggers_dash_look_around_and_together_load()
    {
        var isDashing = false;
        Stick.DashPress += isOn => isDashing = isOn;
        var pad = Devices.Controllers.Connect(ConnectController.LettersPad);
        pad.Set(PadButton.LeftTrigger, true);
        play.Tick(2);
        // The left trigger alone must not start looking around.
        Assert.False(play.Game.CamMode);

        pad.Set(PadButton.RightTrigger, true);
        pad.RightStick = Vector2.UnitX;
        play.Tick(2);
        Assert.Equal((true, true, true), (isDashing, play.Game.CamMode, play.Game.GetLoadPressed()));

        // The pad goes away with both triggers held, and none of the three states may outlive it.
        Devices.Controllers.Disconnect(pad);
        play.Tick(2);
        Assert.Equal((false, false, false), (isDashing, play.Game.CamMode, play.Game.GetLoadPressed()));
    }

    [Fact]
    public void Keys_that_are_let_go_during_a_pause_do_not_stay_down()
    {
        var isDashing = false;
        Stick.DashPress += isOn => isDashing = isOn;
        Array.ForEach([Key.LeftShift, Key.C, Key.R], key => Devices.Keyboard.Set(key, true));
        play.Tick(3).Game.SetPause(true);
        // The keys are let go while the game is paused, so it must not rely on seeing the release
        // during play.
        Devices.ReleaseAll();
        play.Tick(3).Game.SetPause(false);
        play.Tick();

        Assert.Equal((false, false, false), (isDashing, play.Game.CamMode, play.Game.GetLoadPressed()));
    }

    /// <summary>
    /// xUnit calls this after each test case, which ends the play started by the field.
    /// </summary>
    public void Dispose() => play.Dispose();
}

/*
 * Plays small boards through Play and checks how a refused action is answered: with a notice, read
 * from the shared Notices instance, or with a bump, seen as a tween on the hero's model. Each test
 * builds its own board, steers or presses, then reads Notices.Showing or the function that
 * WatchBumps returned. WatchBumps notices nothing from before its call, so it comes after the
 * set-up moves and before the action under test.
 */
namespace Nubbin.Tests;

/// <summary>A try that the board refuses says why, once, or bumps.</summary>
public sealed class NoticeTests
{
    private static Notices Notices => Notices.Required;

    private static string Said => Notices._message._text.Text;

    [Fact]
    public void A_walk_into_water_bumps_and_says_why_once()
    {
        using var play = Play.Board(". N ~ .").Steer(Direction.Forward, 1);

        Assert.Equal("NoticeWater", Notices.Showing);
        Assert.Equal(StringManager.Text("NoticeWater"), Said);
        Assert.Same(play.Cell(0, 1), play.Here);

        // The wait outlasts the first notice by half a second, so a notice showing at the end
        // could only come from this second walk into the water.
        play.Wait(Notices.ShowTime + 0.5f).Steer(Direction.Back, 0.5f).Steer(Direction.Forward, 1);
        Assert.Null(Notices.Showing);
    }

    /// <summary>
    /// The middle board gives each cell a height digit: he stands at 0 and the next cell is at 2.
    /// </summary>
    [Theory]
    [InlineData(". N _ .")]
    [InlineData("board\n . N . .\nheights\n 0022")]
    [InlineData(". N g1 . o1")]
    public void A_gap_a_step_too_high_or_a_shut_gate_bumps_him_without_a_word(string board)
    {
        using var play = Play.Board(board);
        var bumped = WatchBumps(play);

        play.Steer(Direction.Forward, 1);

        Assert.True(bumped());
        Assert.Null(Notices.Showing);
    }

    [Theory]
    [InlineData(". N | .")]
    [InlineData(". N b . .")]
    public void What_he_walks_up_to_in_order_to_use_it_does_not_bump_him(string board)
    {
        using var play = Play.Board(board);
        var bumped = WatchBumps(play);

        play.Steer(Direction.Forward, 1);

        Assert.False(bumped());
    }

    [Theory]
    [InlineData(". N b . .", false)]
    [InlineData(". N b _ .", true)]
    [InlineData(". N b t .", true)]
    [InlineData("board\n . N b . .\nheights\n 00022", true)]
    [InlineData(". N b g1 . o1", true)]
    public void A_push_that_the_box_cannot_take_bumps_him_once(string board, bool isRefused)
    {
        using var play = Play.Board(board).Face(Direction.Forward);
        var box = Find.WithTag(Tags.Box)!;
        var before = play.CellOf(box);
        var bumped = WatchBumps(play);

        play.Press(Button.A).Wait(2);

        Assert.Equal(isRefused, bumped());
        // The box must be in its old cell exactly when the push is refused, so a bump with a moved
        // box fails, and so does a stuck box without a bump.
        Assert.Equal(isRefused, before == play.CellOf(box));
    }

    [Theory]
    [InlineData(Button.A, "door")]
    [InlineData(Button.B, "portal")]
    public void A_wall_that_takes_no_such_drawing_bumps_him(Button button, string only)
    {
        // Each case presses the button for the drawing that the wall does not take: A asks for a
        // portal on a door-only wall, B for a door on a portal-only wall.
        using var play = Play.Board($"board\n . N | .\nset\n | only={only}");
        play.Face(Direction.Forward).Wait(0.5f);
        var bumped = WatchBumps(play);

        play.Press(button).Wait(2);

        Assert.True(bumped());
        Assert.Equal(NodeTrigger.Wall, play.Cell(0, 2).trigger);
    }

    [Fact]
    public void A_dip_in_an_empty_pot_bumps_him()
    {
        using var play = Play.Board("board\n . N i .\nset\n i charges=1").Face(Direction.Forward);
        // The pot holds one charge and this press takes it, before the watch begins, so a bump
        // seen later belongs to the empty pot.
        play.Press(Button.A).Wait(2);
        var bumped = WatchBumps(play);

        play.Press(Button.A).Wait(0.5f).Press(Button.A).Wait(0.5f);

        Assert.True(bumped());
    }

    [Fact]
    public void A_hop_asked_for_in_a_doorway_bumps_him()
    {
        using var play = Play.Board(". N | . .").Do("door |").Steer(Direction.Forward, 0.2f).Wait(1);
        // Makes sure that he really stands in the doorway, or the bump below would prove nothing.
        Assert.Same(play.Cell(0, 2), play.Here);
        var bumped = WatchBumps(play);

        play.Press(Button.B).Wait(0.5f);

        Assert.True(bumped());
    }

    [Fact]
    public void A_box_pushed_at_a_door_stays_and_says_why()
    {
        using var play = Play.Board("""
            . . . .
            N b | .
            . . . .
            """).Do("door |");
        var box = Find.WithTag(Tags.Box)!;
        var before = play.CellOf(box);

        // He is sent to the cell behind the box, so that the push drives it straight at the door
        // in column 2.
        play.Go(before.Neighbour(Direction.Back)!).Face(Direction.Forward).Press(Button.A).Wait(2);

        Assert.Same(before, play.CellOf(box));
        Assert.Equal("NoticeBoxDoor", Notices.Showing);
    }

    [Fact]
    public void A_press_that_reaches_nothing_while_a_piece_waits_across_a_corner_says_why_once()
    {
        // He stands at (2, 1) and the box at (1, 2), one cell off both ways. Facing back, he has
        // only the bare cell (2, 0) before him.
        using var play = Play.Board("""
            . . . .
            . . b .
            . N . .
            . . . .
            """).Face(Direction.Back);

        play.Press(Button.A).Wait(0.5f);
        Assert.Equal("NoticeOutOfReach", Notices.Showing);

        // Half a second of the notice has already passed, so waiting another ShowTime sees it out
        // before the two new presses.
        play.Wait(Notices.ShowTime).Press(Button.B).Wait(0.5f).Press(Button.A).Wait(0.5f);
        Assert.Null(Notices.Showing);
    }

    [Fact]
    public void A_swing_that_catches_a_fairy_says_nothing_of_a_piece_across_a_corner()
    {
        // The fairy is at (2, 0), the cell he faces, while the box is again diagonal to him.
        using var play = Play.Board("""
            .  . . .
            .  . b .
            f0 N . .
            .  . . .
            """).Face(Direction.Back);

        play.Press(Button.A).Wait(0.5f);
        Assert.Null(Notices.Showing);
    }

    [Fact]
    public void A_press_at_a_piece_in_reach_or_on_bare_ground_says_nothing()
    {
        using var play = Play.Board(". N . b .").Face(Direction.Back);
        play.Press(Button.A).Wait(0.5f).Press(Button.B).Wait(0.5f);

        Assert.Null(Notices.Showing);
    }

    /// <summary>Whether his model has been squashed, as a bump does, since the call.</summary>
    private static Func<bool> WatchBumps(Play play)
    {
        var model = play.Hero.Owner.Child("Model").Transform;
        var bumped = false;
        // The flag only ever turns true, so a bump that is over before the test asks still counts.
        play.Advance += () => bumped |= model.IsTweening();
        return () => bumped;
    }
}

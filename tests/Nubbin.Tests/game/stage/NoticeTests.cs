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

        play.Wait(Notices.ShowTime + 0.5f).Steer(Direction.Back, 0.5f).Steer(Direction.Forward, 1);
        Assert.Null(Notices.Showing);
    }

    [Theory]
    [InlineData(". N _ .")]
    [InlineData("board\n . N . .\nheights\n 0022")]
    public void A_gap_or_a_step_too_high_bumps_him_without_a_word(string board)
    {
        using var play = Play.Board(board);
        var model = play.Hero.Owner.Child("Model").Transform;
        var bumped = false;
        play.Advance += () => bumped |= model.IsTweening();

        play.Steer(Direction.Forward, 1);

        Assert.True(bumped);
        Assert.Null(Notices.Showing);
    }

    [Fact]
    public void A_wall_to_draw_on_does_not_bump_him()
    {
        using var play = Play.Board(". N | .");
        var model = play.Hero.Owner.Child("Model").Transform;
        var bumped = false;
        play.Advance += () => bumped |= model.IsTweening();

        play.Steer(Direction.Forward, 1);

        Assert.False(bumped);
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

        play.Go(before.Neighbour(Direction.Back)!).Face(Direction.Forward).Press(Button.A).Wait(2);

        Assert.Same(before, play.CellOf(box));
        Assert.Equal("NoticeBoxDoor", Notices.Showing);
    }

    [Fact]
    public void A_press_that_reaches_nothing_while_a_piece_waits_across_a_corner_says_why_once()
    {
        using var play = Play.Board("""
            . . . .
            . . b .
            . N . .
            . . . .
            """).Face(Direction.Back);

        play.Press(Button.A).Wait(0.5f);
        Assert.Equal("NoticeOutOfReach", Notices.Showing);

        play.Wait(Notices.ShowTime).Press(Button.B).Wait(0.5f).Press(Button.A).Wait(0.5f);
        Assert.Null(Notices.Showing);
    }

    [Fact]
    public void A_swing_that_catches_a_fairy_says_nothing_of_a_piece_across_a_corner()
    {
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
}

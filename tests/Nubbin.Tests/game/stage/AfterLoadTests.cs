namespace Nubbin.Tests;

/// <summary>
/// A load, or the reset after a catch, puts the heroes back; what the screen shows of them and what the keys do
/// then are theirs as they stand there, not as they stood before it.
/// </summary>
public sealed class AfterLoadTests
{
    // The save point is on his way to a wall; the friend waits below.
    private const string WayToAWall = """
        . . . . .
        . s . . |
        N . . . .
        T . . . .
        """;

    public static TheoryData<string> Returns => new() { "load", "caught" };

    [Theory]
    [MemberData(nameof(Returns))]
    public void The_cell_in_front_after_a_return_is_the_one_ahead_of_where_he_stands(string how)
    {
        using var play = Play.Board(WayToAWall).Do("go s; go 1,3");
        var wall = play.Cell(1, 4);
        Assert.Equal((wall, NodeTrigger.Wall), (play.Hero.CellFaced, wall.trigger));

        Return(play, how);

        Assert.Equal(play.Cell(1, 1), play.Here);
        var front = play.Hero.CellFaced!;
        Assert.True(Reach.IsBeside(play.Here, front));
        Assert.Equal(front.position.Flat, Find.First<FrontMark>()!._frame.Transform.Position.Flat);

        play.Press(Button.A).Wait(2);
        Assert.Equal(NodeTrigger.Wall, wall.trigger);
    }

    [Theory]
    [MemberData(nameof(Returns))]
    public void The_swap_box_shows_whom_the_keys_move_after_a_return(string how)
    {
        using var play = Play.Board(WayToAWall).Do("go s; swap; go 3,3");
        Assert.True(DiscX() > 0);

        Return(play, how);

        Assert.Same(play.Game.newNubbinClass, play.Hero);
        Assert.True(DiscX() < 0, $"the gold disc stands at {DiscX()}, behind the friend");
    }

    [Fact]
    public void A_friend_carried_off_while_the_other_was_steered_faces_afresh_when_the_keys_come_back_to_him()
    {
        using var play = Play.Board("N . . . . .\n> > > . . .\nT . . . . .").Do("swap; go 1,0; swap").Wait(4);

        play.Swap();

        Assert.Same(play.Game.newTuftleClass, play.Hero);
        Assert.True(Reach.IsBeside(play.Here, play.Hero.CellFaced!));
    }

    /// <summary>
    /// The save point is crossed at its edge, on the way down the column. Back there, he stands in the middle of
    /// its cell, so that the first step after the return, one way or back, takes him a whole cell.
    /// </summary>
    [Theory]
    [InlineData("load", Key.D, 2)]
    [InlineData("load", Key.A, 0)]
    [InlineData("caught", Key.D, 2)]
    public void A_return_sets_him_down_in_the_middle_of_his_cell_and_the_first_step_is_a_whole_one(
        string how, Key key, int row)
    {
        using var play = Play.Board("N .\ns .\n. .\n. .").Do("go 3,0");

        Return(play, how);

        var cell = play.Cell(1, 0);
        Assert.Equal((cell, cell.position.Flat), (play.Here, play.Hero.Transform.Position.Flat));
        play.Wait(1).Hold(key, 0.3f).Wait(1);
        Assert.Equal(play.Cell(row, 0), play.Here);
    }

    private static void Return(Play play, string how)
    {
        if (how == "load")
        {
            play.Load();
        }
        else
        {
            play.Game.LoadPaid(isDie: true);
        }

        play.Wait(1);
    }

    private static float DiscX() => Find.Named("Disc")!.Rect.AnchoredPosition.X;
}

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

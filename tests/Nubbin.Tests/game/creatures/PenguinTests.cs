/*
 * Plays out how penguins patrol, notice, chase and strike a hero, and how kinds A and B fight
 * until P, the police, ends it. Most boards are small drawings that isolate one rule; one test
 * uses a full stage layout. Steps such as "until 1,6 penguin" hold the hero until his pursuer has
 * reached a cell, so a lure follows the penguin's pace and not the clock. The results are read
 * from the penguin's state, its marks and animation flags, and the occupants of the grid.
 */
namespace Nubbin.Tests;

public sealed class PenguinTests
{
    /// <summary>
    /// A faces east with B two cells ahead, so they meet without any help. P's round ends at 5,6,
    /// two cells from B. Rows of gaps cut the hero off, which leaves the penguins to one another.
    /// </summary>
    private const string Feud = """
        board
          N _ _ _ _ _ _ _ _ _
          _ _ _ _ _ _ _ _ _ _
          _ _ _ _ _ _ _ _ _ _
          _ _ _ _ _ _ _ _ _ _
          . . . . . . . . . .
          . . A . B . . . . P
          . . . . . . . . . .
        set
          A face=east
          P patrol=5,6 rest=6
        """;

    /// <summary>
    /// On the hard 6-4 the officer is led into the pen by the buttons and shut in. However far behind he follows, he
    /// stops on a button: the lane's end, where Nubbin leaves by warp, is past a tile that no penguin treads.
    /// </summary>
    [Theory]
    [InlineData("go 10,1; until 9,1 penguin; go 11,1; until 10,1 penguin; go 11,2; until 11,1 penguin; go w1")]
    [InlineData("go 10,1; until 9,1 penguin; go 11,1; go w1")]
    [InlineData("go 10,1; go 11,1; go w1")]
    public void The_officer_shut_in_the_pen_settles_on_a_button_however_closely_he_was_led(string lastLead)
    {
        using var play = Play.Stage(StageLayout.Of("6_4", Level.NORMAL));
        // The three leads differ only in how long the hero waits for his follower in the lane: at
        // every cell, only at the first, or not at all. The last swap pushes the box while the
        // officer is inside, and the ten seconds give him time to settle.
        play.Do($"""
            swap; go 8,5
            swap; fairy f0; push b east 2 south 2
            swap; go 8,6; go 5,6; until 4,6 penguin; go 6,6; until 5,6 penguin; go 7,6; until 6,6 penguin
            go 8,6; until 7,6 penguin; go 8,5; until 8,6 penguin; go 8,4; until 8,5 penguin; go 8,3; until 8,4 penguin
            go 9,3; until 8,3 penguin; go 9,2; until 9,3 penguin; go 9,1; until 9,2 penguin
            {lastLead}
            swap; push b south 2; wait 10
            """);

        Assert.Equal(NodeButton.OpenWallButton, Find.First<PenguinC>()!.curPenguinNode.button);
    }

    [Fact]
    public void A_patroller_keeps_to_its_round_and_is_sneaked_past_behind_its_back()
    {
        using var play = Play.Board("""
            board
              N . _ _ _ _ _ _
              _ . . A . . . .far
              _ . _ _ _ _ _ _
              _ @ _ _ _ _ _ _
              . G . _ _ _ _ _
            set
              A patrol=.far,A face=east rest=3
              G face=north
            """);
        var penguin = Find.First<Penguin>()!;
        // The hero sets out only when the penguin is at the far end, facing away from column 1,
        // and has to be across before it returns. A null Target shows that it is not after him.
        play.Do("until .far penguin; finish");
        Assert.Null(penguin.Target);
    }

    [Theory]
    [InlineData("b", PenguinStateType.Idle, "")]
    [InlineData(".", PenguinStateType.Look, "!")]
    public void A_box_hides_a_hero_at_whom_a_sentry_would_stare(string between, PenguinStateType state, string mark)
    {
        using var play = Play.Board($"N . {between} . A");
        var penguin = Find.First<Penguin>()!;
        play.Go(0, 1).Wait(3);
        Assert.Equal((state, mark), (penguin.curState, penguin._noticeMark.Text));
        // The sentry still occupies its own cell after three seconds, so it stares without giving
        // chase.
        Assert.Equal(penguin.Owner, play.Cell(0, 4).charObj);

        play.Go(0, 0);
        // Stepping back to 0,0 ends the stare at once and turns "!" into "?". Behind the box there
        // was never a mark, so none is left.
        Assert.Equal((PenguinStateType.Idle, mark == "" ? "" : "?"), (penguin.curState, penguin._noticeMark.Text));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("P")]
    public void A_catch_loads_the_checkpoint_and_puts_everybody_back(string kind)
    {
        using var play = Play.Board($"N . . . . {kind}");
        var penguin = Find.First<Penguin>()!;
        // At 0,3 the hero is two cells from the penguin, near enough to be chased and caught.
        play.Go(0, 3).Die();

        Assert.Equal(play.Cell(0, 0), play.Here);
        Assert.Equal((play.Cell(0, 5).Top, 180f), (penguin.Transform.Position, penguin.Transform.Yaw));
        // On a board of one row the index is the column: the hero is back at 0 and the penguin at
        // 5, and no cell between them is still claimed.
        Assert.Equal([0, 5], Occupied());
        Assert.False(penguin.anim.GetBool(PenguinAnim.Slap) || penguin.anim.GetBool(PenguinAnim.Peck));
    }

    /// <summary>
    /// In the first case the hero at 0,3 and the penguin at 1,4 touch only at a corner, with gaps
    /// on both sides of it, and he is caught. In the others a gap, a pad under the hero or a step
    /// of two in height saves him.
    /// </summary>
    [Theory]
    [InlineData("N . . . _\n_ _ _ _ A", true)]
    [InlineData("N . . . _ A", false)]
    [InlineData("N . . j A", false)]
    [InlineData("board\n N . . . A\nheights\n 00002", false)]
    public void It_strikes_across_a_corner_but_not_across_a_gap_or_a_ledge_nor_at_a_pad(string board, bool isCaught)
    {
        using var play = Play.Board(board);
        // Being spared is an outcome too, so the wait also ends after eight seconds; without that
        // limit the cases that expect no catch could not finish.
        var end = Time.Now + 8;
        play.Go(0, 3).Until(() => play.Hero.curState == PlayerStateType.Die || Time.Now > end, "the outcome");
        Assert.Equal(isCaught, play.Hero.curState == PlayerStateType.Die);
    }

    [Fact]
    public void A_hero_outruns_a_sentry_which_then_goes_back_to_its_post()
    {
        using var play = Play.Board(". . . . . N . . . A");
        var penguin = Find.First<Penguin>()!;
        // The cell must name the penguin again before the extra wait, which lets it come to rest
        // because its position is compared exactly.
        play.Do("go 0,7; go 0,0").Until(() => play.Cell(0, 9).charObj == penguin.Owner, "its return").Wait(5);
        Assert.Equal(play.Cell(0, 9).Top, penguin.Transform.Position);
    }

    [Fact]
    public void It_crosses_mire_and_inclines_at_their_pace_and_height()
    {
        using var play = Play.Board("""
            board
              A % . / .top _ _ _ _ N
            heights
              0 0 0 1 2 0 0 0 0 0
            set
              A patrol=.top,A face=east rest=8
            """);
        var penguin = Find.First<Penguin>()!;
        HashSet<float> speeds = [];
        // Speeds are taken on each check of the climb as a share of the game's own speed, so the
        // figures do not depend on that speed. The set keeps each pace once, however long it
        // lasts.
        play.Until(() => penguin.Transform.Position == play.Cell(0, 4).Top, "the top", meanwhile: () =>
            speeds.Add(MathF.Round(penguin.MoveSpeed / play.Game.moveSpeed, 2)));
        Assert.Equal([0.25f, 0.5f, 0.75f], speeds.Order());
    }

    [Fact]
    public void A_penguin_lured_to_the_other_kind_fights_it_and_lets_the_hero_by()
    {
        using var play = Play.Board("""
            board
              _ _ . . . _ _ _ _ _
              _ _ . N . . . A @ .
              . B . . . _ _ . G .
            set
              G face=north
            """);
        // The hero retreats one cell at a time with A on the next cell behind him, then slips
        // aside to 0,2. That leaves A at 1,3 near B at 2,1, and its old post on the way to the
        // goal is free.
        play.Do("""
            go 1,5; until 1,6 penguin; go 1,4; until 1,5 penguin; go 1,3; until 1,4 penguin
            go 1,2; until 1,3 penguin; go 0,2; wait 2
            """);
        Assert.All(Find.All<PenguinAB>(), penguin => Assert.True(penguin.IsBrawling));
        play.Do("finish");
    }

    [Fact]
    public void A_penguin_running_down_a_narrow_lane_notices_its_rival()
    {
        using var play = Play.Board("""
            board
              A . . . N . B _ .
              _ _ _ _ . _ _ _ .
              _ _ _ _ . . . @ G
              _ _ _ _ _ _ _ _ .
            set
              A face=east
              B face=east
            """);
        // A follows the hero along row 0 until he turns off at 0,4. B faces east with its back to
        // them, so it is A that has to notice its rival while running.
        play.Do("go 0,2; until 0,1 penguin; go 0,3; until 0,2 penguin; go 0,4; until 0,3 penguin; go 2,4; wait 3");
        Assert.True(Find.All<PenguinAB>().Single(penguin => penguin.Kind == NodeCharacter.PenguinA).IsBrawling);
    }

    [Fact]
    public void The_police_end_a_fight()
    {
        using var play = Play.Board(Feud);
        var brawlers = Find.All<PenguinAB>();
        play.Until(() => brawlers.All(penguin => penguin.IsBrawling), "the fight");
        // The extra second after the peace would show a fight that flares up again while the
        // police are still there.
        play.Until(() => !brawlers.Any(penguin => penguin.IsBrawling), "peace").Wait(1);
        Assert.All(brawlers, penguin => Assert.True(penguin is { IsBrawling: false, IsExistPolice: true }));
    }

    [Fact]
    public void A_load_cuts_the_gesture_of_the_police_short()
    {
        using var play = Play.Board(Feud);
        var police = Find.First<PenguinC>()!;
        // The load has to fall in the middle of the gesture, so the test waits for its flag and
        // not for a time.
        play.Until(() => police.anim.GetBool(PenguinAnim.NoFight), "the gesture");
        play.Game.LoadPaid(isDie: true);
        Assert.False(police.anim.GetBool(PenguinAnim.NoFight));
        Assert.All(Find.All<Penguin>(), penguin => Assert.Equal(PenguinAnim.Idle, penguin.anim.State.Name));

        // A gesture that outlived the load would end by sending the police to Idle once more.
        play.Wait(2);
        // A second change to Idle would move the current Idle into prevState, which is how a late
        // end of the gesture would show.
        Assert.NotEqual(PenguinStateType.Idle, police.prevState);
    }

    /// <summary>
    /// Looks at the character kind of each cell and not at its object, so the hero counts as well
    /// as the penguins.
    /// </summary>
    private static IEnumerable<int> Occupied() =>
        GridManager.Required.nodes.Cast<Node>()
            .Where(cell => cell.character != NodeCharacter.Empty).Select(cell => cell.index);
}

namespace Nubbin.Tests;

[LongRunning]
public class LoadProofTests
{
    /// <summary>
    /// Nubbin saves while Tuftle stands on ink that has little time left. Every load sets Tuftle on it again at that
    /// age, and if nobody moves he sinks, which loads again.
    /// </summary>
    private const string InkLoop = """
        board
          i  .  .  .  .  .
          N  ~  .  .  s  .
          T  .  .  .  .  .
          .  .  .  .  @  .
          .  .  .  .  .  G
        set
          ~ time=8
        walk
          use i; use 1,1; swap; go 1,1; swap; go s; swap; go 2,1; finish
        """;

    private const string Plain = """
        board
          N  .  .  .
          .  .  @  .
          .  .  .  G
        walk
          go 0,3; finish
        """;

    /// <summary>
    /// The wall opens on 2 - 1. A load after the 2 keeps it in the sum, with the 1 to come next, so the walk, replayed
    /// from the start, enters 2 - 2 and then 1 - 2; only a way on that enters the 1 alone opens the wall. Off the walk
    /// a player may enter the 1 first, and after that load only a way that enters 1, 2, 1 opens it.
    /// </summary>
    private const string HalfASum = """
        board
          N  .  n2 .  n1 .
          .  .  .  .  .  .
          _  _  _  K1 _  _
          .  .  .  .  @  .
          .  .  .  .  .  G
        set
          K1 sum=-
        walk
          go n2; wait 3; go n1; go 3,3; finish
        """;

    [Theory]
    [InlineData("", false, false)]
    [InlineData("way\n    go n2 n1; go 3,3; finish", false, false)]
    [InlineData("way\n    go n2 n1; go 3,3; finish\n  way\n    go n1; go 3,3; finish", true, false)]
    [InlineData("way\n    go n1; go 3,3; finish\n  way\n    go n1 n2 n1; go 3,3; finish", true, true)]
    public void A_load_that_keeps_half_a_sum_is_saved_only_by_a_way_on_that_fits_it(string ways, bool alongTheWalk,
        bool offTheWalk)
    {
        var proof = LoadProof.Of(Play.Fixture(HalfASum + (ways is "" ? "" : "\nresume\n  " + ways)));
        var start = proof.Checkpoints[0];

        Assert.Equal((alongTheWalk, alongTheWalk, offTheWalk, alongTheWalk && offTheWalk),
            (start.Lost is [], start.OtherWays > 0, start.Search!.Lost is [], proof.IsProven));
    }

    /// <summary>
    /// Either hero must cross the plate to reach the wall, so a load that keeps the colour they gave it shifts every
    /// later tread by one. A walk that counts its treads is lost after it; one that treads until the wall's colour
    /// shows goes on alike, and no tread can make a two-colour plate show green.
    /// </summary>
    [Theory]
    [InlineData("go c1", "refused", "\"finish\": waited 4 s in vain")]
    [InlineData("tread c1 red", "proven", "proven")]
    [InlineData("tread c1 green", "refused", "never shows green")]
    public void A_load_that_keeps_a_plate_is_lost_only_to_a_walk_that_counts_its_treads(
        string tread, string verdict, string told)
    {
        var proof = LoadProof.Of(Play.Fixture($"""
            board
              N  .  c1 .  .
              T  .  _  .  .
              _  _  _  C1 _
              _  _  @  .  G
            set
              c1 colors=2
            walk
              go 0,4; swap; go 1,3; {tread}; finish
            """));

        Assert.StartsWith(verdict, proof.Summary);
        Assert.Contains(told, string.Join('\n', proof.Lines()));
    }

    /// <summary>
    /// The wall opens on red, and the plate lies behind a tile that gives way. The walk treads the plate before it
    /// crosses to the save point, so every load along it keeps red; a player may cross first, or tread the plate
    /// once more, and save with the wall shut for good. Only a search off the walk finds that, and only where the save
    /// point lies beyond the tile: before it, the way on that treads the plate first saves every load.
    /// </summary>
    [Theory]
    [InlineData("N  .  c1 .  x  .  s  .", "refused", "off the walk, searched")]
    [InlineData("N  .  c1 s  x  .  .  .", "proven", "off the walk, searched")]
    public void A_save_point_reached_off_the_walk_with_a_plate_spoilt_is_refused(string path, string verdict,
        string told)
    {
        var layout = Play.Fixture($"""
            board
              {path}
              _  _  _  _  _  _  _  C1
              _  _  _  _  _  @  .  .
              _  _  _  _  _  _  _  G
            set
              c1 colors=2
            walk
              tread c1 red; go 0,6; go 2,6; finish
            resume
              way
                tread c1 red; go 0,6; go 2,6; finish
            """);
        var survey = LoadTrial.Walk(layout);
        var alongTheWalk = LoadProof.Of(layout, survey,
            [.. LoadProof.Moments(survey).Select(moment => LoadTrial.TryEveryWay(layout, moment))], []);
        var proof = LoadProof.Of(layout);
        var lines = string.Join('\n', proof.Lines());

        Assert.True(alongTheWalk.IsProven, string.Join('\n', alongTheWalk.Lines()));
        Assert.StartsWith(verdict, proof.Summary);
        Assert.Contains(told, lines);
        Assert.Contains("c1 at 0,2", lines);
    }

    [Fact]
    public void A_board_that_keeps_nothing_through_a_load_is_not_searched()
    {
        var proof = LoadProof.Of(Play.Fixture(Plain));

        Assert.All(proof.Checkpoints, point => Assert.Null(point.Search));
        Assert.EndsWith("nothing kept through a load, no search", proof.Summary);
    }

    /// <summary>
    /// Nubbin saves while Tuftle stands on the first plate, which he has made red; Tuftle then makes the second red
    /// too, and the wall opens. A load sets Tuftle back on the first plate, and that is no step that turns it blue.
    /// The loads are those along the walk: off it, treading a plate once more spoils this little board for good.
    /// </summary>
    [Fact]
    public void A_load_that_sets_the_friend_back_on_a_plate_he_had_left_is_proven()
    {
        var layout = Play.Fixture("""
            board
              N  .  s  .  .
              .  .  .  .  .
              T  c1 .  c1 .
              _  _  C1 _  _
              .  .  .  @  G
            set
              c1 colors=2
            walk
              swap; tread 2,1 red; swap; go s
              swap; tread 2,3 red; until C1 open; go 4,1; swap; go 4,2; finish
            """);
        var survey = LoadTrial.Walk(layout);
        var proof = LoadProof.Of(layout, survey,
            [.. LoadProof.Moments(survey).Select(moment => LoadTrial.TryEveryWay(layout, moment))], []);

        Assert.True(proof.IsProven, string.Join('\n', proof.Lines()));
    }

    [Fact]
    public void A_load_held_after_the_walks_own_load_goes_back_to_the_save_point_again()
    {
        // 1-1's walk loads once itself; by 20 s the box is on its button, and a load must bring it home.
        var outcome = LoadTrial.Try(StageLayout.Shelf["1_1/EASY"], new(20 * World.TicksPerSecond, 0));

        Assert.True(outcome.Loaded);
        Assert.Null(outcome.Failure);
        Assert.Equal("", outcome.Kept);
    }

    /// <summary>
    /// On 5-5 the shadow waits on a drop tile, which gives way while Load is held: the load overtakes his fall.
    /// </summary>
    [Theory]
    [InlineData("5_5/BABY", 6)]
    [InlineData("5_5/EASY", 10)]
    [InlineData("5_5/NORMAL", 22)]
    public void A_load_that_overtakes_a_fall_leaves_a_board_that_clears(string layout, int seconds)
    {
        var outcome = LoadTrial.Try(StageLayout.Shelf[layout], new(seconds * World.TicksPerSecond, 1));

        Assert.True(outcome.Loaded);
        Assert.Null(outcome.Failure);
    }

    /// <summary>
    /// On 5-1 the shadow copies the hero until their talk, and the swap comes after it. A load to the start, made after
    /// both, gives the hero back his control and the shadow his copying, and the talk that ends it is heard again.
    /// </summary>
    [Fact]
    public void A_load_from_before_the_talk_on_5_1_brings_back_the_copying_and_the_control()
    {
        using var play = Play.Stage(StageLayout.Shelf["5_1/EASY"]);
        const string Walk = "steer east 2; steer south 1; go .free; fairy f0; swap";
        play.Do(Walk);
        Assert.Equal((false, Tags.NubbinShadow), (play.Game.IsSamePlay, play.Hero.Owner.Tag));

        play.Load();
        Assert.Equal((true, false, Tags.Nubbin), (play.Game.IsSamePlay, play.Game.swapEnable, play.Hero.Owner.Tag));
        play.Do(Walk + "; push b east south; swap; go e1; fairy f2; door |d; fairy f1; swap; push b south 4; finish");
        Assert.True(play.IsCleared);
    }

    [Fact]
    public void Ink_that_thins_under_the_other_body_after_every_load_is_refused()
    {
        var proof = LoadProof.Of(Play.Fixture(InkLoop));

        Assert.False(proof.IsProven);
        Assert.Contains("a load came again with nothing pressed since", string.Join('\n', proof.Lines()));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "a load came again with nothing pressed since")]
    public void A_load_that_comes_again_before_anything_is_pressed_is_lost(bool again, string? failure)
    {
        var outcome = LoadTrial.Try(Play.Fixture(Plain), new(World.TicksPerSecond, 0), host: play =>
        {
            var (inner, loads, ticksSince) = (play.Advance, 0, 0);
            play.Game.OnLoad += () => loads++;
            play.Advance = () =>
            {
                inner();
                ticksSince = loads > 0 ? ticksSince + 1 : 0;
                if (again && loads == 1 && ticksSince == 1)
                {
                    play.Game.LoadPaid(isDie: true);
                }
            };
        });

        Assert.True(outcome.Loaded);
        Assert.Equal(failure, outcome.Failure?[(outcome.Failure.IndexOf(", ", StringComparison.Ordinal) + 2)..]);
    }

    [Fact]
    public void The_kept_proofs_are_of_the_boards_and_the_rules_as_they_are() => Assert.Empty(KeptProofs.Stale());

    [Fact]
    public void No_layout_is_refused() => Assert.Empty(KeptProofs.Refused());
}

/*
 * Plays short scripted games on boards drawn as text and checks which fairies are caught, still
 * waiting or shown as icons. Each test builds a game with Play.Board or Play.Stage, moves the hero
 * with step strings, and reads the outcome from the play or through Waiting and Icons. Those two
 * helpers take no play but search the running game, so they belong inside the using scope of the
 * play they examine.
 */
namespace Nubbin.Tests;

public sealed class FairyTests
{
    private const string Meadow = """
        f0 _ f1 _ _ .
        N  . s  . @ G
        _  _ _  f2 _ .
        """;

    [Fact]
    public void Fairies_are_still_recorded_after_a_clear_and_a_restart()
    {
        // All three games share this folder, and each is disposed before the next starts, so what
        // a later game knows about fairies can only come from what was stored.
        var folder = new MemoryFolder();
        using (var play = Play.Board(Meadow, host: Keeping(folder)))
        {
            play.Do("fairy f0; fairy f2; finish").Wait(1);
        }

        using (var play = Play.Board(Meadow, host: Keeping(folder)))
        {
            Assert.Equal([1], Waiting());
            // Fairies 0 and 2 are caught, yet the first two icons are lit: the icons show how many
            // were caught, not which.
            Assert.Equal([1, 1, 0], Icons());
            play.Do("fairy f1; finish").Wait(1);
        }

        using (Play.Board(Meadow, host: Keeping(folder)))
        {
            Assert.Empty(Waiting());
            Assert.Equal(1, FairyManager.Required.GetFairyCollectData(Section.Grass, Level.EASY, 2));
        }
    }

    [Fact]
    public void A_load_brings_back_only_the_fairies_caught_since_the_checkpoint()
    {
        using var play = Play.Board(Meadow);
        // The hero catches f0 before stepping on s and the other two after it, so the load returns
        // 1 and 2 and keeps one icon. Catching f2 again then gives 2.
        play.Do("fairy f0; go s; fairy f1; fairy f2; load; wait 1");
        Assert.Equal([1, 2], Waiting());
        Assert.Equal([1, 0, 0], Icons());
        Assert.Equal(2, play.Do("fairy f2").Fairies);
    }

    [Fact]
    public void A_fairy_makes_room_for_a_hero_and_is_out_of_reach_from_below()
    {
        using var play = Play.Board("board\n N f0 f1 f2\nheights\n 0022");
        var hover = Find.All<Fairy>()[0]._modelTransform;
        play.Go(0, 1).Wait(1);
        // From the lower ground the fairy's model rises to 3 and the count stays 0; once the hero
        // has left, it sinks back to 1.
        Assert.Equal((3, 0), (MathF.Round(hover.LocalPosition.Y), play.Fairies));

        play.Do("steer east 0.5; A; wait 1");
        Assert.Contains(1, Waiting());
        play.Go(0, 0).Wait(2.5f);
        Assert.Equal(1, hover.LocalPosition.Y);
    }

    [Theory]
    [InlineData("N _+f0\n. ~+f1\n. f2", "fairy f0; fairy f1; fairy f2")]
    [InlineData("N _ T f0 f1 f2", "swap; fairy f0; fairy f1; fairy f2")]
    [InlineData("N _ S f0 f1 f2", "swap; fairy f0; fairy f1; fairy f2")]
    [InlineData("N b+f0 . \nf1 f2 .", "push b east; A; wait 1; fairy f1; fairy f2")]
    public void Anybody_catches_them_over_any_ground(string board, string steps)
    {
        using var play = Play.Board(board);
        Assert.Equal(3, play.Do(steps).Fairies);
    }

    [Fact]
    public void Nothing_counts_on_the_easiest_level()
    {
        using var play = Play.Stage(Play.Fixture(Meadow, "6_4", Level.BABY));
        // In Meadow f0 lies directly north of N, so the hero acts on a fairy within reach and
        // still gains nothing.
        play.Do("face north; A; wait 1");
        Assert.Equal(0, play.Fairies);
    }

    private static Action<World> Keeping(MemoryFolder folder) => world => DataFolder.Provide(world, folder);

    private static IEnumerable<int> Waiting() =>
        Find.All<Fairy>().Where(fairy => fairy.IsWaiting).Select(fairy => fairy.Number);

    private static IEnumerable<float> Icons() => FairyUI.Required._acquireImages.Select(icon => icon.Alpha);
}

/*
 * Follows a golem as it leaves its sleeping place to relight altar fires and walks home again,
 * also when a hero or a box bars the way or a load interrupts it. Step strings move the hero, and
 * Until waits on the golem's own progress instead of fixed times where it can. Held then lists the
 * grid cells that name the golem as occupant, which proves both where it stands and that it left
 * no other cell claimed.
 */
namespace Nubbin.Tests;

public sealed class GolemTests
{
    // The golem sleeps in the only way to the goal, and its fire stands at the end of the passage to the west.
    private const string Guarded = """
        board
          N  r _ _ _ _  _ _ .
          .  . . . . .  _ _ _
          .  _ _ _ _ .  _ _ .
          F1 . . . . .  M1 @ G
          _  _ _ _ _ _  _ _ .
        set
          G face=west
        """;

    [Fact]
    public void A_golem_is_drawn_out_of_the_way_relights_its_fire_and_goes_back_to_sleep()
    {
        using var play = Play.Board(Guarded);
        var golem = Find.First<Golem>()!;
        // The hero puts the fire out from the north and waits at 2,5, beside the golem's row,
        // until it has passed to 3,3. Only then is the way through its home to @ free.
        play.Do("use r; use F1 from north; go 2,5; until 3,3 golem; go @; until F1 burning; until M1 golem");
        play.Until(() => golem.IsAsleep, "sleep").Wait(1);

        Assert.Equal([play.Cell(3, 6)], Held(golem));
        Assert.True(golem.Transform.Position.IsNear(play.Cell(3, 6).Top, 0.1f));
        Assert.Equal(180, golem.Transform.Yaw, 0.1f);
        play.Finish();
    }

    [Fact]
    public void A_hero_in_its_way_stalls_it_and_earns_the_achievement()
    {
        using var play = Play.Board(Guarded);
        var golem = Find.First<Golem>()!;
        // Using F1 from the east leaves the hero at 3,1, in the golem's row. It stops one cell
        // short, at 3,2, and the fire stays out.
        play.Do("use r; use F1 from east; wait 20");
        Assert.Equal([play.Cell(3, 2)], Held(golem));
        Assert.False(Find.First<Altar>()!.fireOn);
        Assert.True(AchievementManager.Required.GetAchievementClear(AchievementId.Achiev34));
    }

    [Fact]
    public void A_golem_that_is_loaded_on_its_way_walks_on()
    {
        using var play = Play.Board(Guarded);
        var golem = Find.First<Golem>()!;
        play.Do("use r; use F1 from north; until 3,4 golem");
        play.Game.Save(0);
        play.Do("until F1 burning; until 3,3 golem");
        play.Game.LoadPaid(isDie: true);
        Assert.Equal([play.Cell(3, 4)], Held(golem));

        // The fire was burning just before the load, so waiting for it to be out first keeps that
        // old flame from passing as the golem's work.
        play.Do("until F1 not burning; until F1 burning").Until(() => golem.IsAsleep, "sleep");
    }

    [Fact]
    public void It_tends_every_fire_past_an_empty_slot_and_turns_round_for_one_on_its_way_home()
    {
        using var play = Play.Board("N _ F1 . . . M1 . . F1");
        var golem = Find.First<Golem>()!;
        var (west, east) = (golem.altar[0]!, golem.altar[1]!);
        // The empty slots stand before each altar and the order is reversed, so a search that
        // stopped at the first null would find no fire at all.
        golem.altar = [null, east, null, west];
        west.fireOn = false;
        play.Until(() => west.fireOn, "the golem to light the western fire").Do("until 0,5 golem");
        east.fireOn = false;
        play.Until(() => east.fireOn, "him to turn round for the eastern fire", seconds: 7)
            .Until(() => golem.IsAsleep, "him to go home to sleep");
    }

    [Fact]
    public void It_holds_a_button_at_home_and_a_box_can_keep_it_from_coming_back()
    {
        using var play = Play.Board("""
            _  _ _ N _ _     _
            _  _ _ b _ _     g1
            F1 . . . . o1+M1 _
            """);
        var golem = Find.First<Golem>()!;
        play.Do("until g1 open");
        // Putting the fire out directly sends the golem off its button, which shuts g1. The box
        // then lands on 2,3, between the golem and its home, so it stays at 2,1 beside the fire.
        Find.First<Altar>()!.fireOn = false;
        play.Do("until g1 not open; until F1 burning; push b south; wait 8");
        Assert.Equal([play.Cell(2, 1)], Held(golem));
    }

    private static IEnumerable<Node> Held(Golem golem) =>
        GridManager.Required.nodes.Cast<Node>().Where(cell => cell.charObj == golem.Owner);
}

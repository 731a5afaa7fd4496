using System.Globalization;

namespace Nubbin.Tests;

/// <summary>A load puts the board back as it was at the checkpoint, and leaves one that can still be cleared.</summary>
public sealed class LoadConsistencyTests
{
    [Fact]
    public void A_load_takes_back_what_a_golem_trod_on_a_plate_and_keeps_what_the_hero_did()
    {
        using var play = Play.Board(PlatedWay("c1", "c1", "C1"));
        var (golemsPlate, herosPlate) = (Plate(play, 3, 3), Plate(play, 1, 2));
        TreadBothPlates(play);
        Assert.Equal((BoardColor.red, BoardColor.red), (golemsPlate.Color, herosPlate.Color));

        play.Game.LoadPaid(isDie: true);
        Assert.Equal((BoardColor.white, BoardColor.red), (golemsPlate.Color, herosPlate.Color));
    }

    [Fact]
    public void A_sum_forgets_a_golems_digit_on_a_load_and_keeps_the_heros()
    {
        using var play = Play.Board(PlatedWay("n4", "n3", "K7") + "\n  K sum=+");
        var sum = CalculateDisplay.Required;
        TreadBothPlates(play);
        Assert.Equal(7, sum.Calculate());

        play.Game.LoadPaid(isDie: true);
        Assert.Equal((2, false), (sum.Order, sum.IsEnterComplete));
        play.Do("go 1,1; go 1,2");
        Assert.Equal(6, sum.Calculate());
    }

    /// <summary>The checkpoint comes while the golem stands on his plate, the reset after he walked on.</summary>
    [Fact]
    public void A_load_that_sets_the_golem_back_on_the_plate_he_stood_on_at_the_checkpoint_leaves_it_as_it_was()
    {
        using var play = Play.Board(PlatedWay("c1", "c1", "C1"));
        var plate = Plate(play, 3, 3);
        play.Do("use r; use F1 from north").Until(() => plate.Color == BoardColor.red, "the golem on the plate");
        play.Game.Save(1);
        play.Do("until 3,1 golem");

        play.Game.LoadPaid(isDie: true);
        play.Wait(0.5f);
        Assert.Equal(BoardColor.red, plate.Color);
    }

    /// <summary>
    /// On the expert 4-5 the golem alone treads 3,7 and 5,8. A load while he walks the ring sends him home, and the
    /// plates with him, so that the ring can be walked again and the wall still opens.
    /// </summary>
    [Fact]
    public void A_load_while_the_golem_walks_his_ring_leaves_the_plates_wall_able_to_open()
    {
        using var play = Play.Stage(StageLayout.Shelf["4_5/HARD"]).Begin();
        play.Do("""
            fairy f0; door | from west; go 3,2
            swap; go 6,3; go o1
            swap; use r; use 1,6; use r; use 5,6; until 4,7 golem
            """);
        Assert.Equal(BoardColor.red, Plate(play, 3, 7).Color);

        play.Load();
        Assert.Equal([BoardColor.blue, BoardColor.blue, BoardColor.red], Plates(play, (3, 7), (5, 8), (6, 3)));
        play.Do("""
            fairy f0; door | from west; go 3,2
            swap; go o1
            swap; use r; use 1,6; use r; use 5,6; push b south 7; go 7,4
            swap; go 6,3; go 5,3; go 6,3; fairy f1; go o4
            swap; until 3,9 golem; fairy f2; go 7,8
            swap; go 7,6
            swap; go @; goal; finish
            """);
        Assert.True(play.IsCleared);
    }

    // The box off the plate and back onto it.
    private const string ShoveBack = "push 1,2 east; go 1,4; push 1,3 west";

    /// <summary>
    /// Nubbin saves while the friend or the box stands on the plate at 1,2, which it has already answered; then it
    /// leaves the plate. The load that sets it back there is no step onto it, but a step after the load is.
    /// </summary>
    [Theory]
    [InlineData("N . s . .", "T . c1 . .", "swap; go c1; swap; go s; swap; go 1,3", "red", "swap; go 1,3 c1", "blue")]
    [InlineData("N . s . .", "T . n3 . .", "swap; go n3; swap; go s; swap; go 1,3", "2", "swap; go 1,3 n3", "0 6")]
    [InlineData(". s . . .", "N b c1 . .", "push b east; go s; push c1 east", "red", ShoveBack, "blue")]
    [InlineData(". s . . .", "N b n3 . .", "push b east; go s; push n3 east", "2", ShoveBack, "0 6")]
    public void A_load_that_sets_a_body_back_on_a_plate_it_left_is_no_step_onto_it(
        string top, string middle, string steps, string afterLoad, string stepAgain, string afterStep)
    {
        var wall = middle.Contains("c1", StringComparison.Ordinal) ? "C1 color=red" : "K6 sum=+";
        using var play = Play.Board($"board\n  {top}\n  {middle}\n  _ _ _ {wall[..2]} _\nset\n  {wall}");
        play.Do(steps).Load();
        Assert.Equal(afterLoad, PlateAt(play, 1, 2));

        play.Do(stepAgain).Wait(1);
        Assert.Equal(afterStep, PlateAt(play, 1, 2));
    }

    // Nubbin pours ink from 1,1 over the one cell of water below; Tuftle crosses on it, and the save point is his.
    private const string InkCrossing = """
        board
          _  s  _
          i  N  .
          _  ~  _
          _  T  _
        set
          ~ time=8
        """;

    /// <summary>Saved with Tuftle on ink a moment from thinning, the load comes once and not again and again.</summary>
    [Fact]
    public void A_load_sets_nobody_on_ink_that_thins_before_he_can_step_off_and_never_loads_again_by_itself()
    {
        using var play = Play.Board(InkCrossing);
        var loads = SaveOnThinningInk(play);
        play.Wait(20);

        Assert.Equal((1, play.Cell(3, 1)), (loads(), play.Game.newTuftleClass!.curPlayerNode));
    }

    [Fact]
    public void After_a_load_onto_thin_ink_there_is_time_to_step_off()
    {
        using var play = Play.Board(InkCrossing);
        var loads = SaveOnThinningInk(play);
        play.Until(() => loads() == 1, "the load");

        play.Do("swap; go 3,1; wait 5");
        Assert.Equal((1, play.Cell(3, 1)), (loads(), play.Here));
    }

    [Fact]
    public void A_drop_tile_under_a_loaded_body_falls_no_sooner_than_he_can_step_off()
    {
        using var play = Play.Board("N x .");
        play.Do("go 0,1");
        play.Wait(2.2f).Game.Save(1);
        play.Game.LoadPaid(isDie: false);
        play.Wait(1).Do("go 0,2; wait 3");
        Assert.Equal(play.Cell(0, 2), play.Here);
    }

    /// <summary>
    /// The load button is held while a drop tile gives way under him, so the load comes as he falls: it stands him on
    /// his saved cell, at its height, and the fall it overtook does not load again.
    /// </summary>
    [Fact]
    public void A_load_that_comes_while_he_falls_stands_him_on_his_floor_and_comes_once()
    {
        using var play = Play.Board("board\n  N . x .\nset\n  x time=1");
        var loads = 0;
        play.Game.OnLoad += () => loads++;
        play.Do("go 0,1").Game.Save(1);
        var saved = play.Hero.Transform.Position;
        play.Do("go 0,2").Until(() => Play.IsAnyoneDown, "the tile to give way");
        play.Game.LoadPaid(isDie: false);
        play.Wait(3);

        Assert.Equal((1, play.Cell(0, 1), PlayerStateType.Idle), (loads, play.Here, play.Hero.curState));
        Assert.Equal(saved.Y, play.Hero.Transform.Position.Y, 3);
    }

    [Theory]
    [InlineData(PlayerType.Nubbin)]
    [InlineData(PlayerType.Tuftle)]
    public void A_load_gives_control_back_to_whoever_had_it_at_the_checkpoint(PlayerType saved)
    {
        using var play = Play.Board("N . T");
        if (saved == PlayerType.Tuftle)
        {
            play.Swap();
        }

        play.Game.Save(1);
        play.Swap().Game.LoadPaid(isDie: true);

        Assert.Equal((saved, saved == PlayerType.Tuftle), (play.Game._curPlayerType, play.Game._swapToggle.IsOn));
    }

    /// <summary>Tuftle crosses on ink, and the checkpoint comes 7.82 s into its 8 s. Counts the loads since.</summary>
    private static Func<int> SaveOnThinningInk(Play play)
    {
        var ink = Find.First<Ink>()!;
        var loads = 0;
        play.Game.OnLoad += () => loads++;
        play.Do("use i; use 2,1; swap; go 2,1; swap");
        play.Until(() => ink.inkParticle.PlaybackTime > 7.82f, "old ink");
        play.Game.Save(1);
        return () => loads;
    }

    /// <summary>The golem's way to his fire crosses one plate, and the hero's way to 1,3 the other.</summary>
    private static string PlatedWay(string golemsPlate, string herosPlate, string wall) => $"""
        board
          N  r _ _ _ _  _ _ {wall}
          .  . {herosPlate} . . .  _ _ _
          .  _ _ _ _ .  _ _ .
          F1 . . {golemsPlate} . .  M1 @ G
          _  _ _ _ _ _  _ _ .
        set
          G face=west
        """;

    /// <summary>Puts the fire out, makes the checkpoint, and lets the hero tread his plate and the golem his.</summary>
    private static void TreadBothPlates(Play play)
    {
        play.Do("use r; use F1 from north");
        play.Game.Save(0);
        play.Do("go 1,3; until 3,3 golem; until 3,2 golem");
    }

    /// <summary>What the plate on the cell shows: a colour plate its colour, a number plate the next slot.</summary>
    private static string PlateAt(Play play, int row, int column)
    {
        if (Play.ColorPlateAt(play.Cell(row, column)) is { } plate)
        {
            return plate.Color.ToString();
        }

        var sum = CalculateDisplay.Required;
        return sum.IsEnterComplete
            ? string.Create(CultureInfo.InvariantCulture, $"{sum.Order} {sum.Calculate()}")
            : sum.Order.ToString(CultureInfo.InvariantCulture);
    }

    private static ColorBoard Plate(Play play, int row, int column) =>
        Find.All<ColorBoard>().Single(plate => Cells.Under(plate.Transform) == play.Cell(row, column));

    private static BoardColor[] Plates(Play play, params (int Row, int Column)[] cells) =>
        [.. cells.Select(cell => Plate(play, cell.Row, cell.Column).Color)];
}

/*
 * Checks what a save keeps and what a load puts back: the hero's cell, the pieces, the camera and
 * whatever has joined the game's checkpoints. Most tests walk the hero away from his start or a
 * save point, load by button or through LoadPaid, and compare play.Here with the expected cell.
 * The order of a load matters as well: pieces come back first, then heroes, then creatures, and
 * two tests record that order in a list.
 */
using static Nubbin.Tests.StagePlay;

namespace Nubbin.Tests;

public sealed class StageCheckpointTests
{
    [Fact]
    public void A_load_returns_to_the_latest_save_point_which_stays_used()
    {
        // The save points are in columns 1 and 3 and the box in column 5. Pushing the box takes
        // the hero over both, so the load must bring him to column 3, the later one, and the box
        // back to column 5.
        using var play = Play.Board("N s . s . b . .");
        List<string> raised = [];
        play.Game.OnSave += () => raised.Add("save");
        play.Game.OnLoadCharacter += () => raised.Add("creatures");
        play.Game.OnLoadPlayer += () => raised.Add("heroes");
        play.Game.OnLoad += () => raised.Add("pieces");

        play.Do("push b east; load");
        Assert.Equal(play.Cell(0, 3), play.Here);
        Assert.Equal(NodeCharacter.Box, play.Cell(0, 5).character);

        // The way back crosses the first save point again. The list is read after it, so a third
        // save would show.
        play.Go(0, 0);
        Assert.Equal(["save", "save", "pieces", "heroes", "creatures"], raised);
        Assert.Equal(NodeTrigger.Empty, play.Cell(0, 1).trigger);
    }

    [Fact]
    public void What_joins_the_checkpoints_is_restored_in_its_turn_until_it_leaves()
    {
        using var play = Play.Board("N . .");
        List<string> heard = [];
        Keeper[] keepers = [new("creature", heard), new("hero", heard), new("piece", heard)];
        var checkpoints = play.Game.checkpoints;
        // They join in the reverse of the order in which they are restored. Saves are heard in
        // joining order, loads by Restored group, which shows that the group and not the joining
        // decides.
        checkpoints.Join(keepers[0], Restored.WithCreatures);
        checkpoints.Join(keepers[1], Restored.WithHeroes);
        checkpoints.Join(keepers[2], Restored.WithPieces);

        play.Game.Save(1);
        play.Game.LoadPaid(isDie: true);
        Array.ForEach(keepers, checkpoints.Leave);
        // Leaving a second time must do no harm, and the save and load that follow must reach
        // nobody.
        checkpoints.Leave(keepers[0]);
        play.Game.Save(1);
        play.Game.LoadPaid(isDie: true);

        Assert.Equal(["creature saved", "hero saved", "piece saved", "piece", "hero", "creature"], heard);
    }

    [Fact]
    public void The_tutorial_that_teaches_save_points_starts_without_a_checkpoint()
    {
        var layout = Play.Fixture("N . s . s");
        using var play = new Play((StageBuilder.Launcher(layout) with
        {
            Build = () =>
            {
                // The board is built first and the tutorial is then added to the same scene.
                StageBuilder.Build(layout);
                new SceneObject(nameof(Tutorial)).Add(new SilentTutorial { Number = StageCodes.Stage1_1 });
            },
        }).Launch());
        var scrolls = 0;
        play.Game.OnSaveScroll += () => scrolls++;

        // Column 1 lies before the first save point, so with no checkpoint yet the load leaves him
        // where he is.
        Assert.Equal(play.Cell(0, 1), play.Begin().Go(0, 1).Load().Here);
        // He passes both save points, in columns 2 and 4, yet the scroll is raised just once.
        Assert.Equal(play.Cell(0, 4), play.Go(0, 4).Go(0, 0).Load().Here);
        Assert.Equal(1, scrolls);
    }

    [Fact]
    public void Short_holds_do_not_add_up()
    {
        // Together the holds last 1.8 seconds, well over the one second that loads, but neither
        // reaches it alone.
        using var play = Play.Board(Alone).Go(1, 1).Hold(Button.Load, 0.9f).Hold(Button.Load, 0.9f).Wait(1);
        Assert.Equal(play.Cell(1, 1), play.Here);
    }

    /// <summary>
    /// At 60 ticks to the second, 59 fall one tick short and 60 just reach the limit, which itself
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void A_hold_of_one_second_loads(int ticks, bool loads)
    {
        using var play = Play.Board(Alone).Go(1, 1).Hold(Button.Load, ticks * Time.UnscaledDelta).Wait(1);
        Assert.Equal(loads ? play.Cell(1, 0) : play.Cell(1, 1), play.Here);
    }

    [Fact]
    public void The_load_button_is_dead_under_the_banner_and_the_clear_screen()
    {
        using var play = Open(Alone, host: ByTouch).Wait(1);
        var loads = 0;
        play.Game.OnLoad += () => loads++;

        // Two seconds is twice the hold that loads. The first try falls under the banner, the
        // second, set directly on the stage, comes after the clear.
        play.HoldOnScreen("LoadButton", 2).Begin().Finish().Game.SetLoadPressed(true);
        play.Wait(2);

        Assert.Equal(0, loads);
    }

    [Fact]
    public void A_tap_on_the_load_button_asks_first()
    {
        using var play = Play.Board(Alone, host: ByTouch).Go(1, 1).Tap("LoadButton").Tap("CancelBtn").Wait(1);
        Assert.Equal((play.Cell(1, 1), false), (play.Here, play.Game._isLoading));

        play.Tap("LoadButton").Tap("PayBtn").Wait(1);
        Assert.Equal((play.Cell(1, 0), false), (play.Here, play.Game._isLoading));
    }

    /// <summary>Whenever the load lands, the hero is whole again, and the camera and the swap are his.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.7f)]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    [InlineData(2f)]
    public void A_load_in_the_middle_of_a_portal_journey_leaves_nothing_behind(float secondsIn)
    {
        using var play = Play.Board("|a . N . . |b\n_ _ T _ _ _").Do("portal |a; portal |b; face east").Wait(0.2f);
        play.Press(Button.A).Wait(secondsIn);
        // He must still be on the journey at this moment, or the load would interrupt nothing.
        Assert.NotEqual(PlayerStateType.Idle, play.Hero.curState);

        play.Game.LoadPaid(isDie: true);
        play.Wait(4);

        Assert.Equal((play.Cell(0, 2), new Vector3(Hero.StandingScale)), (play.Here, play.Hero.Transform.Scale));
        // A mark left on the cell where the journey was cut short would make a second match.
        Assert.Single(GridManager.Required.nodes.Cast<Node>(), cell => cell.character == NodeCharacter.Player);
        Assert.True(play.Game.tempCameraFix);
        // Drawing, entering and swapping once more shows that no lock was left behind.
        play.Do("portal |a; portal |b; enter |b; swap");
    }

    [Fact]
    public void A_load_during_the_first_ceremony_still_lets_the_stage_be_cleared()
    {
        using var play = Play.Board(Together).Do("go @; go 1,3; face east").Wait(0.2f).Press(Button.A);
        // The ceremony has to be under way when the load comes.
        Assert.True(play.Game.goalInPlaying);

        play.Game.LoadPaid(isDie: false);
        Assert.True(play.Wait(1).Swap().Finish().IsCleared);
    }

    [Fact]
    public void An_emblem_is_its_worlds_and_is_not_brought_back()
    {
        using var play = Open("N E .", "3_8").Begin();
        var emblem = Find.First<EmblemInGame>()!;
        Assert.Equal(emblem._emblems[(int)Section.Jungle], Assert.Single(emblem._emblems, model => model.ActiveSelf));

        // The walk to column 2 crosses the emblem in column 1 and takes it before the load.
        play.Go(0, 2).Wait(2).Load();
        Assert.DoesNotContain(emblem._emblems, model => model.ActiveInHierarchy);
        Assert.Equal(NodeTrigger.Empty, play.Cell(0, 1).trigger);
    }

    /// <summary>
    /// Writes its bare name for a load and adds "saved" for a save. All keepers share one list, so
    /// the order between them can be read from it.
    /// </summary>
    private sealed class Keeper(string name, List<string> heard) : ICheckpointed
    {
        public void SaveInformation() => heard.Add($"{name} saved");

        public void LoadInformation() => heard.Add(name);
    }
}

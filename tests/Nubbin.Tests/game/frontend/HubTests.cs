/*
 * Drives the hub scene as a player would and checks what the player can see and do there. Most
 * tests call Arrive, which starts the hub as if a given stage had just been cleared, then chain
 * presses, nudges, holds and waits on the returned play. The chain runs in order, so each input
 * meets the state that the one before it left. Results are read from the walking part (Walk), the
 * stage selection (Selection) and Play.HubMode, which exist only once the play has started.
 */
namespace Nubbin.Tests;

public class HubTests
{
    private static IntroGameManager Walk => IntroGameManager.Required;

    private static IntroStageManager Selection => IntroStageManager.Required;

    /// <summary>
    /// Counts the emblems whose Won object is switched on, so it follows what is displayed at that
    /// moment and changes during a ceremony.
    /// </summary>
    private static int WonEmblems => IntroWorldManager.Required._emblem._emblems.Count(emblem => emblem.Won.ActiveSelf);

    /// <summary>
    /// The columns are the last cleared stage, whether the hero returns from a stage, who is
    /// present, and the emblems won. After 2_5 only the first world is complete, which gives one
    /// emblem; after 5_1 four worlds are, which gives four.
    /// </summary>
    [Theory]
    [InlineData("1_0", false, false, false, 0)]
    [InlineData("2_5", true, true, false, 1)]
    [InlineData("5_1", true, true, true, 4)]
    public void An_arrival_talk_plays_once_with_whoever_has_come_home(
        string after, bool fromStage, bool tuftle, bool shadow, int emblems)
    {
        using var play = Arrive(after, fromStage).Wait(1);
        Assert.True(DialogManager.IsAnyOpen);
        Assert.Equal((tuftle, shadow, emblems), (Walk._tuftle.ActiveSelf, Walk._shadow.ActiveSelf, WonEmblems));

        // Once the talk is over, opening and closing the pause menu must not start it again, and
        // the hub must be back in its walking state.
        play.SettleInHub().Press(Button.Pause).Press(Button.B).Wait(1);
        Assert.False(DialogManager.IsAnyOpen);
        Assert.IsType<IntroState.WorldState>(Play.HubMode);
    }

    [Fact]
    public void A_paused_talk_still_holds_the_hero()
    {
        using var play = Arrive("2_5").Wait(1).Press(Button.Pause).Wait(1).Choose("Continue");
        // The place is taken after the pause menu has closed, so any difference can only come from
        // the held key. Resuming must bring back the talk and not the hero's control.
        var place = Walk.Player!.Transform.Position;
        play.Hold(Key.W, 1);
        Assert.True(DialogManager.IsAnyOpen);
        Assert.Equal(place, Walk.Player.Transform.Position);
    }

    [Fact]
    public void The_ceremony_wins_the_emblem_and_cannot_be_interrupted()
    {
        // 3_8 is the last stage of the third world. Pausing before the banner must not award its
        // emblem early, so the count is still two here and becomes three once the banner is open.
        using var play = Arrive("3_8").Wait(1).Press(Button.Pause).Press(Button.A);
        Assert.Equal(2, WonEmblems);

        // Pause is pressed while the banner is up. The hub must stay in its walking state with
        // control still withheld, or the ceremony could be left halfway.
        play.Until(() => ClearEventUI.Required.IsOpen, "the banner").Press(Button.Pause);
        Assert.IsType<IntroState.WorldState>(Play.HubMode);
        Assert.Equal((3, false), (WonEmblems, Walk.IsControlEnable));
        Assert.Equal(StringManager.Text("Clear2"), ClearEventUI.Required._text.Text);

        // Closing the banner leads to one more talk within a second. Only when that has been
        // settled may the pause menu open and close and leave the hero free.
        play.Press(Button.A).Until(() => DialogManager.IsAnyOpen, "Tuftle's offer", 1).SettleInHub();
        play.Press(Button.Pause).Press(Button.B);
        Assert.True(Walk.IsControlEnable);
    }

    [Fact]
    public void A_world_cleared_out_of_turn_still_has_its_ceremony()
    {
        // A last stage opened straight from the command line is cleared with the stages before it shut, and so is the
        // next world.
        using var play = new Household().Start(SceneNames.Hub, prepare: () =>
        {
            // The stage has to be selected before StageClear, which clears the selected one. Local
            // stages count from zero, so 7 is 1_8.
            Manager.Required._isReStart = true;
            StageManager.Required.Select(Section.Grass, 7);
            StageManager.Required.StageClear();
        });

        play.Until(() => ClearEventUI.Required.IsOpen, "the banner");
        Assert.Equal(1, WonEmblems);
    }

    [Fact]
    public void Music_loops_again_when_the_hub_is_left_right_after_the_ceremony()
    {
        // The A press closes the banner while the ceremony's music is still set not to loop.
        // Checking that Loop is false before the scene changes makes the last assertion prove that
        // leaving restores it.
        using var play = Arrive("1_8").Until(() => ClearEventUI.Required.IsOpen, "the banner").Press(Button.A);
        play.Press(Button.Pause).Choose("ToTitle");
        Assert.False(SoundManager.Required.bgmAudio.Loop);
        play.UntilScene(SceneNames.Landing);
        Assert.True(SoundManager.Required.bgmAudio.Loop);
    }

    [Fact]
    public void Only_open_stages_and_levels_can_be_reached()
    {
        // With 1_2 cleared, 1_3 is the last open stage and has local number 2. Neither a step to
        // the right nor a click on 1_5 may move past it.
        using var play = Arrive("1_2").EnterPortal().Nudge(Vector2.UnitX).Click("Card 1_5");
        Assert.Equal(2, Selection.CurrentLocalStage);

        // Two steps and two clicks all ask for a higher level, but the choice stops at NORMAL
        // because HARD is not open.
        play.Press(Button.A).Wait(1).Nudge(Vector2.UnitX).Nudge(Vector2.UnitX).Click("Level HARD").Click("Expert gem");
        Assert.Equal(Level.NORMAL, Selection.CurrentLevel);

        // A locked world can be looked at: the step down shows Chaos, yet A opens no stage panel
        // there.
        play.Press(Button.B).Wait(1).Nudge(-Vector2.UnitY).Wait(2).Press(Button.A);
        Assert.Equal((Section.Chaos, false), (Selection.CurrentSection, Selection.IsOpenStageInfo));
    }

    [Fact]
    public void A_gem_chooses_its_level_and_a_second_tap_starts_once()
    {
        using var play = Arrive("6_5").EnterPortal().OpenStagePanel("1_3").Click("Expert gem");
        Assert.Equal((Level.HARD, true), (Selection.CurrentLevel, Selection.TakesInput));

        // The first tap on the Normal gem selects Level.EASY and the second starts the stage. The
        // two direct calls after it skip the input checks on purpose: once the start is under way,
        // neither a level change nor going back may alter it.
        play.Click("Normal gem").Click("Normal gem");
        Selection.OnChangeLevel(0);
        Selection.OnBackButton();
        play.UntilScene("1_3");
        Assert.Equal(Level.EASY, StageManager.Required.GetSelectLevel());
    }

    [Fact]
    public void The_open_panel_follows_the_language()
    {
        using var play = Arrive("1_3").EnterPortal().OpenStagePanel("1_2");
        var panel = Selection._ui._stageInfo;

        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);
        play.Tick();
        // The expected texts are looked up after the switch, so they are already in the new
        // language. Stage number 1 is 1_2, counted from zero.
        var said =
            (StageCard.TitleOf(Section.Grass, 1), StringManager.Text(NewStageInfoUI.NoteId(Selection.CurrentLevel)));
        Assert.Equal(said, (panel._stageName.Text, panel._levelNote.Text));
        AppInfomation.Required.ChangeLanguage(CountryCode.USA);
    }

    [Fact]
    public void A_step_onto_a_locked_stage_says_what_opens_it_once()
    {
        using var play = Arrive("1_2").EnterPortal().OpenStagePanel("1_3");
        // The panel is closed first so that the nudge moves between stages and not between levels.
        // The step towards 1_4 is refused, and the selection stays on number 2, which is 1_3.
        play.Press(Button.B).Wait(1).Nudge(Vector2.UnitX).Wait(0.3f);

        Assert.Equal(2, Selection.CurrentLocalStage);
        Assert.Equal("Clear 1-3 at any level to open 1-4.", Notices.Required._message._text.Text);

        // Waiting longer than ShowTime lets the first notice disappear, so a null Showing means
        // that the second refused step raised none.
        play.Wait(Notices.ShowTime + 0.5f).Nudge(Vector2.UnitX).Wait(0.3f);
        Assert.Null(Notices.Required.Showing);
    }

    [Fact]
    public void A_remembered_stage_that_is_not_open_becomes_the_first()
    {
        // After 5_2 the open stages of the fifth world end at 5_3, number 2. The remembered 7 is
        // therefore locked, and entering the portal must replace it with 0.
        using var play = new Household()
            .Start(SceneNames.Hub, "5_2", () => StageManager.Required.SetSelectLocalStage(7));
        play.EnterPortal();
        Assert.Equal((Section.Ice, 0), (Selection.CurrentSection, StageManager.Required.GetSelectLocalStage()));
    }

    [Fact]
    public void Leaving_the_selection_puts_the_portal_back_and_it_can_be_entered_again()
    {
        using var play = Arrive("1_2", fromStage: false).Tick();
        // The portal moves while the hero is led in, so its resting place is noted before he
        // walks.
        var home = Selection._portal.Position;
        play.Hold(Key.W, 1.5f).Until(() => Selection.TakesInput, "walking straight up to lead in", 2);
        // A comes 0.2 seconds after B, while the selection is still closing, and must not open it
        // again.
        play.Press(Button.B).Wait(0.2f).Press(Button.A);
        Assert.IsType<IntroState.WorldState>(Play.HubMode);
        Assert.Equal(home, Selection._portal.Position);

        // A short walk is enough to enter again. The section, the frame and the cards must all be
        // visible once more, since leaving had put them away.
        play.Hold(Key.W, 0.3f).Wait(2);
        Assert.True(Selection.TakesInput && Selection._section[0].ActiveSelf && Selection._frame.ActiveSelf);
        Assert.True(Find.Named("Card 1_3")!.ActiveInHierarchy);
    }

    /// <summary>
    /// A quarter of a second to either side still meets the portal, while 1.2 seconds to the left
    /// leads to the costume booth instead.
    /// </summary>
    [Theory]
    [InlineData(Key.A, 0.25f, typeof(IntroState.StageState))]
    [InlineData(Key.D, 0.25f, typeof(IntroState.StageState))]
    [InlineData(Key.A, 1.2f, typeof(IntroState.CostumeState))]
    public void The_portal_and_the_booth_open_when_met_off_centre(Key aside, float seconds, Type mode)
    {
        using var play = Arrive("1_2", fromStage: false).SettleInHub().Hold(aside, seconds).Hold(Key.W, 2);
        Assert.IsType(mode, Play.HubMode);
    }

    [Fact]
    public void The_village_keeps_the_hero_on_its_ground()
    {
        using var play = Arrive("5_2", fromStage: false).SettleInHub();
        var hero = Walk.Player!.Transform;
        // Each dash starts where the last one ended, so the order of directions decides which
        // edges are tried. A place outside the grid gives a null type and fails the comparison.
        foreach (var way in new Vector2[] { new(0, -1), new(1, 0), new(1, -1), new(-1, -1), new(0, -1), new(1, 1) })
        {
            play.Hands.Lean(way);
            play.Hold(Button.Dash, 3);
            Assert.Equal((NodeType.Floor, 1), (GridManager.Required.GetNode(hero.Position)?.type, hero.Position.Y));
        }
    }

    /// <summary>
    /// Starts the hub with progress up to the given stage. The callback sets _isReStart, which
    /// tells the hub whether the hero comes back from a stage or simply enters.
    /// </summary>
    private static Play Arrive(string after, bool fromStage = true) =>
        new Household().Start(SceneNames.Hub, after, () => Manager.Required._isReStart = fromStage);
}

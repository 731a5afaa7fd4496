/*
 * Tests the older lobby, in which the player turns a planet to choose a world and picks stages, a
 * shop, maps and settings around it. AtMainView skips the story and arrives at the main view,
 * while Return opens the scene as if coming back from a stage; both go through Open. The tests
 * then click named buttons, wait Move for the camera or a window to settle, and read the mode, the
 * current map and the saved progress.
 */
namespace Nubbin.Tests;

public class PlanetLobbyTests
{
    /// <summary>
    /// Waited after an input that moves the camera or opens a window; a click before the change is
    /// done could miss its target.
    /// </summary>
    private const float Move = 1.2f;

    private static PrevIntroManager Lobby => PrevIntroManager.Required;

    private static StageManager Progress => StageManager.Required;

    private static Map View => Manager.Required._currentMap;

    [Fact]
    public void From_the_story_through_the_planet_into_a_stage()
    {
        using var play = Open(openStages: 3).Wait(43);
        // At 43 seconds the story still runs and the lobby's own camera is off. The one second
        // more that follows is enough for the presses to count.
        Assert.False(Lobby._myCamera.Enabled);

        play.Wait(1).Press(Button.A).Wait(Move).Press(Button.A).Wait(Move).Click(Screen.Centre).Wait(Move);
        Assert.Equal((IntroMode.ZoomIn, Section.Grass), (Lobby._mode, Progress.GetSelectSection()));

        // Holding A turns the planet from Grass to Chaos, and holding D turns it back.
        play.Hold(Key.A, Move);
        Assert.Equal(Section.Chaos, Progress.GetSelectSection());

        // Stage 1_4 isn't among the three open ones, so even two clicks don't load it. The first
        // click on 1_3 only selects it, as index 2, and the second enters.
        play.Hold(Key.D, Move).Click("1_4").Click("1_4").Click("1_3").Wait(Move);
        Assert.Equal((SceneNames.PlanetLobby, 2), (Scenes.ActiveName, Progress._selectStage));
        play.Click("1_3").UntilScene("1_3");
    }

    [Fact]
    public void A_level_entry_button_needs_an_open_stage_and_then_loads_it_at_that_level()
    {
        // The open stages belong to Grass, so from Desert the level button has nothing to start.
        using var play = Return(Section.Desert, openStages: 2).Click("EnterHARD").Wait(Move);
        Assert.False(Lobby.gameStart);

        // The test stops in the loading scene, where the name of the stage still to be loaded can
        // be read.
        play.Hold(Key.A, Move).Click("1_2").Click("EnterHARD").UntilScene(SceneNames.Loading);
        Assert.Equal(("1_2", Level.HARD), (Manager.Required.loadingSceneName, Progress.GetSelectLevel()));
    }

    [Theory]
    [InlineData("Shop", "NubbinSkin", Map.Satellite)]
    [InlineData("Maps", "Rename0", Map.BlackHole)]
    [InlineData("Settings", "Language", Map.Main)]
    public void Back_closes_what_is_open_and_leads_home_to_the_quit_window(string place, string window, Map view)
    {
        // The first Pause closes only the inner window and leaves the view as it was.
        using var play = AtMainView().Click(place).Wait(Move).Click(window).Wait(Move).Press(Button.Pause).Wait(Move);
        Assert.Equal((view, false), (View, Lobby.exitWindow.ActiveSelf));

        // Two further presses must be enough to reach the quit window from each of the three
        // places.
        play.Press(Button.Pause).Wait(Move).Press(Button.Pause).Wait(Move).Click("ExitYes");
        Assert.Equal((Map.Main, true), (View, Device.Current.QuitRequested));
    }

    [Fact]
    public void A_return_lands_in_its_world_and_back_leads_out_to_the_main_view()
    {
        using var play = Return(Section.Jungle, openStages: 1);
        Assert.Equal((IntroMode.ZoomIn, PrevIntroManager.GetSectionRotate(Section.Jungle)),
            (Lobby._mode, Lobby._camera.LocalEuler));

        // The first press leaves the close view of the world, the second the planet.
        play.Press(Button.Pause).Wait(Move).Press(Button.Pause).Wait(Move);
        Assert.Equal((Map.Main, 1), (View, Lobby._buttonGroup.Alpha));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_review_prompt_keeps_an_answer_that_was_given(bool agrees)
    {
        // Coming back to Grass with three stages open brings up the prompt that is tested here.
        using var play = Return(Section.Grass, openStages: 3);
        if (agrees)
        {
            play.Click("ReviewYes");
        }

        play.Press(Button.Pause);
        // An answer is stored whether he agreed or only closed the window: true after the click on
        // yes, false without it. No link is opened in either case.
        Assert.Equal((true, agrees, null), (KeyValueStore.Current.Has("Review1"),
                KeyValueStore.Current.GetBool("Review1"), Device.Current.LastOpenedLink));

        // The stored answer has to keep the prompt shut when the lobby is loaded again.
        Scenes.Load(SceneNames.PlanetLobby);
        play.Wait(Move);
        Assert.False(Lobby.reviewWindow.ActiveSelf);
    }

    [Fact]
    public void A_drag_turns_the_planet_and_glides_on_without_being_a_tap()
    {
        using var play = AtMainView().Press(Button.A).Wait(Move);
        var finger = play.World.Get<InputSystem>().Touchscreen;
        finger.Press(Screen.Centre);
        // The finger moves in steps of 25 with a tick before each, 125 in all, so the lobby sees a
        // drag and not one jump.
        for (var step = 0; step <= 5; step++)
        {
            play.Tick();
            finger.Move(Screen.Centre + new Vector2(25 * step, 0));
        }

        finger.Lift();
        play.Tick(2);
        var atRelease = Lobby._camera.Yaw;
        play.Wait(Move);

        // The upper bound is the final yaw less 5, so this checks two things: the drag turned the
        // planet by at least 10, and it glided on by at least 5 after release.
        Assert.InRange(atRelease, 10, Lobby._camera.Yaw - 5);
        // A tap would have zoomed in, so the mode shows that the drag didn't count as one.
        Assert.Equal(IntroMode.ZoomOut, Lobby._mode);
    }

    [Fact]
    public void The_general_pop_up_is_shut_by_its_own_button()
    {
        using var play = AtMainView();
        Lobby.OpenPopUp(PopUpKind.NoName);
        Assert.True(Lobby._popUp.Get<PopUp>() is not null && Lobby._popUp.ActiveSelf);

        play.Tick(2).Click("PopUpOK").Tick(2);
        Assert.False(Lobby._popUp.ActiveSelf);
    }

    [Fact]
    public void The_browser_shows_rates_and_takes_names_as_plain_text()
    {
        using var play = AtMainView();
        // The shared map is changed before the browser is opened, so that the cards are filled
        // from these values.
        var (shared, browser) = (User.Required.RandomMaps[0], Lobby.browser);
        (shared.Name, shared.Tier, shared.Visitors, shared.Clears) = ("<b>x@1", 3, 8, 1);

        play.Click("Maps").Wait(Move).Click("Rename1").Wait(Move).Click("NameField");
        Input.Keyboard.Type("Castle");
        play.Tick(3).Click("ConfirmName");

        var card = browser.randomCard[0];
        // 1 clear in 8 visits is 12.5 percent and is shown as 12, so the half is not rounded up
        // here.
        Assert.Equal(("[Castle]", "Clear: 12%", "3F"),
            (browser.myCard[1].nameText.Text, card.clearText.Text, card.floorText.Text));
        // The name holds a tag on purpose. All 8 characters, brackets included, must become
        // glyphs, which fails if the tag is read as markup.
        Assert.Equal("[<b>x@1]".Length, card.nameText.Layout.Glyphs.Count);
    }

    [Fact]
    public void Clear_rates_round_halves_up_and_leave_the_easiest_level_out()
    {
        using var play = Open(openStages: 8, () =>
        {
            // The 32 flags fall into four groups of eight, one for each level, with the easiest
            // last. Without that group 3 of 24 are set, 12.5 percent, which rounds to 13; with it
            // the rate would be 11 of 32, about 34.
            Progress.InitUserStageClear(Section.Grass,
                string.Join(';', "10000000100000001000000011111111".ToCharArray()));
            Progress.StageInit();
        });

        Assert.Equal(("13", "2"),
            (PrevIntroManager.GetStageClearRate(Section.Grass), PrevIntroManager.GetStageClearRate(Section.Total)));
        // The first stage is set in all the groups, the second only in the easiest, so only the
        // first may have its aura.
        Assert.Equal([true, false], Lobby.stageSpots[0][..2].Select(spot => spot.Owner.Child("Aura").ActiveSelf));
    }

    [Fact]
    public void The_older_stage_panel_offers_only_open_levels_and_follows_the_language()
    {
        using var play = AtMainView();
        var panel = Find.First<StageInfoUI>()!;
        panel.Open(Section.Grass, 2);
        // The language changes while the panel is open, so its text has to be renewed without
        // opening it again. Index 2 is the third stage.
        AppInfomation.Required.ChangeLanguage(CountryCode.Germany);

        Assert.Equal([false, true, true, false], panel._levelToggle.Select(toggle => toggle.Owner.ActiveSelf));
        Assert.Equal($"Ⅲ {StringManager.Text("Stage1Name3")}", panel._stageName.Text);
    }

    [Fact]
    public void The_notice_covers_the_buttons_until_it_is_closed()
    {
        using var play = AtMainView();
        Lobby.noticeWindow.SetActive(true);
        // The click on Shop lands while the notice is up. Had it gone through, the view would no
        // longer be Main.
        play.Wait(Move).Click("Shop").Wait(Move).Click("NoticeOK");

        Assert.Equal((Map.Main, false), (View, Lobby.noticeWindow.ActiveSelf));
    }

    private static Play AtMainView() => Open(openStages: 1).Click("Skip").Wait(3.2f).Press(Button.A).Wait(Move);

    /// <summary>
    /// The restart flag and the world are set in the prepare step, before the scene opens, because
    /// they decide where the lobby starts.
    /// </summary>
    private static Play Return(Section world, int openStages) => Open(openStages, () =>
    {
        Manager.Required._isReStart = true;
        Progress.SetSelectSection(world);
    }).Wait(Move);

    private static Play Open(int openStages, Action? prepare = null) =>
        LegacyFrontEnd.Open(SceneNames.PlanetLobby, openStages, prepare);
}

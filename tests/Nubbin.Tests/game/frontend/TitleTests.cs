/*
 * Checks the title screen: which entries its menu offers, how its questions and windows share the
 * input, and how it leaves for another scene. Each test starts the Landing scene with some saved
 * progress, and most wait for the title before they choose anything. The menu, the panels and the
 * markers are read from LandingManager.Required, and the scene and the save show what a choice has
 * done.
 */
namespace Nubbin.Tests;

public class TitleTests
{
    /// <summary>
    /// Gives the entries' names in menu order, read afresh from the current title screen at each
    /// use.
    /// </summary>
    private static IEnumerable<string> Menu =>
        LandingManager.Required._menu.Entries.Select(entry => entry.Button.Owner.Name);

    /// <summary>
    /// Any progress adds Continue at the top, and finishing the story adds Credits before Quit. The
    /// order counts in the comparison.
    /// </summary>
    [Theory]
    [InlineData(null, "NewGame Option Achievement Quit")]
    [InlineData("1_2", "Continue NewGame Option Achievement Quit")]
    [InlineData("6_5", "Continue NewGame Option Achievement Credits Quit")]
    public void The_menu_grows_with_the_story(string? after, string entries)
    {
        using var play = new Household().Start(SceneNames.Landing, after).AwaitTitle();
        Assert.Equal(entries.Split(' '), Menu);
    }

    [Fact]
    public void Nothing_can_be_chosen_before_the_menu_is_there_nor_a_first_game_continued()
    {
        using var play = new Household().Start(SceneNames.Landing).Wait(0.3f);
        var guide = LandingManager.Required._guide;
        Assert.Equal(0, guide.Alpha);
        // The guide is still invisible here, so both inputs come too early and must be dropped. If
        // either had started a new game, the scene would no longer be Landing at the end.
        play.Press(Button.A).Click("NewGame");
        play.AwaitTitle().Wait(0.5f);
        Assert.Equal(1, guide.Alpha);
        play.Click("Continue").Wait(2);
        Assert.Equal(SceneNames.Landing, Scenes.ActiveName);
    }

    [Fact]
    public void A_question_starts_on_no_and_shows_the_choice()
    {
        // The A press answers the question without moving, which takes the default, no. The
        // progress of 3, meaning that 1_3 is open, must survive.
        using var play = new Household().Start(SceneNames.Landing, "1_2").AwaitTitle().Choose("NewGame").Press(Button.A)
            .Wait(2);
        Assert.Equal(3, StageManager.Required.GetUserMaxStage(Section.Grass));

        play.Press(Button.Pause).Nudge(-Vector2.UnitX);
        var choices = LandingManager.Required._exitGamePanel.Choices.Entries;
        // Yes is the first entry, so one step to the left moves the marker to it and A then quits.
        Assert.Equal([true, false], choices.Select(entry => entry.Marker.ActiveSelf));
        play.Press(Button.A);
        Assert.True(Device.Current.QuitRequested);
    }

    [Fact]
    public void The_first_departure_wins()
    {
        using var play = new Household().Start(SceneNames.Landing, "1_2").AwaitTitle().Choose("Continue");
        // These keys would pick NewGame and answer yes if the menu still listened. Continue has
        // already begun to leave, so the hub must load with the progress intact.
        play.Nudge(-Vector2.UnitY).Press(Button.A).Nudge(-Vector2.UnitX).Press(Button.A).UntilScene(SceneNames.Hub);
        Assert.Equal(3, StageManager.Required.GetUserMaxStage(Section.Grass));
    }

    [Fact]
    public void A_new_game_forgets_the_world_that_was_just_cleared()
    {
        // A save that ends on 3_8 has a ceremony waiting in the hub. Starting anew must drop that
        // event together with the progress.
        using var play = new Household().Start(SceneNames.Landing, "3_8").AwaitTitle().Choose("NewGame")
            .Choose("AskNewGame yes");
        Assert.Equal(LobbyEventDialog.None, Manager.Required.ShowDialogEvent);

        // The hub is loaded directly, without the opening. Control being enabled after a few ticks
        // shows that no ceremony has taken hold of the hero.
        Scenes.Load(SceneNames.Hub);
        play.UntilScene(SceneNames.Hub).Tick(5);
        Assert.True(IntroGameManager.Required.IsControlEnable);
        Assert.Equal(Section.Grass, StageManager.Required.GetCurrentSection());
    }

    [Fact]
    public void The_ending_brings_its_banner_and_the_credits_which_can_be_hurried()
    {
        using var play = new Household().Start(SceneNames.Landing, "6_5").AwaitTitle();
        var title = LandingManager.Required;
        play.Until(() => title._clearEventUI.IsOpen, "the ending's banner", seconds: 3);
        Assert.True(title._backgrounds[1].ActiveSelf);
        // Showing the banner uses up the event, so it does not wait for the next visit to the
        // title.
        Assert.False(Manager.Required.IsOpenEndingGameEvent);

        play.Press(Button.A).Choose("Credits").Wait(10);
        Assert.True(title._creditForLaning.IsPlaying);
        // The credits were still running after ten seconds; holding A must bring them to their end
        // within eight more.
        play.Hold(Button.A, 8);
        Assert.False(title._creditForLaning.IsPlaying);
    }

    [Fact]
    public void The_trophy_opens_the_achievements_window_which_the_menu_keys_close()
    {
        using var play = new Household().Start(SceneNames.Landing, "1_2").AwaitTitle().Click("Trophy").Wait(1);
        Assert.True(FrontEndWindows.IsAchievementOpen);
        // The page gives up the pointer while the window lies over it and takes it back when the
        // window has closed.
        Assert.False(LandingManager.Required._page.BlocksPointer);

        play.Press(Button.B).Wait(1);
        Assert.False(FrontEndWindows.IsAchievementOpen);
        Assert.True(LandingManager.Required._page.BlocksPointer);
    }

    [Theory]
    [InlineData(Controls.Keys)]
    [InlineData(Controls.Pad)]
    public void Right_from_the_menu_reaches_the_trophy_which_opens_the_window_and_gives_the_cursor_back(
        Controls controls)
    {
        // The step down puts the cursor on the second entry, NewGame. That is the place to which
        // it must return from the trophy.
        using var play = new Household(controls).Start(SceneNames.Landing, "1_2").AwaitTitle().Nudge(-Vector2.UnitY);
        var menu = LandingManager.Required._menu;
        // Five flags for the menu's entries and a sixth for the trophy beside them, read again at
        // each call.
        bool[] Markers() => [.. menu.Entries.Select(entry => entry.Marker.ActiveSelf), menu.Aside!.Marker.ActiveSelf];

        // Right goes to the trophy, and up from there changes nothing.
        play.Nudge(Vector2.UnitX).Nudge(Vector2.UnitY);
        Assert.Equal([false, false, false, false, false, true], Markers());
        play.Press(Button.A).Wait(1);
        Assert.True(FrontEndWindows.IsAchievementOpen);

        // The first B closes the window. After the second the cursor is back in the menu, and the
        // question about quitting must not have opened.
        play.Press(Button.B).Wait(1).Press(Button.B).Wait(1);
        Assert.False(FrontEndWindows.IsAchievementOpen || LandingManager.Required._exitGamePanel.Panel.BlocksPointer);
        Assert.Equal([false, true, false, false, false, false], Markers());
        // Left and down both lead from the trophy back to the entry that was left, so down does
        // not also move on to Option.
        play.Nudge(Vector2.UnitX).Nudge(-Vector2.UnitX).Nudge(Vector2.UnitX).Nudge(-Vector2.UnitY);
        Assert.Equal([false, true, false, false, false, false], Markers());
    }

    [Theory]
    [InlineData(SceneNames.Landing)]
    [InlineData(SceneNames.Hub)]
    public void The_windows_have_the_keys_and_a_changed_option_is_stored(string scene)
    {
        Household home = new();
        using var play = home.Start(scene, "1_2").Wait(3);
        // In the hub these entries belong to the pause menu, which has to be opened first; the
        // title shows them already.
        if (scene == SceneNames.Hub)
        {
            play.Press(Button.Pause);
        }

        play.Choose("Achievement").Wait(1).Nudge(-Vector2.UnitY).Press(Button.B).Wait(1);
        Assert.False(FrontEndWindows.IsAchievementOpen);
        play.Choose("Option").Wait(1).Nudge(Vector2.UnitX).Press(Button.B).Wait(1);
        Assert.False(FrontEndWindows.IsOptionOpen);

        var language = AppInfomation.Required.countryCode;
        // Makes sure that the step to the right really changed the language. Otherwise the
        // comparison after the second start would hold even if nothing were stored.
        Assert.NotEqual(CountryCode.USA, language);
        home.Start(scene);
        Assert.Equal(language, AppInfomation.Required.countryCode);
    }
}

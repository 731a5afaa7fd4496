/*
 * Covers the two openings and the ending: how they are skipped, how they end and what they leave
 * behind. Play.Scene goes straight to a film, while the device test goes through a Household.
 * Departures are checked by waiting for the Loading scene within a short limit, so a late or
 * repeated departure fails the test.
 */
namespace Nubbin.Tests;

public class StoryTests
{
    /// <summary>
    /// The longest wait, in seconds, for a film or its credits to finish.
    /// </summary>
    private const float LongestFilm = 150;

    private static EndingManager Ending => Find.First<EndingManager>()!;

    private static bool Has(AchievementId id) => AchievementManager.Required.GetAchievementClear(id);

    [Theory]
    [InlineData(SceneNames.Opening, SceneNames.FirstTutorial)]
    [InlineData(SceneNames.Opening2, SceneNames.Hub)]
    public void Only_an_unbroken_hold_skips_an_opening(string scene, string next)
    {
        // The two holds come to 3.6 seconds together, but the release between them starts the
        // count afresh, so the scene must still be running.
        using var play = Play.Scene(scene).Hold(Button.A, 1.8f).Tick(2).Hold(Button.A, 1.8f).Wait(1);
        Assert.Equal(scene, Scenes.ActiveName);
        play.Hold(Button.A, SkipHold.SKIPTIME).UntilScene(SceneNames.Loading, seconds: 0.6f).UntilScene(next);
    }

    [Fact]
    public void The_second_opening_ends_by_itself_in_the_village()
    {
        using var play = Play.Scene(SceneNames.Opening2).UntilScene(SceneNames.Hub, LongestFilm);
    }

    [Fact]
    public void A_second_end_does_not_start_the_departure_again()
    {
        using var play = Play.Scene(SceneNames.Opening).Wait(1);
        var opening = Find.First<OpeningManager>()!;
        opening.EndOpening();
        play.Wait(0.3f);
        // The flag is lowered by hand as a marker. A second departure would raise it again and
        // would also delay the Loading scene beyond the last wait.
        Cloud.Required.Panel.CatchesPointer = false;
        opening.EndOpening();
        Assert.False(Cloud.Required.Panel.CatchesPointer);
        play.UntilScene(SceneNames.Loading, seconds: 0.3f);
    }

    [Fact]
    public void The_tenth_impatient_press_is_an_achievement()
    {
        using var play = Play.Scene(SceneNames.Opening).Tick(2);
        // The check before each press proves that nine are not enough. Key presses and clicks
        // alternate, so both must feed the same count.
        for (var press = 0; press < 10; press++)
        {
            Assert.False(Has(AchievementId.Achiev18));
            (press % 2 == 0 ? play.Press(Button.A) : play.Click(Screen.Centre)).Wait(0.2f);
        }

        Assert.True(Has(AchievementId.Achiev18));
    }

    [Theory]
    [InlineData(Controls.Keys)]
    [InlineData(Controls.Pad)]
    [InlineData(Controls.Mouse)]
    public void The_ending_waits_for_each_talk_and_rolls_all_of_its_credits(Controls controls)
    {
        using var play = new Household(controls).Start(SceneNames.Ending);
        List<int> heard = [];
        var isRolled = false;
        Ending._dialogManager.EndTalkDialog += heard.Add;
        Ending._credits.Ended += () => isRolled = true;

        play.Until(() => DialogManager.IsAnyOpen, "a talk");
        // The film's time must be exactly the same after five seconds, since the director stands
        // still during a talk. Only with the mouse does the ending's UI catch the pointer.
        var time = Ending._playableDirector.Elapsed;
        play.Wait(5);
        Assert.Equal((time, controls == Controls.Mouse), (Ending._playableDirector.Elapsed, Ending._ui.BlocksPointer));

        PageUntil(play, () => Ending._credits.IsPlaying);
        // Every talk must have ended once and in order: with three talks, heard would be 0, 1, 2.
        Assert.Equal(Enumerable.Range(0, Ending._dialogManager._dialogInfo.Count), heard);
        Assert.True(Has(AchievementId.Achiev1));

        play.UntilScene(SceneNames.Loading, LongestFilm);
        Assert.True(isRolled && Manager.Required.IsOpenEndingGameEvent);
        Assert.Equal(SceneNames.Landing, Manager.Required.loadingSceneName);
    }

    [Fact]
    public void The_Chinese_market_goes_home_without_the_credits()
    {
        using var play = Play.Scene(SceneNames.Ending);
        // The market is changed before the story ends, where it decides whether credits follow.
        // Half a second to reach Loading leaves no room for them.
        AppInfomation.Required.market = Market.CHINA;
        PageUntil(play, () => Has(AchievementId.Achiev1));
        play.UntilScene(SceneNames.Loading, seconds: 0.5f);
        Assert.True(Manager.Required.IsOpenEndingGameEvent);
    }

    /// <summary>
    /// Pages through open talks until the condition holds. With no talk open the action returns the
    /// play untouched, so the film simply runs on.
    /// </summary>
    private static void PageUntil(Play play, Func<bool> isOver) => play.Until(
        isOver,
        "the story's end",
        LongestFilm,
        () => _ = DialogManager.IsAnyOpen ? play.Activate("ButtonA").Wait(0.3f) : play);
}

/*
 * Plays long stretches of the game across several scenes, with one input device for the whole
 * test. The Household holds the device and the saved progress, and every Start opens a new play on
 * that same save. A value that is still there after a second Start has therefore been stored and
 * not merely remembered.
 */
namespace Nubbin.Tests;

[LongRunning]
public class JourneyTests
{
    /// <summary>
    /// The hair that one step to the left of the starting one selects.
    /// </summary>
    private const int BedHead = 12;

    /// <summary>
    /// Looks the card up again on every read, because each return to the hub has its own card
    /// object.
    /// </summary>
    private static StageUI Medal => Find.Named("Card 1_3")!.Require<StageCard>().medal;

    [Theory]
    [InlineData(Controls.Keys)]
    [InlineData(Controls.Pad)]
    [InlineData(Controls.Mouse)]
    public void One_device_is_enough_from_the_title_to_a_clear_that_is_kept(Controls controls)
    {
        Household home = new(controls);
        // This start only writes progress up to 1_2 into the save; the next one begins from it
        // without naming a stage.
        home.Start(SceneNames.Landing, after: "1_2");

        using (var play = home.Start(SceneNames.Landing))
        {
            play.ContinueFromTitle().EnterBooth().Wait(2);
            _ = controls == Controls.Mouse ? play.Click("Hair left") : play.Nudge(-Vector2.UnitX);
            play.Wait(1).Activate("BoothConfirm").Wait(1).Activate("BoothConfirm").EnterPortal();
            Assert.Equal(BedHead, CostumeManager.Required.GetSelectedHair());
            Assert.False(Medal.IsLit(StageUI.ClearType.Normal));

            play.PickStage("1_3", Level.EASY).Begin();
            // The stage's own layout carries the walk that solves it, so the test follows the
            // layout when it changes.
            Walkthrough.Run(play, play.Built.Layout.Statement("walk")!);
            play.LeaveClearScreen().SettleInHub();
            Assert.IsType<IntroState.StageState>(Play.HubMode);
            Assert.True(Medal.IsLit(StageUI.ClearType.Normal));
            // Clearing 1_3 opens 1_4, number 3 from zero, and the selection moves on to it.
            Assert.Equal(3, IntroStageManager.Required.CurrentLocalStage);

            play.EnterPortal().Activate("BackButton", Button.B).SettleInHub();
            play.Activate("PauseButton", Button.Pause).Choose("Quit");
            Assert.True(Device.Current.QuitRequested);
        }

        // The first play has been disposed by now, so hair, medals and progress can only come from
        // the save. A clear at EASY lights the normal medals and leaves the hard one dark.
        using var again = home.Start(SceneNames.Landing).ContinueFromTitle().EnterPortal();
        Assert.True(Medal.IsLit(StageUI.ClearType.Normal) && Medal.IsLit(StageUI.ClearType.FairyNormal));
        Assert.False(Medal.IsLit(StageUI.ClearType.Hard));
        Assert.Equal(BedHead, CostumeManager.Required.GetSelectedHair());
        Assert.Equal(4, StageManager.Required.GetUserMaxStage(Section.Grass));
    }

    [Theory]
    [InlineData(Controls.Keys)]
    [InlineData(Controls.Pad)]
    [InlineData(Controls.Mouse)]
    public void One_device_is_enough_for_the_ceremony_and_another_world_and_level(Controls controls)
    {
        // Clearing the last stage of the third world makes the selection open on the fourth, Lava.
        // Picking 1_3 then requires travelling back to another world.
        using var play = new Household(controls).Start(SceneNames.Hub, after: "3_8").EnterPortal();
        Assert.Equal(Section.Lava, IntroStageManager.Required.CurrentSection);

        play.OpenStagePanel("1_3").Activate("BackButton", Button.B).Wait(1).PickStage("1_3", Level.BABY);
        Assert.Equal(Level.BABY, StageManager.Required.GetSelectLevel());
    }

    [Theory]
    [InlineData(Controls.Keys, null)]
    [InlineData(Controls.Pad, "1_2")]
    [InlineData(Controls.Mouse, "1_2")]
    public void A_new_game_leads_through_the_opening_to_the_tutorial(Controls controls, string? after)
    {
        // Two of the rows begin with progress up to 1_2. A largest open stage of 1 at the end
        // shows that the new game has erased it.
        using var play = new Household(controls).Start(SceneNames.Landing, after).NewGameFromTitle();
        play.UntilScene(SceneNames.FirstTutorial, seconds: 180);
        Assert.Equal(1, StageManager.Required.GetUserMaxStage(Section.Grass));
    }
}

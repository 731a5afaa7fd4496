/*
 * Tests the front end that leads from a title through worlds and stages into a game.
 * LegacyFrontEnd opens the scene with a number of Grass stages open, and the tests click named
 * buttons or press Pause, wait for the change, and compare the current state with the state
 * singletons. Screen and Progress are looked up anew at each use.
 */
namespace Nubbin.Tests;

public class NewIntroTests
{
    /// <summary>
    /// Waited after a click or press that changes the screen, so that the next input isn't given in
    /// mid-change.
    /// </summary>
    private const float Flight = 1.1f;

    private static State<NewIntroHolder>? Screen => NewIntroHolder.Required.StateMachine.currentState;

    private static StageManager Progress => StageManager.Required;

    [Fact]
    public void Every_screen_is_reached_and_left_and_a_stage_is_entered()
    {
        using var play = AtWorlds(openStages: 3);
        play.Press(Button.Pause).Wait(0.5f);
        Assert.Same(NewIntroState.ExitState.instance, Screen);

        play.Click("Stay").Wait(Flight).Click("PreviousWorld").Click("PreviousWorld").Wait(Flight);
        Assert.Equal(Section.Chaos, Progress.GetSelectSection());

        // The stages were opened for Grass, not for Chaos. EnterStage must not leave this scene
        // here, and Pause has to lead back to the worlds.
        play.Click("EnterWorld").Wait(Flight).Click("EnterStage").Wait(Flight).Press(Button.Pause).Wait(Flight);
        Assert.Same(NewIntroState.WorldState.instance, Screen);

        play.Click("NextWorld").Wait(Flight).Click("EnterWorld").Wait(Flight);
        // With three stages open, three clicks on NextStage must still end on the third, as the
        // scene 1_3 shows. Harder then moves the level from BABY to EASY.
        play.Click("NextStage").Click("NextStage").Click("NextStage").Click("BABY").Click("Harder").Click("EnterStage");
        play.UntilScene("1_3");
        Assert.Equal((Level.EASY, true), (GameManager.Required.CurrentLevel, Manager.Required._isReStart));
    }

    [Fact]
    public void The_exit_menu_quits()
    {
        using var play = AtWorlds(openStages: 1);
        play.Press(Button.Pause).Wait(0.5f).Click("Quit");

        Assert.True(Device.Current.QuitRequested);
    }

    [Fact]
    public void Tapping_another_worlds_icon_lists_that_worlds_stages()
    {
        using var play = AtWorlds(openStages: 1);
        // The icon is found by its collider's layer, and its place in the world is turned into a
        // screen point for the click.
        var icon = Find.All<BoxCollider>().Single(collider => collider.Owner.Layer == "DesertIcon");

        play.Click(Camera.Main!.WorldToScreenPoint(icon.Transform.Position + Vector3.Up).XY).Wait(Flight);

        Assert.Equal(Section.Desert, Progress.GetSelectSection());
        // Both groups of cards exist at once, so the old one must have faded out and the new one
        // in.
        Assert.Equal((0, 1),
            (Find.Named("GrassCards")!.Require<UiGroup>().Alpha, Find.Named("DesertCards")!.Require<UiGroup>().Alpha));
    }

    [Theory]
    [InlineData(Section.None)]
    [InlineData(Section.Grass)]
    public void After_a_first_clear_the_figure_walks_on_and_nothing_interrupts_him(Section selected)
    {
        // The flags for a restart and a clear are set before the scene opens, so it starts in the
        // walk. Whether no world or Grass was selected, the outcome has to be the same.
        using var play = Open(openStages: 3, () =>
        {
            (Manager.Required._isReStart, Manager.Required._isClear) = (true, true);
            Progress.SetSelectSection(selected);
            Progress.SetSelectLocalStage(2);
        });
        var stage = NewIntroHolder.Required.IntroManager.IntroStageManager;
        // Local stage 2 is counted from one, so he begins at child 1 and walks to child 2, the
        // third node.
        Assert.Equal(stage._sectionNodes[0].Children[1].Transform.Position, stage._character.Position);

        // Pause falls into the walk and must neither leave the screen nor stop him.
        play.Press(Button.Pause).Wait(Flight);

        Assert.Same(NewIntroState.StageState.instance, Screen);
        Assert.Equal(stage._sectionNodes[0].Children[2].Transform.Position, stage._character.Position);
    }

    /// <summary>
    /// One press on the opening screen leads on to the worlds.
    /// </summary>
    private static Play AtWorlds(int openStages) => Open(openStages).Press(Button.A).Wait(Flight);

    private static Play Open(int openStages, Action? prepare = null) =>
        LegacyFrontEnd.Open(SceneNames.NewIntro, openStages, prepare);
}

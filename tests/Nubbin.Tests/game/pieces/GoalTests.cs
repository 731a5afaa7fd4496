/*
 * Plays short stages to check when the goal opens, who may enter it and what a load restores. The
 * hero steps on the button, which enables the goal, and then enters; with a partner on the board,
 * both must enter before the stage is cleared. Tests steer with Do scripts and read the flags of
 * the goal and the game between steps.
 */
namespace Nubbin.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Looked up afresh on each use, so that after a load the tests read the goal that is in the
    /// scene then.
    /// </summary>
    private static Goal Goal => Find.First<Goal>()!;

    [Fact]
    public void The_goal_takes_nobody_until_its_button_is_pressed()
    {
        using var play = Open(".");
        Assert.False(play.Approach(play.Cell(1, 3)).Press(Button.A).Wait(1).IsCleared);
        Assert.True(play.Do("go @; goal").IsCleared);
    }

    [Fact]
    public void A_box_does_not_press_the_button()
    {
        using var play = Play.Board("N b @ .\n. . . G\n. . . .").Do("push b east").Wait(3);
        Assert.False(Goal.goalEnabled);
    }

    [Theory]
    [InlineData("T")]
    [InlineData("S")]
    public void The_first_to_enter_hands_over_and_the_second_clears(string partner)
    {
        using var play = Open(partner).Do("swap; go @; goal");
        Assert.Equal((false, true, true), (play.IsCleared, Goal.tuftleGoal, play.Hero.isNubbin));
        // The first to enter must leave the cell in front of the goal free, as the second needs it
        // to get in.
        Assert.Equal(NodeCharacter.Empty, play.Cell(1, 2).character);

        Assert.True(play.Do("goal").IsCleared);
    }

    [Fact]
    public void A_load_during_the_first_ceremony_leaves_the_stage_playable()
    {
        using var play = Open("T").Do("go @");
        play.Approach(play.Cell(1, 3)).Press(Button.A);
        Assert.True(play.Game.goalInPlaying);

        // The load comes while the ceremony is running, so both the pressed button and the
        // half-finished entry must be undone.
        play.Wait(1).Game.LoadPaid(isDie: true);

        Assert.Equal((false, false, false), (Goal.goalEnabled, Goal.nubbinGoal, play.Game.nubbinClear));
        Assert.True(play.Do("swap; finish").IsCleared);
    }

    [Fact]
    public void A_checkpoint_in_mid_stamp_leaves_the_button_to_be_pressed()
    {
        using var play = Play.Board("N @ . .\n. . . G\n. . . .");
        var button = Find.First<GoalButton>()!;
        var capAtRest = button.goalButton.Transform.LocalPosition;
        // Stops 0.2 seconds into the stamp, so the save catches the button partly pressed and the
        // goal not yet enabled.
        play.Steer(Direction.Forward, 0.5f).Until(() => button.goalParticle.IsPlaying, "the stamp").Wait(0.2f);
        play.Game.Save(1);

        play.Settle().Load();

        Assert.Equal((false, capAtRest), (Goal.goalEnabled, button.goalButton.Transform.LocalPosition));
        // He goes to 1,1 first to be off the button, so that going to @ is a new step onto it.
        Assert.True(play.Do("go 1,1; go @; goal").IsCleared);
    }

    [Fact]
    public void A_load_keeps_a_goal_that_was_enabled_from_the_start()
    {
        using var play = Open(".");
        // Set by hand with no press of the button, so the load has just the saved flag to go by.
        Goal.goalEnabled = true;
        play.Game.Save(0);

        Assert.True(play.Load().Do("goal").IsCleared);
    }

    [Fact]
    public void The_older_hero_clears_only_after_his_ceremony()
    {
        var layout = Play.Fixture("board\n . .\n @+N G\n . .\nset\n N legacy=yes");
        // He starts on the button's cell, so waiting is enough to enable the goal.
        using var play = new Play(StageBuilder.Launcher(layout).Launch()).Wait(8);
        Assert.True(Goal.goalEnabled);

        Goal.TriggerFocus(play.Game.nubbin!);
        Goal.TriggerOn1();

        Assert.False(play.Wait(2).IsCleared);
        Assert.True(play.Wait(0.5f).IsCleared);
    }

    [Fact]
    public void A_goal_that_faces_no_ground_is_refused()
    {
        new World().MakeCurrent();
        // The goal in column 1 faces east to column 2, which is a gap, so nobody could stand
        // before it.
        var layout = Play.Fixture("board\n N G _\nset\n G face=east");
        var error = Assert.Throws<ContentException>(() => new BuiltBoard(layout));
        Assert.Contains("cell 0,1 (goal): expected level ground to its east", error.Message);
    }

    /// <summary>
    /// The partner's sign goes in the row below the hero, and a plain "." there leaves him alone on
    /// the stage.
    /// </summary>
    private static Play Open(string partner) => Play.Board($"@ . . .\nN . . G\n{partner} . . .");
}

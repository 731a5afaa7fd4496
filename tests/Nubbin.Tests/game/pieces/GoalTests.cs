namespace Nubbin.Tests;

public sealed class GoalTests
{
    private static Goal Goal => Find.First<Goal>()!;

    [Fact]
    public void TheGoalTakesNobodyUntilItsButtonIsPressed()
    {
        using var play = Open(".");
        Assert.False(play.Approach(play.Cell(1, 3)).Press(Button.A).Wait(1).IsCleared);
        Assert.True(play.Do("go @; goal").IsCleared);
    }

    [Fact]
    public void ABoxDoesNotPressTheButton()
    {
        using var play = Play.Board("N b @ .\n. . . G\n. . . .").Do("push b east").Wait(3);
        Assert.False(Goal.goalEnabled);
    }

    [Theory]
    [InlineData("T")]
    [InlineData("S")]
    public void TheFirstToEnterHandsOverAndTheSecondClears(string partner)
    {
        using var play = Open(partner).Do("swap; go @; goal");
        Assert.Equal((false, true, true), (play.IsCleared, Goal.tuftleGoal, play.Hero.isNubbin));
        Assert.Equal(NodeCharacter.Empty, play.Cell(1, 2).character);

        Assert.True(play.Do("goal").IsCleared);
    }

    [Fact]
    public void ALoadDuringTheFirstCeremonyLeavesTheStagePlayable()
    {
        using var play = Open("T").Do("go @");
        play.Approach(play.Cell(1, 3)).Press(Button.A);
        Assert.True(play.Game.goalInPlaying);

        play.Wait(1).Game.LoadPaid(isDie: true);

        Assert.Equal((false, false, false), (Goal.goalEnabled, Goal.nubbinGoal, play.Game.nubbinClear));
        Assert.True(play.Do("swap; finish").IsCleared);
    }

    [Fact]
    public void ACheckpointInMidStampLeavesTheButtonToBePressed()
    {
        using var play = Play.Board("N @ . .\n. . . G\n. . . .");
        var button = Find.First<GoalButton>()!;
        var capAtRest = button.goalButton.Transform.LocalPosition;
        play.Steer(Direction.Forward, 0.5f).Until(() => button.goalParticle.IsPlaying, "the stamp").Wait(0.2f);
        play.Game.Save(1);

        play.Settle().Load();

        Assert.Equal((false, capAtRest), (Goal.goalEnabled, button.goalButton.Transform.LocalPosition));
        Assert.True(play.Do("go 1,1; go @; goal").IsCleared);
    }

    [Fact]
    public void ALoadKeepsAGoalThatWasEnabledFromTheStart()
    {
        using var play = Open(".");
        Goal.goalEnabled = true;
        play.Game.Save(0);

        Assert.True(play.Load().Do("goal").IsCleared);
    }

    [Fact]
    public void TheOlderHeroClearsOnlyAfterHisCeremony()
    {
        var layout = Play.Fixture("board\n . .\n @+N G\n . .\nset\n N legacy=yes");
        using var play = new Play(StageBuilder.Launcher(layout).Launch()).Wait(8);
        Assert.True(Goal.goalEnabled);

        Goal.TriggerFocus(play.Game.nubbin!);
        Goal.TriggerOn1();

        Assert.False(play.Wait(2).IsCleared);
        Assert.True(play.Wait(0.5f).IsCleared);
    }

    [Fact]
    public void AGoalThatFacesNoGroundIsRefused()
    {
        new World().MakeCurrent();
        var layout = Play.Fixture("board\n N G _\nset\n G face=east");
        var error = Assert.Throws<ContentException>(() => new BuiltBoard(layout));
        Assert.Contains("cell 0,1 (goal): expected level ground to its east", error.Message);
    }

    private static Play Open(string partner) => Play.Board($"@ . . .\nN . . G\n{partner} . . .");
}

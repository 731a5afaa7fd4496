namespace Nubbin.Tests;

public class PlaythroughTests
{
    [Fact]
    public void The_story_plays_to_its_end_and_every_achievement_and_costume_can_be_earned()
    {
        List<string> log = [];
        Playthrough playthrough = new(log.Add);
        playthrough.PlayStory();
        Assert.Equal(Stages.Total + 2, log.Count(line => line.EndsWith("cleared", StringComparison.Ordinal)));

        playthrough.EarnEverything();
        Assert.Equal(["79 of 79 achievements earned", "26 of 26 costumes earned"], log[^2..]);
    }
}

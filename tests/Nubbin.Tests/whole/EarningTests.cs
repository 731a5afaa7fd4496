namespace Nubbin.Tests;

[LongRunning]
public class EarningTests
{
    [Fact]
    public void After_the_story_every_achievement_and_costume_can_be_earned()
    {
        List<string> log = [];
        new Playthrough(log.Add).EarnEverythingAfterTheStory();

        Assert.Contains("the story is complete", log);
        Assert.Equal(["79 of 79 achievements earned", "26 of 26 costumes earned"], log[^2..]);
    }
}

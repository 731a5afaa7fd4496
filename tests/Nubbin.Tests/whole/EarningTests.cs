using System.Collections.Concurrent;

namespace Nubbin.Tests;

/// <summary>
/// What is left to earn after the story, in parts that are played side by side, each from a save prepared as those
/// before it would leave it; and then the booth, from a save that holds all that they have earned.
/// </summary>
[LongRunning]
public class EarningTests
{
    [Fact]
    public void After_the_story_every_achievement_and_costume_can_be_earned()
    {
        var parts = Playthrough.EarningParts;

        // One at a time in their order, so that the longest parts are begun first.
        var played = Partitioner.Create(parts, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .WithDegreeOfParallelism(parts.Count)
            .Select(part =>
            {
                List<string> log = [];
                Playthrough playthrough = new(log.Add);
                part(playthrough);
                return (Log: log, playthrough.Earned);
            })
            .ToList();
        List<string> booth = [];
        new Playthrough(booth.Add).ExpectEverythingEarned(played.SelectMany(part => part.Earned).Distinct());

        Assert.Contains(played, part => part.Log.Contains("the story is complete"));
        Assert.Equal(["79 of 79 achievements earned", "26 of 26 costumes earned"], booth);
    }
}

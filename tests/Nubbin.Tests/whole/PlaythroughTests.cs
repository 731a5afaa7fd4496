namespace Nubbin.Tests;

/// <summary>
/// The story as a player meets it, through the real menus: each world from a save that has cleared those before, so
/// that the worlds are played side by side.
/// </summary>
[LongRunning]
public class PlaythroughTests
{
    private const int RankedLevels = 3;

    [Fact]
    public void A_new_game_leads_through_the_opening_and_the_first_tutorial_into_the_village()
    {
        List<string> log = [];
        new Playthrough(log.Add).PlayOpening();

        Assert.Equal([$"{SceneNames.FirstTutorial} EASY cleared"], log);
    }

    [Fact]
    public void Every_stage_of_every_world_is_cleared_and_recorded_and_the_last_world_ends_the_story()
    {
        var played = Stages.Worlds.AsParallel().AsOrdered().WithDegreeOfParallelism(Stages.Worlds.Count)
            .Select(world =>
            {
                List<string> log = [];
                new Playthrough(log.Add).PlayWorldAfterThoseBefore(world);
                var fairies = AchievementManager.Required.GetAchievementClear(FairiesOf(world));
                return (World: world, Log: log, Fairies: fairies);
            })
            .ToList();

        foreach (var (world, log, fairies) in played)
        {
            Assert.Equal(Expected(world), log);
            Assert.True(fairies, $"the fairies of {world} earned nothing");
        }
    }

    private static List<string> Expected(Section world)
    {
        var stages = Enumerable.Range(0, Stages.CountIn(world)).Select(stage => Stages.SceneName(world, stage));
        List<string> log = [.. stages.Select(stage => $"{stage} EASY cleared")];
        if (world == Stages.Worlds[^1])
        {
            var expert = Stages.SceneName(Section.Grass, 0);
            log.AddRange(["ending and credits watched", $"{expert} HARD cleared", "the story is complete"]);
        }

        return log;
    }

    /// <summary>The achievement for every fairy of a world on the first level; the later levels' follow it.</summary>
    private static AchievementId FairiesOf(Section world) => AchievementId.Achiev38 + (RankedLevels * (int)world);
}

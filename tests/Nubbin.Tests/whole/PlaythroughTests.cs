namespace Nubbin.Tests;

/// <summary>
/// The story as a player meets it, through the real menus: each world from a save that has cleared those before, so
/// that the worlds are played side by side.
/// </summary>
public class PlaythroughTests
{
    private const int RankedLevels = 3;

    public static TheoryData<Section> Worlds => [.. Stages.Worlds];

    [Fact]
    public void A_new_game_leads_through_the_opening_and_the_first_tutorial_into_the_village()
    {
        var log = Play(playthrough => playthrough.PlayOpening());

        Assert.Equal([$"{SceneNames.FirstTutorial} EASY cleared"], log);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_stage_of_a_world_is_cleared_and_recorded_and_the_last_world_ends_the_story(Section world)
    {
        var log = Play(playthrough => playthrough.PlayWorldAfterThoseBefore(world));

        var cleared = Enumerable.Range(0, Stages.CountIn(world))
            .Select(stage => $"{Stages.SceneName(world, stage)} EASY");
        string[] epilogue = world == Stages.Worlds[^1]
            ? ["ending and credits watched", $"{Stages.SceneName(Section.Grass, 0)} HARD cleared",
                "the story is complete"]
            : [];
        Assert.Equal([.. cleared.Select(stage => $"{stage} cleared"), .. epilogue], log);
        Assert.True(AchievementManager.Required.GetAchievementClear(FairiesOf(world)), "its fairies earned nothing");
    }

    [Fact]
    public void After_the_story_every_achievement_and_costume_can_be_earned()
    {
        var log = Play(playthrough => playthrough.EarnEverythingAfterTheStory());

        Assert.Contains("the story is complete", log);
        Assert.Equal(["79 of 79 achievements earned", "26 of 26 costumes earned"], log[^2..]);
    }

    /// <summary>The achievement for every fairy of a world on the first level; the later levels' follow it.</summary>
    private static AchievementId FairiesOf(Section world) => AchievementId.Achiev38 + (RankedLevels * (int)world);

    private static List<string> Play(Action<Playthrough> part)
    {
        List<string> log = [];
        part(new Playthrough(log.Add));
        return log;
    }
}

/*
 * Checks what clearing stages does to progress: which stage is opened and selected next, what is
 * saved and when an achievement is earned. The constructor launches an empty scene and takes the
 * StageManager from it, and the tests act on that manager without walking a board. Clear selects a
 * stage and a level and then clears it, while SetFlags turns saved text back into the indexes that
 * are set.
 */
namespace Nubbin.Tests;

public sealed class StageProgressTests
{
    private readonly StageManager stages;

    public StageProgressTests()
    {
        new GameLauncher { Scene = "Empty", Build = () => { } }.Launch();
        stages = StageManager.Required;
    }

    [Theory]
    [InlineData(Section.Grass, 0, Section.Grass, 1, LobbyEventDialog.None)]
    [InlineData(Section.Grass, 7, Section.Desert, 0, LobbyEventDialog.None)]
    [InlineData(Section.Desert, 4, Section.Desert, 5, LobbyEventDialog.AppearTuftle)]
    [InlineData(Section.Jungle, 7, Section.Lava, 0, LobbyEventDialog.JungleClear)]
    [InlineData(Section.Ice, 0, Section.Ice, 1, LobbyEventDialog.AppearShadow)]
    public void A_first_clear_opens_and_selects_what_follows(
        Section world, int stage, Section nextWorld, int next, LobbyEventDialog talk)
    {
        // The maximum counts from one and the stage from zero, so this opens the world just up to
        // the stage about to be cleared. Clearing Grass 7 with a maximum of 8 leads to Desert 0,
        // whose maximum becomes 1.
        stages.SetUserMaxStage(world, stage + 1);

        Assert.False(Clear(world, stage, Level.NORMAL));

        Assert.Equal((nextWorld, next), (stages._selectSection, stages._selectLocalStage));
        Assert.Equal(next + 1, stages.GetUserMaxStage(nextWorld));
        Assert.Equal(talk, Manager.Required.ShowDialogEvent);
        Assert.Equal(world == nextWorld ? Section.None : world, Manager.Required._clearedSection);
        Assert.Equal(world != nextWorld, Manager.Required._isLastLocalStageClear);
    }

    [Fact]
    public void Only_the_first_clear_of_the_last_stage_completes_the_game()
    {
        Assert.True(Clear(Section.Chaos, 4, Level.BABY));
        Assert.True(stages.IsOpenExpert);
        Assert.Equal((Section.Grass, 0), (stages._selectSection, stages._selectLocalStage));

        // A repeat at another level is still recorded, but it returns false and leaves the
        // selection where it was.
        Assert.False(Clear(Section.Chaos, 4, Level.HARD));
        Assert.Equal((Section.Chaos, 4), (stages._selectSection, stages._selectLocalStage));
        Assert.Equal(1, stages.GetStageClear(Section.Chaos, Level.HARD, 4));
    }

    [Fact]
    public void Flags_are_stored_by_world_then_level_then_stage()
    {
        Clear(Section.Ice, 2, Level.HARD);
        stages.UpdateStageTry(Section.Chaos, 2);

        // Ice begins at 128, after 32 stages of 4 levels; HARD is level 2 and a level takes 6
        // entries here, which gives 142. Tries have no level: Chaos begins at 38, and
        // UpdateStageTry counts from one, so 2 lands on 39.
        Assert.Equal([128 + (2 * 6) + 2], SetFlags(UserDBKey.StageClear, 172));
        Assert.Equal([38 + 1], SetFlags(UserDBKey.StageTry, 43));
    }

    [Theory]
    [InlineData(7, 8)]
    [InlineData(5, 5)]
    public void A_slice_from_a_shorter_world_is_padded_and_opens_the_added_stage(int open, int expected)
    {
        // The 28 entries are 4 levels of 7 stages, so entry 7 is NORMAL stage 0. Read with 8
        // stages to a level it would be EASY stage 7, which is why the padding has to go in level
        // by level.
        stages.InitUserMaxStage(Section.Grass, open);
        stages.InitUserStageClear(
            Section.Grass, SaveText.Join(Enumerable.Range(0, 28).Select(entry => entry == 7 ? 1 : 0)));
        stages.StageInit();

        Assert.Equal(expected, stages.GetUserMaxStage(Section.Grass));
        Assert.Equal(1, stages.GetStageClear(Section.Grass, Level.NORMAL, 0));
        Assert.Equal(0, stages.GetStageClear(Section.Grass, Level.EASY, 7));
    }

    [Theory]
    [InlineData(Level.EASY, 1)]
    [InlineData(Level.BABY, 0)]
    public void The_last_missing_clear_of_a_world_earns_its_achievement(Level level, int earned)
    {
        for (var stage = 0; stage < Stages.CountIn(Section.Lava); stage++)
        {
            // Checked before each clear, so that an achievement earned too early fails as well.
            Assert.Equal(0, AchievementManager.Required.AchieveCount);
            Clear(Section.Lava, stage, level);
        }

        Assert.Equal(earned, AchievementManager.Required.AchieveCount);
    }

    [Theory]
    [InlineData(Section.Grass, 7, "2_1")]
    [InlineData(Section.Ice, 4, "5_6")]
    [InlineData(Section.Chaos, 4, null)]
    public void The_next_stage_follows_across_worlds(Section world, int stage, string? scene)
    {
        stages.Select(world, stage);
        Assert.Equal(scene, stages.SelectNextStage());
    }

    private static IEnumerable<int> SetFlags(UserDBKey key, int length)
    {
        var flags = SaveText.Split(DataMain.Required.GetData(key));
        Assert.Equal(length, flags.Length);
        return Enumerable.Range(0, length).Where(index => flags[index] == SaveText.Yes);
    }

    private bool Clear(Section world, int stage, Level level)
    {
        stages.Select(world, stage);
        stages.SetSelectLevel(level);
        return stages.StageClear();
    }
}

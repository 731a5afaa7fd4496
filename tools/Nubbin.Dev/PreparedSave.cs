namespace Nubbin.Dev;

/// <summary>Puts a game that has just been launched where a player would be after some of the story.</summary>
public static class PreparedSave
{
    /// <summary>
    /// Clears and stores the tutorial and every stage up to one. What that last clear has to tell the hub is left for
    /// it.
    /// </summary>
    /// <param name="withFairies">Whether each stage's fairies were collected, as its walkthrough does.</param>
    public static void ClearThrough(string scene, bool withFairies = false)
    {
        var (section, localStage) = StageLayout.Locate(scene) ?? throw new PlayException($"{scene} is no stage");
        ClearTutorial();
        Clear(Level.EASY, Enumerable.Range(0, Stages.Offset(section) + localStage + 1).Select(Stages.Locate),
            withFairies);
    }

    /// <summary>Clears and stores the tutorial and every stage of the worlds before one.</summary>
    public static void ClearBefore(Section world)
    {
        ClearTutorial();
        Clear(Level.EASY, Enumerable.Range(0, Stages.Offset(world)).Select(Stages.Locate), withFairies: false);
    }

    /// <summary>
    /// Clears and stores, with their fairies, the story as it ends: the tutorial, every stage, the ending and the
    /// first Expert stage. Then the same for every stage of some worlds on a level, in the order given.
    /// </summary>
    public static void ClearStoryAnd(IEnumerable<(Level Level, Section World)> worlds)
    {
        ClearTutorial();
        Clear(Level.EASY, Stages.All, withFairies: true);
        Clear(Level.HARD, [(Section.Grass, 0)], withFairies: true);
        foreach (var (level, world) in worlds)
        {
            Clear(level, Enumerable.Range(0, Stages.CountIn(world)).Select(stage => (world, stage)), withFairies: true);
        }

        // The ending has been watched.
        Manager.Required.IsOpenEndingGameEvent = false;
    }

    private static void ClearTutorial()
    {
        StageManager.Required.ClearTutorial();
        StageManager.Required.SetSelectLevel(Level.EASY);
    }

    private static void Clear(Level level, IEnumerable<(Section World, int Stage)> stages, bool withFairies)
    {
        var (progress, manager) = (StageManager.Required, Manager.Required);
        progress.SetSelectLevel(level);
        foreach (var (world, stage) in stages)
        {
            manager.ForgetClear();
            progress.Select(world, stage);
            if (withFairies)
            {
                CollectFairies(world, level, stage);
            }

            manager.IsOpenEndingGameEvent = progress.StageClear();
        }
    }

    /// <summary>Marks a stage's fairies as its play would, for the clear to store.</summary>
    private static void CollectFairies(Section world, Level level, int stage)
    {
        var fairies = FairyManager.Required;
        fairies.SetFairyCollectData(world, level, stage);
        var count = StageLayout.Of(Stages.SceneName(world, stage), level).SpotsOf('f').Count();
        for (var fairy = 0; fairy < count; fairy++)
        {
            fairies.Acquire(fairy);
        }
    }
}

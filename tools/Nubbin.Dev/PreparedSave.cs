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
        Clear(Stages.Offset(section) + localStage + 1, withFairies);
    }

    /// <summary>Clears and stores the tutorial and every stage of the worlds before one.</summary>
    public static void ClearBefore(Section world) => Clear(Stages.Offset(world), withFairies: false);

    private static void Clear(int stages, bool withFairies)
    {
        var (progress, manager) = (StageManager.Required, Manager.Required);
        progress.ClearTutorial();
        progress.SetSelectLevel(Level.EASY);
        foreach (var (world, stage) in Enumerable.Range(0, stages).Select(Stages.Locate))
        {
            manager.ForgetClear();
            progress.Select(world, stage);
            if (withFairies)
            {
                CollectFairies(world, stage);
            }

            manager.IsOpenEndingGameEvent = progress.StageClear();
        }
    }

    /// <summary>Marks a stage's fairies as its play would, for the clear to store.</summary>
    private static void CollectFairies(Section world, int stage)
    {
        var fairies = FairyManager.Required;
        fairies.SetFairyCollectData(world, Level.EASY, stage);
        var count = StageLayout.Of(Stages.SceneName(world, stage), Level.EASY).SpotsOf('f').Count();
        for (var fairy = 0; fairy < count; fairy++)
        {
            fairies.Acquire(fairy);
        }
    }
}

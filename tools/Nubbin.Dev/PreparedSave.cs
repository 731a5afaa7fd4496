namespace Nubbin.Dev;

/// <summary>Puts a game that has just been launched where a player would be after some of the story.</summary>
public static class PreparedSave
{
    /// <summary>
    /// Clears and stores the tutorial and every stage up to one. What that last clear has to tell the hub is left for
    /// it.
    /// </summary>
    public static void ClearThrough(string scene)
    {
        var (section, localStage) = StageLayout.Locate(scene) ?? throw new PlayException($"{scene} is no stage");
        var (progress, manager) = (StageManager.Required, Manager.Required);
        progress.ClearTutorial();
        progress.SetSelectLevel(Level.EASY);
        var count = Stages.Offset(section) + localStage + 1;
        foreach (var (world, stage) in Enumerable.Range(0, count).Select(Stages.Locate))
        {
            manager.ForgetClear();
            progress.Select(world, stage);
            manager.IsOpenEndingGameEvent = progress.StageClear();
        }
    }
}

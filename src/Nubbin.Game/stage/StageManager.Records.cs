namespace Nubbin.Game;

/// <summary>Recording tries and clears, and what a clear opens.</summary>
public sealed partial class StageManager
{
    /// <summary>Records that the selected stage has been started.</summary>
    public void StageTry() => UpdateStageTry(_selectSection, _selectLocalStage + 1);

    /// <summary>Records and stores the clear of the selected stage. True if it completes the game.</summary>
    public bool StageClear()
    {
        if (GetUserMaxStage(_selectSection) == _selectLocalStage + 1)
        {
            AddUserMaxStage(_selectSection);
        }

        // The event names the selected stage, so it has to go out before the selection moves on.
        MyAnalytics.Instance?.StageClear((float)(GameManager.Instance?.sw.Elapsed.TotalSeconds ?? 0));
        var completesGame = UpdateStageClear(_selectSection, _selectLevel, _selectLocalStage + 1) && MoveSelectionOn();
        if (_selectLevel != Level.BABY)
        {
            FairyManager.Instance?.SetData();
        }

        Store();
        return completesGame;
    }

    public void ClearTutorial()
    {
        Write(UserDBKey.TutorialClear, SaveText.Yes);
        Store();
        Manager.Instance?.IsFirstGame = false;
        Manager.Instance?.ShowDialogEvent = LobbyEventDialog.TutorialClear;
    }

    /// <summary>Stores the save record, with the achievements' counters, as a stage is left.</summary>
    public static void Store()
    {
        Singleton.Ensure<AchievementManager>().SetData();
        Singleton.Ensure<DataMain>().SaveAll();
    }

    /// <param name="section">The stage's world.</param>
    /// <param name="stageNumber">Its number in that world, from 1.</param>
    public void UpdateStageTry(Section section, int stageNumber)
    {
        if (!Of(section).IsTried(stageNumber - 1))
        {
            Of(section).MarkTried(stageNumber - 1);
            Write(UserDBKey.StageTry, SaveText.Join(_worlds.Select(world => world.TrySlice)));
        }
    }

    /// <summary>Flags a stage, numbered from 1, as cleared at a level. True on its first clear at any level.</summary>
    public bool UpdateStageClear(Section section, Level level, int stageNumber)
    {
        var (world, stage) = (Of(section), stageNumber - 1);
        if (world.IsCleared(level, stage))
        {
            return false;
        }

        var isFirst = !world.IsCleared(stage);
        world.MarkCleared(level, stage);

        // An unlock stores the record, so the clear that earned it has to be in there first.
        Write(UserDBKey.StageClear, SaveText.Join(_worlds.Select(each => each.ClearSlice)));
        if (level != Level.BABY && world.IsComplete(level))
        {
            CountCompletion(section, level);
        }

        return isFirst;
    }

    public void SetUserMaxStage(Section section, int max)
    {
        Of(section).OpenStages = max;
        Write(UserDBKey.MaxStage, SaveText.Join(_worlds.Select(world => world.OpenStages)));
    }

    /// <summary>Opens a world's next stage, or after its last the next world.</summary>
    public void AddUserMaxStage(Section section)
    {
        var world = Of(section);
        if (world.OpenStages < world.StageCount)
        {
            SetUserMaxStage(section, world.OpenStages + 1);
        }
        else if (section != Section.Chaos && Of(section + 1).OpenStages == 0)
        {
            SetUserMaxStage(section + 1, 1);
        }
    }

    private void CountCompletion(Section section, Level level)
    {
        var achievements = Singleton.Ensure<AchievementManager>();
        achievements.ClearWorld(section, level);
        if (_worlds.All(world => world.IsComplete(level)))
        {
            achievements.ClearLevel(level);
        }
    }

    /// <summary>
    /// Selects what follows a first clear, and leaves the hub word of it. True after the very last stage.
    /// </summary>
    private bool MoveSelectionOn()
    {
        var (manager, cleared) = (Singleton.Ensure<Manager>(), _selectSection);
        var endsWorld = _selectLocalStage + 1 == Stages.CountIn(cleared);
        var endsGame = endsWorld && cleared == Section.Chaos;
        manager._isClear = true;
        manager._clearedSection = endsWorld ? cleared : Section.None;
        manager.ShowDialogEvent = (cleared, Number: _selectLocalStage + 1) switch
        {
            (Section.Desert, 5) => LobbyEventDialog.AppearTuftle,
            (Section.Ice, 1) => LobbyEventDialog.AppearShadow,
            (Section.Jungle, _) when endsWorld => LobbyEventDialog.JungleClear,
            _ => manager.ShowDialogEvent,
        };

        SetSelectLocalStage(endsWorld ? 0 : _selectLocalStage + 1);
        if (endsGame)
        {
            SetSelectSection(Section.Grass);
            IsOpenExpert = true;
        }
        else
        {
            manager._isLastLocalStageClear = endsWorld;
            SetSelectSection(endsWorld ? cleared + 1 : cleared);
        }

        return endsGame;
    }
}

namespace Nubbin.Game;

// Choosing a stage, then a level in its panel, and leaving for it.
public sealed partial class IntroStageManager
{
    /// <summary>From a node of a sunken world up to where the portal stands on it when it has risen.</summary>
    private const float PortalLift = RaisedHeight - SunkHeight + 1.1f;

    private const float KeySkyTime = 1, TapSkyTime = 0.5f;

    /// <summary>So that the tap that opened the panel does not choose a level too.</summary>
    private const float OpeningTime = 0.05f;

    /// <summary>The nodes of each world, in the order of its stages.</summary>
    public required Transform[][] _stageNodes;

    private Vector3[][] _sectionStartPosition = [];
    private Tween? _opening;

    public int CurrentLocalStage { get; private set; }

    public Level CurrentLevel { get; private set; }

    public bool IsOpenStageInfo { get; private set; }

    /// <summary>A tap on a card chooses its stage, and one on the chosen card opens the panel.</summary>
    public void OnSelectStage(int stage)
    {
        if (!TakesInput || IsOpenStageInfo)
        {
            return;
        }

        if (stage == CurrentLocalStage)
        {
            OpenStageInfo();
        }
        else
        {
            ChooseStage(stage);
        }
    }

    /// <summary>A tap on a level chooses it, and one on the chosen level starts the stage.</summary>
    public void OnChangeLevel(int position)
    {
        if (!TakesInput || _opening is { IsRunning: true })
        {
            return;
        }

        if (position == LevelPositions.Of(CurrentLevel))
        {
            OnEnterTheStage();
        }
        else
        {
            ChangeLevel(position, TapSkyTime);
        }
    }

    public void OnEnterTheStage()
    {
        if (!TakesInput || !IsOpen(CurrentLocalStage))
        {
            return;
        }

        _isEnableInput = false;
        MenuSounds.Click();
        Manager.Required._isReStart = true;
        StartRoutine(Manager.LeaveFor(Stages.SceneName(CurrentSection, CurrentLocalStage)));
    }

    private bool IsOpen(int stage) =>
        stage >= 0 && stage < Math.Min(Progress.GetUserMaxStage(CurrentSection), Stages.CountIn(CurrentSection));

    private void ChooseStage(int stage)
    {
        if (IsOpen(stage))
        {
            ShowStage(stage);
            _portal.ReStartParticle();
            MenuSounds.Click();
        }
        else if (stage > 0 && stage < Stages.CountIn(CurrentSection))
        {
            // A first clear at any level opens the next stage.
            Notices.Say(
                "NoticeLocked", Stages.Label(CurrentSection, stage), Stages.Label(CurrentSection, stage - 1));
        }
    }

    private void ShowStage(int stage)
    {
        CurrentLocalStage = stage;
        if (IsOpen(stage))
        {
            Progress.Select(CurrentSection, stage);
            Manager.Required._isClear = false;
            _portal.Position = _sectionStartPosition[(int)CurrentSection][stage] + (Vector3.Up * PortalLift);
            _ui.ChangeStage(stage);
        }
    }

    private void OpenStageInfo()
    {
        if (IsOpen(CurrentLocalStage))
        {
            IsOpenStageInfo = true;
            _opening = Tweens.Timer(this, OpeningTime);
            _ui.OpenStageInfo();
            ChangeLevel(Math.Min(LevelPositions.Of(CurrentLevel), LevelPositions.HighestOpen), KeySkyTime);
        }
    }

    private void CloseStageInfo()
    {
        _isEnableInput = false;
        MenuSounds.Click();
        _ui.CloseStageInfo().OnComplete(() => (IsOpenStageInfo, _isEnableInput) = (false, true));
    }

    private void ChangeLevel(int position, float skyTime)
    {
        if (position < 0 || position > LevelPositions.HighestOpen)
        {
            return;
        }

        CurrentLevel = LevelPositions.Levels[position];
        Progress.SetSelectLevel(CurrentLevel);
        MenuSounds.Click();
        _ui.ChangeLevel(CurrentLevel);
        _sky.ShowLevel(position, skyTime);
    }

    /// <summary>Each gem of the enlarged card lies on the layer that bears its level's name.</summary>
    private void OnChangeLevelForModel(string layerName)
    {
        foreach (var level in StageUI.LevelsOnCard.Where(level => Stages.NameId(level) == layerName))
        {
            OnChangeLevel(LevelPositions.Of(level));
        }
    }
}

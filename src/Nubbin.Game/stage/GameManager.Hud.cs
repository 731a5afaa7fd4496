namespace Nubbin.Game;

/// <summary>The parts of the stage's display, and what they are given to say.</summary>
public sealed partial class GameManager
{
    private const float HudFadeTime = 0.5f;

    public required StageControls controls { get; init; }
    public required StageNameStrip stageNameUI { get; init; }
    public required StartBanner startUI { get; init; }
    public required ClearUI clearUI { get; init; }
    public required Gauge inkGauge { get; init; }
    public required Gauge rainGauge { get; init; }

    /// <summary>
    /// What fades in when play begins: pause, stick, pen, load, free look, dash, gauges, swap and name.
    /// </summary>
    public required UiGroup[] _uIGroups { get; init; }

    // A clear moves the selection on, so the stage remembers which one it is.
    private (Section Section, int LocalStage) _played;

    private VirtualJoystick Joystick => controls.joystick;

    private void InitUIObject()
    {
        Array.ForEach(_uIGroups, group => group.Alpha = 0);
        _swapToggle.Changed += CharacterSwap;
        controls.Init(hasCompanion: tuftle is not null);
        stageNameUI.Owner.SetActive(Scenes.ActiveName != SceneNames.FirstTutorial);
    }

    private void SetStageNameTextChange()
    {
        _played = (_stageManager._selectSection, _stageManager._selectLocalStage);
        ShowTitle();
        if (SceneNames.InUserMap)
        {
            clearUI.InitForUserMap(StageTitle.OfUserMap());
        }
        else if (!Tutorial.Is(StageCodes.Stage1_0))
        {
            clearUI.Init(CurrentLevel, _played.Section, _played.LocalStage, stageCamera.ClearFraming.isUIRight);
        }

        if (SceneNames.InUserMap || CurrentLevel == Level.BABY)
        {
            stageNameUI.HideFairies();
        }
    }

    private void ChangeLanguage()
    {
        ShowTitle();
        stageNameUI.Refresh();
    }

    private void ShowTitle()
    {
        var title = SceneNames.InUserMap ? StageTitle.OfUserMap()
            : Tutorial.Is(StageCodes.Stage1_0) ? StageTitle.OfFirstTutorial()
            : StageTitle.Of(_played.Section, _played.LocalStage, CurrentLevel);
        startUI.SetTitle(title);
        stageNameUI.SetTitle(title);
    }

    private void FadeHudIn()
    {
        // The first tutorial brings the stick in when it comes to teach it.
        var heldBack = Tutorial.Is(StageCodes.Stage1_0) ? Joystick.Owner : null;
        foreach (var group in _uIGroups.Where(group => group.Owner != heldBack))
        {
            group.TweenAlpha(1, HudFadeTime);
        }
    }

    private void HideHud()
    {
        UIOff();
        CalculateDisplay.Instance?.Owner.SetActive(false);
        foreach (var group in _uIGroups)
        {
            group.KillTweens();
            group.Show(false);
        }
    }
}

namespace Nubbin.Game;

/// <summary>The parts of the stage's display over the board, and what they are given to say.</summary>
public sealed class StageDisplay : Component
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

    /// <summary>Hides it all until play begins, and readies the controls for one hero or two.</summary>
    public void Init(bool hasCompanion)
    {
        Array.ForEach(_uIGroups, group => group.Alpha = 0);
        controls.Init(hasCompanion);
        stageNameUI.Owner.SetActive(Scenes.ActiveName != SceneNames.FirstTutorial);
    }

    /// <summary>Names the stage played, on the banner, the strip and the clear screen.</summary>
    public void ShowStage(Level level, (Section Section, int LocalStage) played, bool isClearUIRight)
    {
        ShowTitle(level, played);
        if (SceneNames.InUserMap)
        {
            clearUI.InitForUserMap(StageTitle.OfUserMap());
        }
        else if (!Tutorial.Is(StageCodes.Stage1_0))
        {
            clearUI.Init(level, played.Section, played.LocalStage, isClearUIRight);
        }

        if (SceneNames.InUserMap || level == Level.BABY)
        {
            stageNameUI.HideFairies();
        }
    }

    /// <summary>Says the title again, in the language now chosen.</summary>
    public void ChangeLanguage(Level level, (Section Section, int LocalStage) played)
    {
        ShowTitle(level, played);
        stageNameUI.Refresh();
    }

    public void FadeIn()
    {
        // The first tutorial brings the stick in when it comes to teach it.
        var heldBack = Tutorial.Is(StageCodes.Stage1_0) ? controls.joystick.Owner : null;
        foreach (var group in _uIGroups.Where(group => group.Owner != heldBack))
        {
            group.TweenAlpha(1, HudFadeTime);
        }
    }

    public void Hide()
    {
        CalculateDisplay.Instance?.Owner.SetActive(false);
        foreach (var group in _uIGroups)
        {
            group.KillTweens();
            group.Show(false);
        }
    }

    private void ShowTitle(Level level, (Section Section, int LocalStage) played)
    {
        var title = SceneNames.InUserMap ? StageTitle.OfUserMap()
            : Tutorial.Is(StageCodes.Stage1_0) ? StageTitle.OfFirstTutorial()
            : StageTitle.Of(played.Section, played.LocalStage, level);
        startUI.SetTitle(title);
        stageNameUI.SetTitle(title);
    }
}

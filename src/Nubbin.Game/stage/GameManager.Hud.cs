namespace Nubbin.Game;

/// <summary>The stage's display, as the rest of the stage reaches it. <see cref="StageDisplay"/> keeps it.</summary>
public sealed partial class GameManager
{
    public required StageDisplay hud { get; init; }

    // A clear moves the selection on, so the stage remembers which one it is.
    private (Section Section, int LocalStage) _played;

    public StageControls controls => hud.controls;

    public StageNameStrip stageNameUI => hud.stageNameUI;

    public StartBanner startUI => hud.startUI;

    public ClearUI clearUI => hud.clearUI;

    public Gauge inkGauge => hud.inkGauge;

    public Gauge rainGauge => hud.rainGauge;

    /// <inheritdoc cref="StageDisplay._uIGroups"/>
    public UiGroup[] _uIGroups => hud._uIGroups;

    private VirtualJoystick Joystick => controls.joystick;

    private void InitUIObject()
    {
        _swapToggle.Changed += CharacterSwap;
        hud.Init(hasCompanion: tuftle is not null);
    }

    private void SetStageNameTextChange()
    {
        _played = (_stageManager._selectSection, _stageManager._selectLocalStage);
        hud.ShowStage(CurrentLevel, _played, stageCamera.ClearFraming.isUIRight);
    }

    private void ChangeLanguage() => hud.ChangeLanguage(CurrentLevel, _played);

    private void FadeHudIn() => hud.FadeIn();

    private void HideHud()
    {
        UIOff();
        hud.Hide();
    }
}

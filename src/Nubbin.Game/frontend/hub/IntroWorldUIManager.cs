namespace Nubbin.Game;

/// <summary>What is on the screen while the hero walks in the village.</summary>
public sealed class IntroWorldUIManager : Component
{
    private const float ControlsDelay = 0.35f;

    public required UiGroup _canvasGroup;

    /// <summary>The controls, which make way for the ceremony.</summary>
    public required UiGroup _basicCanvasGroup;

    public required ClearEventUI _clearEventUI;

    public void Init()
    {
        _canvasGroup.Show(false);
        _clearEventUI.Init();
    }

    public void Enter() => _canvasGroup.FadeIn();

    public void Exit() => _canvasGroup.FadeOut();

    public void InActive() => _basicCanvasGroup.Show(false);

    public void ActiveClearEventUI(Section section)
    {
        InActive();
        _clearEventUI.Active(section);
    }

    public void InActiveClearEventUI()
    {
        _clearEventUI.InActive();
        _basicCanvasGroup.BlocksPointer = true;
        _basicCanvasGroup.FadeIn().Delay(ControlsDelay);
    }

    public bool IsClearUIOpen() => _clearEventUI.IsOpen;
}

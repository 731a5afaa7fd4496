/*
 * Hides the pause panel at Init, then fades it in and out; each entry starts again from button 0.
 */
namespace Nubbin.Game;

/// <summary>The screen of the hub's pause panel.</summary>
public sealed class IntroExitUIManager : Component
{
    public required UiGroup _canvasGroup;
    public required ButtonMenu _buttons;

    public void Init() => _canvasGroup.Show(false);

    public void Enter()
    {
        _buttons.Select(0);
        _canvasGroup.FadeIn();
    }

    public void Exit() => _canvasGroup.FadeOut();
}

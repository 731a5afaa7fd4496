/*
 * Raises InputTitle when an update finds any input pressed, which the holder answers by moving to
 * the world screen; the panel half shows and fades the title around that.
 */
namespace Nubbin.Game;

/// <summary>The title waits for any touch or button.</summary>
public sealed class NewIntroTitleManager : NewIntroScreen
{
    public event Action? InputTitle;

    public override void Excute()
    {
        if (Input.AnyPressed)
        {
            InputTitle?.Invoke();
        }
    }
}

/// <summary>The title's panel, with its blinking invitation.</summary>
public sealed class NewTitleUIManager : NewIntroScreen
{
    private const float BlinkTime = 1;
    private const float LeaveTime = 1;

    public required UiGroup _canvasGroup;
    public required Label _text;

    public override void Enter()
    {
        _canvasGroup.Show(true);
        // Starts transparent so that the yoyo runs between 0 and 1.
        _text.Alpha = 0;
        _text.TweenAlpha(1, BlinkTime).Yoyo().Forever();
    }

    public override void Exit() => _canvasGroup.FadeOut(LeaveTime);
}

namespace Nubbin.Game;

/// <summary>The system message box, which is shown and hidden at once.</summary>
public sealed class SystemDialog : Component
{
    public required UiGroup _canvasGroup;
    public required Label _text;

    public void Play(string text) => (_canvasGroup.Alpha, _text.Text) = (1, text);

    public void Stop() => (_canvasGroup.Alpha, _text.Text) = (0, "");
}

namespace Nubbin.Game;

/// <summary>The narrator's lines, one at a time on a strip of paper.</summary>
public sealed class Captions : Component
{
    private const float FadeTime = 0.3f;

    public required UiGroup Strip;
    public required Label Words;
    public required IReadOnlyList<string> TextIds;

    /// <summary>Shows a line, counted from 1, in place of the last one. With 0 it shows none.</summary>
    public void Say(int number) => Strip.FadeOut(Strip.Alpha * FadeTime).OnComplete(() =>
    {
        if (number > 0)
        {
            Words.Text = StringManager.Text(TextIds[number - 1]);
            Strip.TweenAlpha(1, FadeTime);
        }
    });
}

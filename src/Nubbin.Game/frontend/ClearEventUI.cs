using System.Globalization;

namespace Nubbin.Game;

/// <summary>The banner that sweeps across the screen when a world, or the whole game, has been completed.</summary>
public sealed class ClearEventUI : Singleton<ClearEventUI>
{
    private const float FadeTime = 0.5f;
    private const float TextDelay = 0.35f;
    private const float BarAlpha = 0.6f;

    public required Label _text, _guideText;
    public required UiImage _middleBar;
    public required SceneObject _backButton;

    /// <summary>Whether it has finished appearing, and waits to be closed.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The text for a world; the one after the last world's is for the ending.</summary>
    public static string TextId(Section section) => string.Create(CultureInfo.InvariantCulture, $"Clear{(int)section}");

    public void Init()
    {
        _text.Alpha = _guideText.Alpha = _middleBar.Alpha = 0;
        _middleBar.Transform.LocalScale = new Vector3(0, 1, 1);
        _backButton.SetActive(false);
    }

    public void Active(Section section) => Appear(section.IsWorld() ? StringManager.Text(TextId(section)) : "")
        .OnComplete(() =>
        {
            IsOpen = true;
            _guideText.TweenAlpha(1, FadeTime);
        });

    /// <summary>Opens the banner that follows the ending.</summary>
    public void Active()
    {
        Appear(StringManager.Text(TextId(Section.Total)));
        _guideText.TweenAlpha(1, FadeTime).Delay(TextDelay + FadeTime).OnComplete(() => IsOpen = true);
    }

    public void InActive()
    {
        IsOpen = false;
        foreach (var label in new[] { _text, _guideText })
        {
            label.KillTweens();
            label.TweenAlpha(0, FadeTime);
        }

        SweepBar(Align.Right, 0);
        _backButton.SetActive(false);
    }

    private Tween Appear(string text)
    {
        _text.Text = text;
        _backButton.SetActive(true);
        SweepBar(Align.Left, 1);
        _middleBar.TweenAlpha(BarAlpha, FadeTime);
        return _text.TweenAlpha(1, FadeTime).Delay(TextDelay);
    }

    private void SweepBar(Align fixedEnd, float width)
    {
        _middleBar.Rect.Pivot = fixedEnd.Point;
        _middleBar.Transform.TweenScaleX(width, FadeTime);
    }
}

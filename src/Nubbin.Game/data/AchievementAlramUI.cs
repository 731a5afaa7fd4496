namespace Nubbin.Game;

/// <summary>
/// One achievement's pop-up. It rises into view, stays a moment and sinks away, even while the game is paused.
/// </summary>
public sealed class AchievementAlramUI : Component
{
    private const float STARTPOSITIONY = -5;
    public const float ENDPOSITIONY = 10;
    private const float ELAPSETIME = 0.5f;
    private const float DURATION = 2;

    public required UiGroup _canvasGroup;
    public required UiImage _icon;
    public required Label _name, _desc, _point;

    /// <summary>Raised when it starts to leave.</summary>
    public event Action<AchievementAlramUI>? EndAlramEvent;

    public void Play(Picture? icon, string name, string desc, int point, float ratio)
    {
        (_icon.Picture, _name.Text, _desc.Text) = (icon, name, desc);
        _point.Text = $"{SaveText.Of(point)}<size=10>{StringManager.Text("XP")}</size>";

        var rect = this.Rect;
        var (low, high) =
            ((rect.AnchoredPosition.Y + STARTPOSITIONY) / ratio, (rect.AnchoredPosition.Y + ENDPOSITIONY) / ratio);
        rect.KillTweens();
        _canvasGroup.KillTweens();
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = low };
        _canvasGroup.Alpha = 0;

        rect.TweenAnchoredY(high, ELAPSETIME).Unscaled();
        _canvasGroup.TweenAlpha(1, ELAPSETIME).Unscaled();
        rect.TweenAnchoredY(low, ELAPSETIME).Delay(DURATION).Unscaled();
        _canvasGroup.TweenAlpha(0, ELAPSETIME).Delay(DURATION).Unscaled().OnStart(() => EndAlramEvent?.Invoke(this));
    }

    protected override void OnCreate() => _canvasGroup.Alpha = 0;
}

namespace Nubbin.Game;

/// <summary>
/// One achievement's pop-up. It rises into view, stays a moment and sinks away, even while the game is paused.
/// </summary>
public sealed class AchievementAlramUI : Component
{
    /// <summary>
    /// The size of the unit after the points, beside their figure; on a pop-up drawn smaller than its full size, the
    /// unit is as large as the figure, so that it still reads.
    /// </summary>
    private const string UnitSize = "0.75em", SmallUnitSize = "1em";

    private const float STARTPOSITIONY = -5;
    public const float ENDPOSITIONY = 10;
    private const float ELAPSETIME = 0.5f;
    private const float DURATION = 2;

    /// <summary>A notice may come while the screen changes, so it stays long enough to be read all the same.</summary>
    private const float NoticeDuration = 6;

    public required UiGroup _canvasGroup;
    public required UiImage _icon;
    public required Label _name, _desc, _point;

    /// <summary>Raised when it starts to leave.</summary>
    public event Action<AchievementAlramUI>? EndAlramEvent;

    /// <param name="icon">The picture at its left.</param>
    /// <param name="name">Its title.</param>
    /// <param name="desc">The line under the title.</param>
    /// <param name="point">The points earned, or null for a notice that earns none.</param>
    /// <param name="ratio">How much the layer that holds it is shrunk.</param>
    public void Play(Picture? icon, string name, string desc, int? point, float ratio)
    {
        (_icon.Picture, _name.Text, _desc.Text) = (icon, name, desc);
        _point.Owner.Parent?.SetActive(point is not null);
        var unitSize = ScreenRoom.PopUpScale < 1 ? SmallUnitSize : UnitSize;
        _point.Text = point is { } earned
            ? $"{SaveText.Of(earned)}<size={unitSize}>{StringManager.Text("XP")}</size>"
            : "";

        var rect = this.Rect;
        var (low, high) =
            ((rect.AnchoredPosition.Y + STARTPOSITIONY) / ratio, (rect.AnchoredPosition.Y + ENDPOSITIONY) / ratio);
        rect.KillTweens();
        _canvasGroup.KillTweens();
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = low };
        _canvasGroup.Alpha = 0;

        var shown = point is null ? NoticeDuration : DURATION;
        rect.TweenAnchoredY(high, ELAPSETIME).Unscaled();
        _canvasGroup.TweenAlpha(1, ELAPSETIME).Unscaled();
        rect.TweenAnchoredY(low, ELAPSETIME).Delay(shown).Unscaled();
        _canvasGroup.TweenAlpha(0, ELAPSETIME).Delay(shown).Unscaled().OnStart(() => EndAlramEvent?.Invoke(this));
    }

    /// <summary>Fades away at once, and gives its place up.</summary>
    public void Leave()
    {
        this.Rect.KillTweens();
        _canvasGroup.KillTweens();
        _canvasGroup.TweenAlpha(0, ELAPSETIME).Unscaled();
        EndAlramEvent?.Invoke(this);
    }

    /// <summary>Goes at once, and gives its place up.</summary>
    public void Vanish()
    {
        this.Rect.KillTweens();
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 0;
        EndAlramEvent?.Invoke(this);
    }

    protected override void OnCreate() => _canvasGroup.Alpha = 0;
}

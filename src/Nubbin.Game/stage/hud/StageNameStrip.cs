namespace Nubbin.Game;

/// <summary>The stage's name in the corner. It slides away on any input, and comes back after a quiet while.</summary>
public sealed class StageNameStrip : Component
{
    private const float SlideTime = 0.5f;
    private const float QuietTime = 3;
    private const float FairyRowHeight = 60;

    /// <summary>The card's padding, and enough beyond it to slide clear of the screen's edge.</summary>
    public const float Surround = 76;

    public required Label _stageNameText;
    public required Label _stageNumberLevelText;

    /// <summary>Holds both lines, and slides by its own width.</summary>
    public required UiRect card;

    public required SceneObject fairies;

    private bool _isInView;
    private bool _isWatching;
    private float _quietFor;

    public void SetTitle(StageTitle title)
    {
        (_stageNameText.Text, _stageNumberLevelText.Text) = (title.Name, title.LevelLine);
        var width = MathF.Max(_stageNameText.PreferredWidth, _stageNumberLevelText.PreferredWidth) + Surround;
        card.KillTweens();
        card.SizeDelta = card.SizeDelta with { X = width };
        card.AnchoredPosition = card.AnchoredPosition with { X = _isInView ? 0 : -width };
    }

    /// <summary>Where there are no fairies the name moves up into their place.</summary>
    public void HideFairies()
    {
        fairies.SetActive(false);
        this.Rect.AnchoredPosition += new Vector2(0, FairyRowHeight);
    }

    /// <summary>Begins to wait for quiet.</summary>
    public void Watch() => (_isWatching, _quietFor) = (true, 0);

    /// <summary>Shows the name at once in a new language, unless the player is busy.</summary>
    public void Refresh() => Slide(isInView: _quietFor > 0);

    public void OnInputEvent()
    {
        _quietFor = 0;
        Slide(isInView: false);
    }

    protected override void OnUpdate()
    {
        _quietFor += _isWatching && !DialogManager.IsAnyOpen ? Time.Delta : 0;
        if (_quietFor >= QuietTime)
        {
            Slide(isInView: true);
        }
    }

    private void Slide(bool isInView)
    {
        if (isInView != _isInView)
        {
            _isInView = isInView;
            card.KillTweens();
            card.TweenAnchoredX(isInView ? 0 : -card.Size.X, SlideTime).Ease(Ease.OutQuart);
        }
    }
}

/*
 * Moves the two bars between the screen's edge and 100 units beyond it, and fills the captions
 * that the effect component animates. The skip button appears only once the bars are in, and goes
 * as soon as they start to leave. Its click goes through NarrativeManager, which decides whether a
 * skip is allowed.
 */
namespace Nubbin.Game;

/// <summary>A narrative's bars, captions and skip button.</summary>
public sealed class NarrativeUI : Component
{
    private const float OffScreen = 100;

    public required NarrativeUIEffect _uiEffect;
    public required Label[] _captions;
    public required UiButton _skip;
    public required UiRect _topBar;
    public required UiRect _bottomBar;
    public float _barTime = 1;
    public Ease _barEaseType = Ease.OutCubic;

    public float TextElapsedTime => _uiEffect.ElapsedTime;

    public Tween BarPlay() => MoveBars(0, _barTime).OnComplete(() => _skip.Owner.SetActive(true));

    public Tween BarStop(bool isSkip)
    {
        _skip.Owner.SetActive(false);
        return MoveBars(OffScreen, isSkip ? 0 : _barTime);
    }

    public void TextPlay(string[] texts, bool isLeft)
    {
        // Zip ends at the shorter list: with two texts and three labels, the third label keeps its
        // old text.
        foreach (var (label, text) in _captions.Zip(texts))
        {
            label.Text = text;
        }

        _uiEffect.StartRoutine(_uiEffect.Play(isLeft));
    }

    public void TextStop()
    {
        // The routine was started on the effect component, so it is stopped there, by method name.
        _uiEffect.StopRoutine(nameof(_uiEffect.Play));
        Array.ForEach(_captions, label => label.Text = "");
    }

    protected override void OnCreate()
    {
        _skip.Clicked += () => NarrativeManager.Required.Skip();
        _skip.Owner.SetActive(false);
        (_topBar.AnchoredPosition, _bottomBar.AnchoredPosition) = (new(0, OffScreen), new(0, -OffScreen));
    }

    private Tween MoveBars(float outwards, float time)
    {
        _topBar.KillTweens();
        _bottomBar.KillTweens();
        _topBar.TweenAnchoredY(outwards, time).Ease(_barEaseType);
        // Both bars take the same time, so the bottom one's tween stands for the pair.
        return _bottomBar.TweenAnchoredY(-outwards, time).Ease(_barEaseType);
    }
}

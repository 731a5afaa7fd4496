namespace Nubbin.Game;

/// <summary>Lets a narrative's captions drift in, one after the other, and fade away again.</summary>
public sealed class NarrativeUIEffect : Component
{
    private const float Drift = 50;
    private const float RightShift = 540;
    private const float HoldTime = 1;

    /// <summary>The length of one line's drift. It fades in over half of that.</summary>
    public required float _animationTime;

    public required UiGroup[] _textGroups;

    /// <summary>How long the narrative waits for the captions.</summary>
    public float ElapsedTime => (_animationTime * _textGroups.Length / 4) + FadeTime;

    private float FadeTime => _animationTime / 2;

    private Wait Pause => Yielders.WaitForSeconds(FadeTime / 4);

    public IEnumerator<Wait> Play(bool isLeft)
    {
        foreach (var line in _textGroups)
        {
            line.Rect.AnchoredPosition += new Vector2(isLeft ? 0 : RightShift, 0);
            line.Rect.TweenAnchoredX(line.Rect.AnchoredPosition.X + Drift, _animationTime);
            line.TweenAlpha(1, FadeTime).OnComplete(() => line.TweenAlpha(0, FadeTime).Delay(HoldTime));
            yield return Pause;
        }

        yield return Yielders.WaitForSeconds(FadeTime);
        foreach (var line in _textGroups)
        {
            line.KillTweens();
            line.TweenAlpha(0, FadeTime);
            yield return Pause;
        }
    }
}

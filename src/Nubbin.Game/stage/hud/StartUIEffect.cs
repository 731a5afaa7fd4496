namespace Nubbin.Game;

/// <summary>Lets the banner's lines drift in, one after the other, and fade away again.</summary>
public sealed class StartUIEffect : Component
{
    private const float Drift = 50;
    private const float HoldTime = 1;

    /// <summary>The length of one line's drift. It fades in over half of that.</summary>
    public required float _animationTime;

    /// <summary>The level, the name and the hint.</summary>
    public required UiGroup[] _textGroups;

    public IEnumerator<Wait> Play()
    {
        var fadeTime = _animationTime / 2;
        foreach (var (index, line) in _textGroups.Index())
        {
            if (index > 0)
            {
                yield return Yielders.WaitForSeconds(fadeTime / 4);
            }

            line.TweenAlpha(1, fadeTime).OnComplete(() => line.TweenAlpha(0, fadeTime).Delay(HoldTime));
            line.Transform.TweenX(line.Transform.Position.X + Drift, _animationTime);
        }

        yield return Yielders.WaitForSeconds(_animationTime + HoldTime);
        Owner.SetActive(false);
    }
}

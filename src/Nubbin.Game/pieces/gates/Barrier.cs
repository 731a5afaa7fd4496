namespace Nubbin.Game;

/// <summary>A piece that blocks its cell while it is up, and sinks into the ground to let walkers by.</summary>
public abstract class Barrier : Trigger
{
    /// <summary>How long after it starts to sink its cell can be entered.</summary>
    protected const float ClearingTime = 0.4f;

    private const float LongestCourtesy = 0.3f;

    /// <summary>
    /// Blocks the cell as soon as nobody stands in it. If it had to wait, it then leaves a moment for the occupant to
    /// get clear before the barrier may rise.
    /// </summary>
    protected IEnumerable<Wait> ShutCell(Action? onShut = null)
    {
        var waited = 0f;
        while (_thisNode.charObj is not null)
        {
            waited += Time.Delta;
            yield return Wait.NextFrame;
        }

        onShut?.Invoke();
        _thisNode.trigger = NodeTrigger.CloseWall;
        if (waited > 0)
        {
            yield return Wait.Seconds(MathF.Min(waited, LongestCourtesy));
        }
    }

    protected static Tween Slide(SceneObject body, float height, float seconds)
    {
        body.Transform.KillTweens();
        return body.Transform.TweenLocalY(height, seconds).Ease(Ease.InExpo);
    }
}

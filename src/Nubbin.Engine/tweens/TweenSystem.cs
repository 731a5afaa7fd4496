namespace Nubbin.Engine;

/// <summary>Advances every tween of one game, in the order in which they were made.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> tweens = [];

    public override TickPhase Phase => TickPhase.Tweens;

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    /// <summary>The tweens that have <paramref name="key"/> as their target or their id.</summary>
    public List<Tween> Of(object key) => tweens.FindAll(tween => tween.Answers(key));

    // Pieces ask this on every tick, so it allocates nothing.
    public bool IsRunning(object key)
    {
        foreach (var tween in tweens)
        {
            if (tween.Answers(key) && tween.IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    public override void Tick()
    {
        // Tweens that a callback makes here take their first step on the next tick.
        for (int i = 0, count = tweens.Count; i < count && i < tweens.Count; i++)
        {
            if (tweens[i] is { IsRunning: true } tween)
            {
                Advance(tween);
            }
        }

        tweens.RemoveAll(tween => tween.IsOver);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Error($"A tween of {tween.Target} failed: {error}");
        }
    }
}

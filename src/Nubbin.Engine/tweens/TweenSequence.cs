namespace Nubbin.Engine;

/// <summary>
/// Tweens, pauses and calls laid on one timeline, which is then eased, looped and killed as a whole:
/// <c>this.TweenSequence().Then(rise).With(fade).Rest(1).Call(Hide).Unscaled()</c>.
/// </summary>
public sealed class TweenSequence : Tween
{
    // Not quite zero, so that a looping sequence can go back to before a call and make it again.
    private const float Instant = (float)(Tolerance * 2);

    private readonly List<(float Start, Tween Tween)> steps = [];
    private float lastStart;
    private float length;
    private float shownProgress;

    internal TweenSequence(object target)
        : base(target, Engine.Ease.Linear)
    {
    }

    private protected override float Duration => length;

    /// <summary>Plays it after everything so far.</summary>
    public TweenSequence Then(Tween tween) => At(lastStart = length, tween);

    /// <summary>Plays it together with the last <see cref="Then"/>.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence Rest(float seconds) => Then(Tweens.Timer(Target, seconds));

    public TweenSequence Call(Action call) => Then(Tweens.Timer(Target, Instant).OnComplete(call));

    /// <summary>Plays it from the given second of the sequence.</summary>
    public TweenSequence At(float seconds, Tween tween)
    {
        if (float.IsInfinity(tween.Span))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));
        }

        World.Current.Get<TweenSystem>().Remove(tween);
        steps.Insert(steps.FindLastIndex(step => step.Start <= seconds) + 1, (seconds, tween));
        length = Math.Max(length, seconds + tween.Span);
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        // Going back, the earliest step must have the last word.
        bool isRewinding = progress < shownProgress;
        shownProgress = progress;
        for (int i = 0; i < steps.Count && !IsOver; i++)
        {
            var (start, tween) = steps[isRewinding ? steps.Count - 1 - i : i];
            tween.SeekInSequence(progress * length - start);
        }
    }
}

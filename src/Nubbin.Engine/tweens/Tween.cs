namespace Nubbin.Engine;

/// <summary>
/// A change that runs by itself over time. It is under way as soon as it is made, and is set up by chaining:
/// <c>gate.TweenLocalY(0, RiseTime).Ease(Ease.InExpo).OnComplete(Lock)</c>.
/// </summary>
public abstract class Tween
{
    // Sixtieths do not add up exactly, and a tween of one second must take sixty ticks, not sixty-one.
    private protected const double Tolerance = 1e-4;

    private Ease curve;
    private float delay;
    private int passCount = 1;
    private bool yoyo;
    private double elapsed;
    private bool started;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;

    private protected Tween(object target, Ease ease)
    {
        Target = target;
        curve = ease;
        World.Current.Get<TweenSystem>().Add(this);
    }

    /// <summary>
    /// Whether it has neither completed nor been killed. A delay counts as running; a pause does not.
    /// </summary>
    public bool IsRunning => !IsOver && !IsPaused;

    internal object Target { get; }

    internal object? Name { get; private set; }

    internal bool IsPaused { get; set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsOver
    {
        get => field || Target is IMortal { IsDestroyed: true };
        private set;
    }

    /// <summary>Seconds from its making to its end, delay and loops included.</summary>
    internal float Span => delay + (passCount == int.MaxValue ? float.PositiveInfinity : Duration * passCount);

    /// <summary>Seconds that one pass takes.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Replaces the usual out-quadratic ease (linear for a sequence).</summary>
    public Tween Ease(Ease ease) => Set(out curve, ease);

    /// <summary>Waits first. The start value is read after the wait.</summary>
    public Tween Delay(float seconds) => Set(out delay, seconds);

    /// <summary>Goes there and back again; each way is one pass.</summary>
    public Tween Yoyo(int passes = 2) => Set(out yoyo, true).Repeat(passes);

    /// <summary>Plays <paramref name="passes"/> times, each from the start.</summary>
    public Tween Repeat(int passes) => Set(out passCount, Math.Max(1, passes));

    /// <summary>Repeats without end; after <see cref="Yoyo"/>, back and forth.</summary>
    public Tween Forever() => Repeat(int.MaxValue);

    /// <summary>Keeps going while the game is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Gives it a scene-wide name, for <see cref="Tweens.Kill"/> and <see cref="Tweens.IsRunning"/>.</summary>
    public Tween Id(object id)
    {
        Name = id;
        return this;
    }

    public Tween OnStart(Action call) => Set(out onStart, onStart + call);

    public Tween OnUpdate(Action call) => Set(out onUpdate, onUpdate + call);

    public Tween OnComplete(Action call) => Set(out onComplete, onComplete + call);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => IsOver = true;

    internal bool Answers(object targetOrId) => ReferenceEquals(Target, targetOrId) || targetOrId.Equals(Name);

    internal void Advance(float seconds)
    {
        if (Seek(elapsed + seconds))
        {
            IsOver = true;
            onComplete?.Invoke();
        }
    }

    /// <summary>Shows it as part of a sequence, which may pass over it again and in either direction.</summary>
    internal void SeekInSequence(double time)
    {
        double clamped = Math.Clamp(time, 0, Span);
        bool isResting = started ? clamped == elapsed : time < -Tolerance;
        bool wasAtEnd = started && IsAtEnd;
        if (!IsOver && !isResting && Seek(clamped) && !wasAtEnd)
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    private protected abstract void Apply(float progress);

    private bool IsAtEnd => elapsed >= Span - Tolerance;

    private int Pass => Duration <= 0 || IsAtEnd ? passCount - 1 : (int)(Math.Max(0, elapsed - delay) / Duration);

    /// <summary>Shows the moment <paramref name="time"/> and tells whether that is the end.</summary>
    private bool Seek(double time)
    {
        int passBefore = Pass;
        elapsed = time;
        if (!started && !TryStart())
        {
            return false;
        }

        if (Pass > passBefore)
        {
            // Touch the end of the old pass and the start of the new, so that a sequence skips no step.
            Apply(IsBackward(passBefore) ? 0 : 1);
            Apply(IsBackward(Pass) ? 1 : 0);
        }

        float t = Duration <= 0 || IsAtEnd ? 1 : (float)((time - delay) / Duration - Pass);
        Apply(curve.At(IsBackward(Pass) ? 1 - t : t));
        onUpdate?.Invoke();
        return IsAtEnd && !IsOver;
    }

    private bool TryStart()
    {
        if (elapsed < delay - Tolerance)
        {
            return false;
        }

        started = true;
        onStart?.Invoke();
        if (IsOver)
        {
            return false;
        }

        Begin();
        return true;
    }

    private bool IsBackward(int pass) => yoyo && pass % 2 == 1;

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}

namespace Nubbin.Engine;

/// <summary>What a routine yields. A wait holds no progress, so any number of routines can share one.</summary>
public abstract class Wait
{
    private protected Wait() { }

    public static Wait NextFrame { get; } = new Timed(0);

    /// <summary>The end of this tick; asked for during that phase, the end of the next.</summary>
    public static Wait EndOfFrame { get; } = new Timed(0);

    /// <summary>Scaled seconds, and at least until the next tick.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds);

    public static Wait UnscaledSeconds(float seconds) => new Timed(seconds, scaled: false);

    /// <summary>Tests the condition once per tick, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new Conditional(condition);

    /// <summary>Whether a routine that began to wait at that moment may go on.</summary>
    internal abstract bool IsOver(Moment since);

    private sealed class Timed(float seconds, bool scaled = true) : Wait
    {
        // 0.1f is a little more than a tenth, and must still take six ticks.
        private const double Slack = 1e-5;

        internal override bool IsOver(Moment since) => seconds - Slack <=
            (scaled ? Time.Now - since.Seconds : (double)(Time.Frame - since.Frame) / World.TicksPerSecond);
    }

    private sealed class Conditional(Func<bool> condition) : Wait
    {
        internal override bool IsOver(Moment since) => condition();
    }
}

internal readonly record struct Moment(long Frame, double Seconds)
{
    public static Moment Now => new(Time.Frame, Time.Now);
}

namespace Nubbin.Engine;

/// <summary>The current game's clocks, in seconds.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / World.TicksPerSecond;

    // Far less than a tick, and far more than what a float loses over thousands of them.
    private const float Slack = 1e-3f;

    /// <summary>
    /// Whether a timer that adds up tick lengths has run for <paramref name="length"/> seconds. Sixty sixtieths of a
    /// second add up to a hair less than one, so a plain comparison would take a tick too many.
    /// </summary>
    public static bool HasRun(float elapsed, float length) => elapsed >= length - Slack;

    /// <summary>The whole seconds that such a timer has run.</summary>
    public static int WholeSeconds(float elapsed) => (int)(elapsed + Slack);

    /// <summary>The scaled length of this tick.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary><see cref="Delta"/>, eased over the few ticks after a change of scale.</summary>
    public static float SmoothDelta => World.Current.Clock.SmoothDelta;

    public static double Now => World.Current.Clock.Now;

    public static double UnscaledNow => (double)Frame / World.TicksPerSecond;

    /// <summary>The number of the running tick.</summary>
    public static long Frame => World.Current.Clock.Frame;

    /// <summary>The speed of scaled time from the next tick on. At 0 it stands still while frames go on.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}

internal sealed class Clock
{
    private const float Smoothing = 0.2f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; } = Time.UnscaledDelta;

    public float SmoothDelta { get; private set; } = Time.UnscaledDelta;

    public double Now { get; private set; }

    public long Frame { get; private set; }

    public void Advance()
    {
        Frame++;
        Delta = Time.UnscaledDelta * Scale;
        SmoothDelta = Scale == 0 ? 0 : SmoothDelta + ((Delta - SmoothDelta) * Smoothing);
        Now += (double)Scale / World.TicksPerSecond;
    }
}

namespace Nubbin.Engine;

/// <summary>The current game's clocks, in seconds.</summary>
public static class Time
{
    public const float UnscaledDelta = 1f / World.TicksPerSecond;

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

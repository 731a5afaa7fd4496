namespace Nubbin.Desktop;

/// <summary>Turns real time into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the game falls behind rather than race to catch up.</summary>
    public const int MostTicksPerFrame = 6;

    /// <summary>
    /// A frame this near to one tick counts as one, so that a 60 Hz display never skips or doubles a tick.
    /// </summary>
    private const double Jitter = 0.08;

    private double owed;

    /// <summary>The real time that is left before another tick is due.</summary>
    public TimeSpan UntilNext => TimeSpan.FromSeconds((1 - owed) / World.TicksPerSecond);

    public int TicksFor(TimeSpan elapsed)
    {
        var ticks = elapsed.TotalSeconds * World.TicksPerSecond;
        owed = Math.Min(owed + (Math.Abs(ticks - 1) < Jitter ? 1 : ticks), MostTicksPerFrame);
        var due = (int)owed;
        owed -= due;
        return due;
    }
}

namespace Nubbin.Desktop;

/// <summary>Turns real time into whole ticks, and tells where on the clock each of them ends.</summary>
public sealed class TickPacer
{
    /// <summary>
    /// After a longer stall the game falls behind rather than race to catch up. A frame of a whole second still plays
    /// in full: a machine drawing in software under load can take that long, and the ticks cost little beside the
    /// drawing, so it keeps the game's time and each press its length, even while the keys never rest.
    /// </summary>
    public const int MostTicksPerFrame = World.TicksPerSecond;

    /// <summary>
    /// A frame this near to one tick counts as one, so that a 60 Hz display never skips or doubles a tick. What it is
    /// off by is kept, so that a display a little faster or slower than the ticks still keeps their time.
    /// </summary>
    private const double Jitter = 0.08;

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / World.TicksPerSecond);

    /// <summary>Ticks of real time not yet played; a little under none once one has been played early.</summary>
    private double owed;

    /// <summary>The real time that is left before another tick is due.</summary>
    public TimeSpan UntilNext => TimeSpan.FromSeconds(Math.Max(0, 1 - Jitter - owed) / World.TicksPerSecond);

    public int TicksFor(TimeSpan elapsed)
    {
        owed = Math.Min(owed + (elapsed.TotalSeconds * World.TicksPerSecond), MostTicksPerFrame);
        var due = (int)(owed + Jitter);
        owed -= due;
        return due;
    }

    /// <summary>Where the tick <paramref name="index"/> of the <paramref name="due"/> just counted ends.</summary>
    /// <param name="now">The time at which they were counted.</param>
    public TimeSpan EndOf(int index, int due, TimeSpan now) => now - ((owed + due - 1 - index) * TickLength);
}

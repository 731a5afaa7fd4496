namespace Nubbin.Desktop;

/// <summary>
/// Plays the ticks that each frame owes a world, and gives each of them the input stamped within its share of the
/// frame: a press keeps its tick, and a tap stays a tap, however long the frames are.
/// </summary>
public sealed class FrameTicks(World world)
{
    /// <summary>
    /// How far the presses may fall behind the clock after frames longer than the game makes up for. The time that is
    /// not played is dropped while nothing is held, up to the next change; time in which a key is held, pressed or let
    /// go is played in full, so that each press keeps its length, unless the presses are already this far behind.
    /// </summary>
    public static readonly TimeSpan MostInputLag = TimeSpan.FromSeconds(1);

    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / World.TicksPerSecond);

    private readonly TickPacer pacer = new();
    private readonly InputSystem input = world.Get<InputSystem>();
    private TimeSpan? last;

    /// <summary>Where on the clock the input that the last tick played ends.</summary>
    private TimeSpan? playedTo;

    /// <inheritdoc cref="TickPacer.UntilNext"/>
    public TimeSpan UntilNext => pacer.UntilNext;

    /// <summary>Plays the ticks owed at <paramref name="now"/>, on the clock by which the input is stamped.</summary>
    /// <param name="mayGoOn">Asked before each tick; false gives up the rest of the frame.</param>
    /// <returns>How many ticks were owed.</returns>
    public int Play(TimeSpan now, Func<bool>? mayGoOn = null)
    {
        playedTo ??= now;
        var due = Count(now);
        var start = InputStart(pacer.EndOf(0, due, now) - TickLength);
        for (var i = 0; i < due && (mayGoOn?.Invoke() ?? true); i++)
        {
            input.TickEnd = start + ((i + 1) * TickLength);
            world.Tick();
            playedTo = input.TickEnd;
        }

        return due;
    }

    /// <summary>Lets the time until <paramref name="now"/> pass unplayed, as while the window is hidden.</summary>
    public void Skip(TimeSpan now)
    {
        Count(now);
        playedTo = null;
    }

    /// <summary>
    /// Where this frame's input begins: at <paramref name="natural"/>, the share of the frame that its ticks stand
    /// for, when the input has kept up; otherwise where the last tick's ended, or as much later as may pass unplayed.
    /// </summary>
    private TimeSpan InputStart(TimeSpan natural)
    {
        if (playedTo is not { } played || natural - played is var lag && (lag <= TickLength / 2 || lag > MostInputLag))
        {
            return natural;
        }

        return input.SkippableTo(natural) is { } skipped && skipped > played ? skipped : played;
    }

    private int Count(TimeSpan now)
    {
        var due = pacer.TicksFor(now - (last ?? now));
        last = now;
        return due;
    }
}

namespace Nubbin.Desktop;

/// <summary>
/// Plays the ticks that each frame owes a world, and gives each of them the input stamped within its share of the
/// frame: a press keeps its tick, and a tap stays a tap, however long the frames are.
/// </summary>
public sealed class FrameTicks(World world)
{
    private readonly TickPacer pacer = new();
    private readonly InputSystem input = world.Get<InputSystem>();
    private TimeSpan? last;

    /// <inheritdoc cref="TickPacer.UntilNext"/>
    public TimeSpan UntilNext => pacer.UntilNext;

    /// <summary>Plays the ticks owed at <paramref name="now"/>, on the clock by which the input is stamped.</summary>
    /// <param name="mayGoOn">Asked before each tick; false gives up the rest of the frame.</param>
    /// <returns>How many ticks were owed.</returns>
    public int Play(TimeSpan now, Func<bool>? mayGoOn = null)
    {
        var due = Count(now);
        for (var i = 0; i < due && (mayGoOn?.Invoke() ?? true); i++)
        {
            input.TickEnd = pacer.EndOf(i, due, now);
            world.Tick();
        }

        return due;
    }

    /// <summary>Lets the time until <paramref name="now"/> pass unplayed, as while the window is hidden.</summary>
    public void Skip(TimeSpan now) => Count(now);

    private int Count(TimeSpan now)
    {
        var due = pacer.TicksFor(now - (last ?? now));
        last = now;
        return due;
    }
}

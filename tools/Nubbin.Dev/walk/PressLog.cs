using System.Runtime.CompilerServices;

namespace Nubbin.Dev;

/// <summary>
/// What a play did to its devices, each change with the tick before which it was made, so that the same list can be
/// played again to another game as a window would hand it over: in frames of any length, each change stamped with
/// its own time.
/// </summary>
public sealed class PressLog
{
    private static readonly ConditionalWeakTable<InputSystem, PressLog> Logs = [];
    private static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1.0 / World.TicksPerSecond);

    private readonly List<(long Tick, Action<InputSystem> Change)> changes = [];
    private readonly World world;
    private readonly long start;

    private PressLog(World world)
    {
        this.world = world;
        world.MakeCurrent();
        start = Time.Frame;
    }

    /// <summary>How many ticks the game has played since the log began.</summary>
    public long Ticks => Now(world) - start;

    /// <summary>Writes down from now on what is done to the world's devices through <see cref="Feel"/>.</summary>
    public static PressLog Begin(World world)
    {
        PressLog log = new(world);
        Logs.AddOrUpdate(world.Get<InputSystem>(), log);
        return log;
    }

    /// <summary>Changes the devices, and writes that down if a log is kept of them.</summary>
    public static void Feel(InputSystem input, Action<InputSystem> change)
    {
        if (Logs.TryGetValue(input, out var log))
        {
            log.changes.Add((log.Ticks, change));
        }

        change(input);
    }

    /// <summary>
    /// Plays the list to a game that has just begun as this one had, for as many ticks as this one has played, in
    /// frames of the given length. A change made before tick n is stamped halfway through that tick's time.
    /// </summary>
    public void Replay(World game, TimeSpan frame, Action? afterFrame = null)
    {
        var input = game.Get<InputSystem>();
        FrameTicks frames = new(game);
        var (now, played, next, total) = (TimeSpan.Zero, 0L, 0, Ticks);
        frames.Play(now);
        while (played < total)
        {
            now += TimeSpan.FromTicks(Math.Min(frame.Ticks, (total - played) * TickLength.Ticks));
            for (; next < changes.Count && StampOf(changes[next].Tick) <= now; next++)
            {
                var change = changes[next].Change;
                input.At(StampOf(changes[next].Tick), () => change(input));
            }

            played += frames.Play(now);
            afterFrame?.Invoke();
        }
    }

    private static TimeSpan StampOf(long tick) => (tick + 0.5) * TickLength;

    private static long Now(World world)
    {
        world.MakeCurrent();
        return Time.Frame;
    }
}

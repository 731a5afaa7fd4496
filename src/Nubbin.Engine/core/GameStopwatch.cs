/*
 * Counts ticks of the game's frame counter, banking the finished stretches and adding the one that
 * still runs.
 */
namespace Nubbin.Engine;

/// <summary>A stopwatch on the unscaled game clock.</summary>
public sealed class GameStopwatch
{
    private long banked;
    private long? startedAt;

    public bool IsRunning => startedAt is not null;

    public TimeSpan Elapsed => TimeSpan.FromSeconds((double)Ticks / World.TicksPerSecond);

    /// <summary>
    /// While stopped the subtraction gives null, hence 0; banked 30, started at 100, now 120 gives
    /// 50.
    /// </summary>
    private long Ticks => banked + (Time.Frame - startedAt ?? 0);

    public void Start() => startedAt ??= Time.Frame;

    public void Stop() => (banked, startedAt) = (Ticks, null);

    public void Reset() => (banked, startedAt) = (0, null);
}

using System.Collections.Concurrent;

namespace Nubbin.Game;

/// <summary>One shared wait per duration, so that a routine in a loop allocates nothing.</summary>
public static class Yielders
{
    private static readonly ConcurrentDictionary<float, Wait> _timeInterval = new();

    public static Wait WaitForSeconds(float seconds) => _timeInterval.GetOrAdd(seconds, Wait.Seconds);
}

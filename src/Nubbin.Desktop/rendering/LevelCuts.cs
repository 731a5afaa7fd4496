namespace Nubbin.Desktop;

/// <summary>
/// One thing made at each level of detail: cut on another thread, then finished on the drawing thread.
/// </summary>
/// <param name="cut">Whatever may run on any thread.</param>
/// <param name="finish">Whatever must run on the drawing thread.</param>
internal sealed class LevelCuts<T, TCut>(int levels, Func<int, TCut> cut, Func<TCut, T> finish) where T : class
{
    private readonly (T Value, int Frame)?[] made = new (T, int)?[levels];
    private readonly Task<TCut>?[] cutting = new Task<TCut>?[levels];

    public void Start(int level)
    {
        if (made[level] is null)
        {
            cutting[level] ??= Task.Run(() => cut(level));
        }
    }

    /// <summary>
    /// The level, or while it is being cut a neighbour that was drawn in an earlier frame. A first sight waits, so
    /// that any single frame is drawn true.
    /// </summary>
    public T At(int level, int frame)
    {
        if (made[level] is { } ready)
        {
            return ready.Value;
        }

        Start(level);
        if (!cutting[level]!.IsCompleted && StandIn(level, frame) is { } standIn)
        {
            return standIn;
        }

        var value = finish(cutting[level]!.GetAwaiter().GetResult());
        (made[level], cutting[level]) = ((value, frame), null);
        return value;
    }

    public void ForEach(Action<T> action)
    {
        foreach (var each in made)
        {
            if (each is { Value: var value })
            {
                action(value);
            }
        }
    }

    private T? StandIn(int level, int frame)
    {
        for (var step = 1; step < made.Length; step++)
        {
            ReadOnlySpan<int> neighbours = [level - step, level + step];
            foreach (var near in neighbours)
            {
                if (near >= 0 && near < made.Length && made[near] is { } drawn && drawn.Frame < frame)
                {
                    return drawn.Value;
                }
            }
        }

        return null;
    }
}

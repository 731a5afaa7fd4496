namespace Nubbin.Content;

/// <summary>
/// A run of random numbers that its seed decides. Decoration uses it, and so never disturbs the game's dice.
/// </summary>
public sealed class Luck(int seed)
{
    private const uint GoldenStep = 0x9E3779B9;
    private const uint Scrambler = 0x45D9F3B;

    private uint state = (uint)seed;

    public float Range(float min, float max) => min + ((max - min) * Next());

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    public float Yaw() => Range(0, 360);

    private float Next()
    {
        var bits = state += GoldenStep;
        bits = (bits ^ (bits >> 16)) * Scrambler;
        bits = (bits ^ (bits >> 16)) * Scrambler;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }
}

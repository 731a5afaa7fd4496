namespace Nubbin.Engine;

/// <summary>
/// The random numbers of one particle, the same every time it is drawn. They are kept apart from the game's
/// <see cref="Dice"/>, so that what is drawn never changes what happens.
/// </summary>
internal struct ParticleDice(int seed, int emitter, int particle)
{
    private uint state = Mix(Mix(Mix((uint)seed) + (uint)emitter) + (uint)particle);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        state = Mix(state + 0x9E3779B9);
        return (state >> 8) / (float)(1 << 24);
    }

    public Vector3 InCube() => new Vector3(Next(), Next(), Next()) * 2 - Vector3.One;

    public Vector3 Direction()
    {
        float height = Next() * 2 - 1;
        (float sin, float cos) = MathF.SinCos(Next() * MathF.Tau);
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(sin * radius, height, cos * radius);
    }

    private static uint Mix(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}

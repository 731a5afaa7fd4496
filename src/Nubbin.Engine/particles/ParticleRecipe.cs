namespace Nubbin.Engine;

/// <summary>An effect as it is written down: a few emitters that run together.</summary>
public sealed record ParticleRecipe(IReadOnlyList<Emitter> Emitters);

/// <summary>The two ends between which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => float.Lerp(Low, High, share);
}

/// <summary>Where in its <see cref="Emitter.Area"/> an emitter lets particles be born.</summary>
public enum BirthPlace
{
    Ball,
    Shell,
    Box,

    /// <summary>On the level circle, evenly spaced within one wave.</summary>
    Ring,
}

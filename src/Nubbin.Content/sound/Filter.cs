/*
 * Splits a signal into low, band and high parts around a cut-off, one sample at a time. Tune must
 * precede Next; it leaves the two states alone, so retuning mid-sound causes no restart.
 */
namespace Nubbin.Content;

/// <summary>A state-variable filter, which stays stable while its cut-off slides.</summary>
internal struct Filter
{
    private float gain, damping, bandState, lowState;

    /// <summary>
    /// Capped because the tangent grows without limit towards half the sample rate.
    /// </summary>
    public void Tune(float hertz, float resonance) =>
        (gain, damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 0.45f)), 1 / resonance);

    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input - ((damping + gain) * bandState) - lowState) / (1 + (gain * (gain + damping)));
        var band = (gain * high) + bandState;
        var low = (gain * band) + lowState;
        (bandState, lowState) = (band + (gain * high), low + (gain * band));
        return (low, band * damping, high);
    }
}

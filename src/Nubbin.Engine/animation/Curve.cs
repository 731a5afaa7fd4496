namespace Nubbin.Engine;

/// <summary>A value that a <see cref="Curve"/> passes through at a time in seconds.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>A sine wave, or with <paramref name="Bounces"/> only its upper arches, laid over a curve.</summary>
public readonly record struct Ripple(float Amplitude, float Period, float Phase, bool Bounces)
{
    public float At(float time)
    {
        float cycles = (time / Period) + Phase;
        return Amplitude * (Bounces ? MathF.Abs(MathF.Sin(cycles * MathF.PI)) : MathF.Sin(cycles * MathF.Tau));
    }
}

/// <summary>One number over time: keys in rising order, joined smoothly without overshoot, plus ripples.</summary>
public sealed class Curve(Keyframe[] keys, bool linear = false, params Ripple[] ripples)
{
    public float At(float time)
    {
        float value = Keyed(time);
        foreach (var ripple in ripples)
        {
            value += ripple.At(time);
        }

        return value;
    }

    private float Keyed(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int next = 1; next < keys.Length; next++)
        {
            if (time < keys[next].Time)
            {
                return Between(next - 1, time);
            }
        }

        return keys[^1].Value;
    }

    private float Between(int index, float time)
    {
        var (from, to) = (keys[index], keys[index + 1]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (linear)
        {
            return float.Lerp(from.Value, to.Value, t);
        }

        float bend = (SlopeAt(index) * (1 - t)) - (SlopeAt(index + 1) * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (bend * span * t * (1 - t));
    }

    // Flat at the ends and wherever the motion turns round; elsewhere the harmonic mean, which cannot overshoot.
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1)
        {
            return 0;
        }

        float before = Slope(keys[index - 1], keys[index]);
        float after = Slope(keys[index], keys[index + 1]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
}

namespace Nubbin.Content;

/// <summary>Where sounds are laid over each other. On a loop, whatever runs past the end rings on at the start.</summary>
internal sealed class Tape(float seconds, int channels, bool loops)
{
    private const int Rate = SoundClip.SampleRate;
    private const float HighestPeak = 0.89f;

    /// <summary>The lengths of the room's echoes in samples. They share no factor, so that no note stands out.</summary>
    private static readonly int[] Echoes = [1259, 1433, 1607, 1789, 1979, 2203];
    private static readonly int[] Diffusers = [523, 191];

    private readonly float[][] tracks = [.. Enumerable.Range(0, channels).Select(_ => new float[FramesIn(seconds)])];

    public static int FramesIn(float seconds) => (int)(seconds * Rate);

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    public void Add(float[] sound, float at, float gain, float pan = 0)
    {
        foreach (var (channel, track) in tracks.Index())
        {
            var share = gain * (channels == 1 ? 1 : MathF.Sqrt((1 + (channel == 0 ? -pan : pan)) / 2));
            var start = FramesIn(at) % track.Length;
            var fitting = Math.Min(sound.Length, track.Length - start);
            Mix(sound.AsSpan(0, fitting), track.AsSpan(start), share);
            Mix(loops ? sound.AsSpan(fitting) : [], track, share);
        }
    }

    /// <summary>Adds so much of a small, soft room.</summary>
    public void Reverberate(float room)
    {
        for (var channel = 0; channel < channels && room > 0; channel++)
        {
            Mix(Room(tracks[channel], spread: channel * 37), tracks[channel], room);
        }
    }

    /// <summary>The samples, with their loudest stretch of so many seconds at a loudness, unless that would clip.</summary>
    public short[] Master(float decibels, float stretch)
    {
        var span = Math.Min(FramesIn(stretch), tracks[0].Length);
        var loudest = Enumerable.Range(0, tracks[0].Length / span).Max(part => Loudness(tracks[0].AsSpan(part * span, span)));
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / loudest, HighestPeak / tracks.Max(Peak));
        var samples = new short[tracks[0].Length * channels];
        foreach (var (channel, track) in tracks.Index())
        {
            for (var i = 0; i < track.Length; i++)
            {
                samples[(i * channels) + channel] = (short)(track[i] * gain * short.MaxValue);
            }
        }

        return samples;
    }

    public static void Mix(ReadOnlySpan<float> sound, Span<float> track, float gain)
    {
        for (var i = 0; i < sound.Length; i++)
        {
            track[i] += sound[i] * gain;
        }
    }

    private static float Loudness(ReadOnlySpan<float> sound)
    {
        var energy = 0.0;
        foreach (var sample in sound)
        {
            energy += sample * sample;
        }

        return (float)Math.Sqrt(energy / sound.Length);
    }

    private static float Peak(float[] track) => MathF.Max(track.Max(), -track.Min());

    private float[] Room(float[] dry, int spread)
    {
        const float feedback = 0.8f, dullness = 0.4f, diffusion = 0.5f, leadIn = 2;

        // A loop's room is still ringing from its end when it begins.
        var ringing = loops ? Math.Min(FramesIn(leadIn), dry.Length) : 0;
        float[] heard = [.. dry.AsSpan(dry.Length - ringing), .. dry];
        var wet = new float[heard.Length];
        foreach (var length in Echoes)
        {
            var (delay, dulled) = (new float[length + spread], 0f);
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
            {
                wet[i] += delay[slot] * (1f / Echoes.Length);
                dulled += (delay[slot] - dulled) * (1 - dullness);
                delay[slot] = heard[i] + (dulled * feedback);
            }
        }

        foreach (var length in Diffusers)
        {
            var delay = new float[length + spread];
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == delay.Length ? 0 : slot + 1)
            {
                var fed = wet[i] + (delay[slot] * diffusion);
                (wet[i], delay[slot]) = (delay[slot] - (fed * diffusion), fed);
            }
        }

        return wet[ringing..];
    }
}

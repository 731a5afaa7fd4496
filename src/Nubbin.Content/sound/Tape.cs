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
            for (int i = 0, to = FramesIn(at); i < sound.Length && (loops || to < track.Length); i++, to++)
            {
                track[to % track.Length] += sound[i] * share;
            }
        }
    }

    /// <summary>Adds so much of a small, soft room.</summary>
    public void Reverberate(float room)
    {
        for (var channel = 0; channel < channels && room > 0; channel++)
        {
            var wet = Room(tracks[channel], spread: channel * 37);
            for (var i = 0; i < wet.Length; i++)
            {
                tracks[channel][i] += wet[i] * room;
            }
        }
    }

    /// <summary>The samples, with their loudest stretch of so many seconds at a loudness, unless that would clip.</summary>
    public short[] Master(float decibels, float stretch)
    {
        var loudest = tracks[0].Chunk(FramesIn(stretch)).Max(part => MathF.Sqrt(part.Sum(x => x * x) / Math.Min(FramesIn(stretch), tracks[0].Length)));
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / loudest, HighestPeak / tracks.Max(track => track.Max(MathF.Abs)));
        var samples = new short[tracks[0].Length * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(tracks[i % channels][i / channels] * gain * short.MaxValue);
        }

        return samples;
    }

    private float[] Room(float[] dry, int spread)
    {
        const float feedback = 0.8f, dullness = 0.4f, diffusion = 0.5f, leadIn = 2;

        // A loop's room is still ringing from its end when it begins.
        var first = loops ? -Math.Min(FramesIn(leadIn), dry.Length) : 0;
        var wet = new float[dry.Length - first];
        foreach (var length in Echoes)
        {
            var (delay, dulled) = (new float[length + spread], 0f);
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref delay[i % delay.Length];
                wet[i] += echo / Echoes.Length;
                dulled += (echo - dulled) * (1 - dullness);
                echo = dry[(i + first + dry.Length) % dry.Length] + (dulled * feedback);
            }
        }

        foreach (var length in Diffusers)
        {
            var delay = new float[length + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref delay[i % delay.Length];
                var fed = wet[i] + (echo * diffusion);
                (wet[i], echo) = (echo - (fed * diffusion), fed);
            }
        }

        return wet[-first..];
    }
}

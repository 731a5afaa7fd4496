namespace Nubbin.Content;

/// <summary>
/// Where sounds are laid over each other. On a loop, whatever runs past the end rings on at the start.
/// </summary>
internal sealed class Tape(float seconds, int channels, bool loops)
{
    private const int Rate = SoundClip.SampleRate;
    private const float HighestPeak = 0.89f;

    /// <summary>
    /// The lengths of the room's echoes in samples. They share no factor, so that no note stands out.
    /// </summary>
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
            AddRoom(tracks[channel], room, spread: channel * 37);
        }
    }

    /// <summary>
    /// The samples, with their loudest stretch of so many seconds at a loudness, unless that would clip.
    /// </summary>
    public short[] Master(float decibels, float stretch)
    {
        var span = Math.Min(FramesIn(stretch), tracks[0].Length);
        var loudest = Enumerable.Range(0, tracks[0].Length / span)
            .Max(part => Loudness(tracks[0].AsSpan(part * span, span)));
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

    /// <summary>
    /// Runs the track through the room's echoes and diffusers a sample at a time, and adds what comes out in place.
    /// A sample is read before its room is added, and the end that a loop leads in with is read before any is added,
    /// so the track needs no copy: music runs to many megabytes.
    /// </summary>
    private void AddRoom(float[] track, float room, int spread)
    {
        const float feedback = 0.8f, dullness = 0.4f, diffusion = 0.5f, leadIn = 2;

        // A loop's room is still ringing from its end when it begins.
        var ringing = loops ? Math.Min(FramesIn(leadIn), track.Length) : 0;
        var echoes = Echoes.Select(length => new DelayLine(length + spread)).ToArray();
        var diffusers = Diffusers.Select(length => new DelayLine(length + spread)).ToArray();
        var dulled = new float[echoes.Length];
        for (var i = 0; i < ringing + track.Length; i++)
        {
            var heard = i < ringing ? track[track.Length - ringing + i] : track[i - ringing];
            var wet = 0f;
            for (var echo = 0; echo < echoes.Length; echo++)
            {
                var delayed = echoes[echo].Out;
                wet += delayed * (1f / Echoes.Length);
                dulled[echo] += (delayed - dulled[echo]) * (1 - dullness);
                echoes[echo].Step(heard + (dulled[echo] * feedback));
            }

            foreach (var delay in diffusers)
            {
                var delayed = delay.Out;
                var fed = wet + (delayed * diffusion);
                wet = delayed - (fed * diffusion);
                delay.Step(fed);
            }

            if (i >= ringing)
            {
                track[i - ringing] += wet * room;
            }
        }
    }

    /// <summary>A ring of samples that gives back each one so many steps after it went in.</summary>
    private sealed class DelayLine(int length)
    {
        private readonly float[] slots = new float[length];
        private int slot;

        public float Out => slots[slot];

        public void Step(float into)
        {
            slots[slot] = into;
            slot = slot + 1 == slots.Length ? 0 : slot + 1;
        }
    }
}

namespace Nubbin.Engine;

/// <summary>
/// Adds up everything that sounds. The host's sound thread pulls from it; a game without one has none.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 64;
    private const float Knee = 0.8f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    /// <summary>Fills a block with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(stereo);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            if (voices.Count < MostVoices || voice.Loop)
            {
                voices.Add(voice);
            }
        }
    }

    /// <summary>Bends the loudest peaks over instead of cutting them off.</summary>
    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}

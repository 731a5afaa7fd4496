namespace Nubbin.Engine;

/// <summary>One clip being played. The game steers it while the mixer's thread reads it.</summary>
internal sealed class Voice(SoundClip clip)
{
    private readonly Task<short[]> loading = clip.Load();
    private double position;
    private Vector2? heardGain;

    /// <summary>The loudness on the left and on the right.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>At 0 the voice waits where it is.</summary>
    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool IsStopping { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>Why the samples could not be made, if they could not.</summary>
    public Exception? Failure => loading.Exception?.InnerException;

    public void MixInto(Span<float> stereo)
    {
        if (!loading.IsCompletedSuccessfully || Pitch == 0)
        {
            IsOver = IsStopping || loading.IsFaulted;
            return;
        }

        // Loudness slides across the block, since a step in it would be heard as a click.
        var isLastBlock = IsStopping;
        var target = isLastBlock ? Vector2.Zero : Gain;
        var gain = heardGain ?? target;
        var slide = (target - gain) / (stereo.Length / 2);
        var samples = loading.Result;
        var frames = samples.Length / clip.Channels;
        for (var i = 0; i < stereo.Length && Rewind(frames); i += 2)
        {
            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            var value = Vector2.Lerp(FrameAt(samples, frame), FrameAt(samples, next), (float)(position - frame)) * gain;
            stereo[i] += value.X;
            stereo[i + 1] += value.Y;
            gain += slide;
            position += Pitch;
        }

        heardGain = target;
        IsOver = isLastBlock || !Rewind(frames);
    }

    /// <summary>Wraps a loop round, and tells whether anything is left to play.</summary>
    private bool Rewind(int frames)
    {
        if (position >= frames && Loop && frames > 0)
        {
            position %= frames;
        }

        return position < frames;
    }

    private Vector2 FrameAt(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[((frame + 1) * clip.Channels) - 1]) / -short.MinValue;
}

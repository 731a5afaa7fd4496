namespace Nubbin.Engine;

/// <summary>A sound or a piece of music. Its samples are made only when something is there to hear them.</summary>
/// <param name="name">What the content calls it.</param>
/// <param name="length">Seconds, known without making the samples.</param>
/// <param name="channels">1, or 2 for left and right samples in turn.</param>
/// <param name="load">Makes the samples, at most once and on another thread.</param>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> load)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<short[]>> samples = new(() => Task.Run(load));

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    public static SoundClip Silence(string name) => new(name, 0, 1, () => []);

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Load() => samples.Value;

    public override string ToString() => name;
}

namespace Nubbin.Engine;

/// <summary>A sound or a piece of music. Its samples are made only when something is there to hear them.</summary>
/// <param name="name">What the content calls it.</param>
/// <param name="length">Seconds, known without making the samples.</param>
/// <param name="channels">1, or 2 for left and right samples in turn.</param>
/// <param name="load">Makes the samples, on another thread.</param>
public sealed class SoundClip(string name, float length, int channels, Func<short[]> load)
{
    public const int SampleRate = 44100;

    private const float LongestKept = 8;

    private readonly WeakReference<Task<short[]>?> samples = new(null);
    private Task<short[]>? kept;

    public string Name => name;

    public float Length => length;

    public int Channels => channels;

    /// <summary>Music runs to many megabytes, so its samples stay in memory only while it plays.</summary>
    public bool IsLong => length > LongestKept;

    /// <summary>Starts making the samples, unless that has begun already.</summary>
    public Task<short[]> Load()
    {
        lock (samples)
        {
            var loading = kept ?? (samples.TryGetTarget(out var playing) ? playing : Task.Run(load));
            samples.SetTarget(loading);
            kept = IsLong ? null : loading;
            return loading;
        }
    }

    public override string ToString() => name;
}

namespace Nubbin.Engine;

/// <summary>Keeps the sounding sources in step with the game.</summary>
public sealed class SoundSystem : WorldSystem
{
    private readonly List<SoundSource> sounding = [];

    /// <summary>Raised whenever a clip starts, whether or not it can be heard.</summary>
    public event Action<SoundClip>? Played;

    public override TickPhase Phase => TickPhase.Late;

    public override void Tick()
    {
        sounding.ForEach(static source => source.Advance());
        sounding.RemoveAll(static source => !source.IsPlaying);
    }

    internal void Add(SoundSource source, SoundClip clip)
    {
        if (!sounding.Contains(source))
        {
            sounding.Add(source);
        }

        Played?.Invoke(clip);
    }
}

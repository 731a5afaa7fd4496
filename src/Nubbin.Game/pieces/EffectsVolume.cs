namespace Nubbin.Game;

/// <summary>Keeps a piece's own sound source in step with the player's effects volume.</summary>
public sealed class EffectsVolume : Component
{
    public required SoundSource source;

    /// <summary>Its share of the effects volume.</summary>
    public float loudness = 1;

    private SoundManager? _sounds;

    protected override void OnStart()
    {
        _sounds = Singleton.Ensure<SoundManager>();
        _sounds.ControllFxVolumeEvent += OnControllFxVolume;
        OnControllFxVolume(_sounds.fxAudio.Volume);
    }

    protected override void OnDisable() => _sounds?.ControllFxVolumeEvent -= OnControllFxVolume;

    private void OnControllFxVolume(float volume) =>
        (source.Mute, source.Volume) = (_sounds!.fxAudio.Mute, volume * loudness);
}

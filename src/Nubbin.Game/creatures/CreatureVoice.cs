namespace Nubbin.Game;

/// <summary>A creature's own sound source, which keeps to the player's setting for effects.</summary>
internal static class CreatureVoice
{
    public static void Say(this SoundSource voice, Func<GameSoundManager, SoundClip?> sound, float loudness = 1)
    {
        if (GameSoundManager.Instance is { } bank && SoundManager.Instance is { fxAudio: var effects })
        {
            (voice.Mute, voice.Volume) = (effects.Mute, effects.Volume * loudness);
            voice.PlayOneShot(sound(bank));
        }
    }
}

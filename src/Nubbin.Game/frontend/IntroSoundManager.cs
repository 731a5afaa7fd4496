namespace Nubbin.Game;

/// <summary>The sounds of the title screen and the hub.</summary>
public sealed class IntroSoundManager : Singleton<IntroSoundManager>
{
    public SoundClip? menuClick;
    public SoundClip[] stepSounds = [];
}

namespace Nubbin.Game;

/// <summary>The music and sounds of the title screen, the hub and the openings.</summary>
public sealed class IntroSoundManager : Singleton<IntroSoundManager>
{
    public SoundClip? openingBgm, opening2Bgm, landingBgm, introBgm, creditBgm, emblemCinemaBGM;
    public SoundClip? acquireEmblemMsg, menuClick, popUp, planet, costumeChange, costumeConfirm;
    public SoundClip[] _stageSelect = [], _levelSelect = [], stepSounds = [];

    /// <summary>Plays one of the effects. It is silent in a scene without a bank.</summary>
    public static void Play(Func<IntroSoundManager, SoundClip?> effect)
    {
        if (Instance is { } bank)
        {
            SoundManager.Instance?.PlayOneShotFX(effect(bank));
        }
    }

    public static void PlayMusic(Func<IntroSoundManager, SoundClip?> music)
    {
        if (Instance is { } bank)
        {
            SoundManager.Instance?.BGMPlay(music(bank));
        }
    }

    protected override void OnStart()
    {
        // The hub's modes choose their music themselves.
        var music = Scenes.ActiveName switch
        {
            SceneNames.Opening => openingBgm,
            SceneNames.Opening2 => opening2Bgm,
            SceneNames.Landing => landingBgm,
            _ => null,
        };
        if (music is not null)
        {
            SoundManager.Instance?.BGMPlay(music);
        }
    }
}

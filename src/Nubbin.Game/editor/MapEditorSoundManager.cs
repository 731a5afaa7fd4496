namespace Nubbin.Game;

/// <summary>The editor's music and effects.</summary>
public sealed class MapEditorSoundManager : Singleton<MapEditorSoundManager>
{
    public required SoundClip bgm, save, regist, select, popUp;
    public required SoundClip quickBarOn, quickBarOff, quickBarOpen;

    /// <summary>The view or the layer changes, or the layer can go no further.</summary>
    public required SoundClip mapButton, claim;

    public required SoundClip place, erase;

    public static void Play(Func<MapEditorSoundManager, SoundClip> clip)
    {
        if (Instance is { } bank)
        {
            SoundManager.Instance?.PlayOneShotFX(clip(bank));
        }
    }

    protected override void OnStart() => SoundManager.Instance?.BGMPlay(bgm);
}

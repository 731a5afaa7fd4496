namespace Nubbin.Content;

/// <summary>Fills the sound bank of the title screen, the hub and the openings.</summary>
public static class FrontEndSounds
{
    public static IntroSoundManager Build() => new SceneObject(nameof(IntroSoundManager)).Add(new IntroSoundManager
    {
        openingBgm = Sounds.Music("opening"),
        opening2Bgm = Sounds.Music("opening2"),
        landingBgm = Sounds.Music("title"),
        introBgm = Sounds.Music("hub"),
        creditBgm = Sounds.Music("credits"),
        emblemCinemaBGM = Sounds.Music("emblem"),
        acquireEmblemMsg = Sounds.Effect("emblem-message"),
        menuClick = Sounds.Effect("menu-click"),
        popUp = Sounds.Effect("pop-up"),
        planet = Sounds.Effect("planet"),
        costumeChange = Sounds.Effect("costume-change"),
        costumeConfirm = Sounds.Effect("costume-confirm"),
        _stageSelect = Series("stage-select", 8),
        _levelSelect = Series("level-select", 3),
        stepSounds = Series("step-grass", 3),
    });

    private static SoundClip[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Sounds.Effect($"{name}-{SaveText.Of(number)}"))];
}

/*
 * Creates the scene's GameSoundManager and fills its fields with clips looked up by name through
 * Music and Effect. Single sounds are named outright, while MusicOf, Steps and Variants put
 * together the names of worlds, footsteps and numbered takes. The names must match those of the
 * sound assets, and the arrays are positional, so their order matters as much as their contents.
 */
using static Nubbin.Content.Sounds;

namespace Nubbin.Content;

/// <summary>Fills a scene's bank of sounds.</summary>
public static class SoundBank
{
    /// <summary>
    /// Takes is how many numbered clips a ground has, and StepsPerGround how many places its array
    /// has unless a count is given.
    /// </summary>
    private const int StepsPerGround = 4, Takes = 3;

    /// <summary>
    /// World music follows the order of Stages.Worlds, with each world's name in lower case as its
    /// key, so renaming a world changes the clips it asks for. The typeSteps array joins three
    /// grounds into 17 places: wet at 0 to 5, wood at 6 to 11 and mud at 12 to 16. Changing one
    /// count shifts the grounds after it. Four places and three takes give takes 1, 2, 3, 1.
    /// </summary>
    public static GameSoundManager Build() => new SceneObject(nameof(GameSoundManager)).Add(new GameSoundManager
    {
        _tutorialBGM = Music("tutorial"),
        _clearBGM = Music("clear"),
        _endingBGM = Music("ending"),
        _creditBGM = Music("credits"),
        _worldBGM = [.. Stages.Worlds.Select(world => world.ToString().ToLowerInvariant()).Select(MusicOf)],
        _stageAmbientBGM = MusicOf("grass").Ambience,

        charChange = Effect("swap"),
        changeMode = Effect("brush-mode"),
        charFallen = Effect("fall"),
        dontGo = Effect("refuse"),
        jump = Effect("jump"),
        waterJump = Effect("jump-wet"),
        jumpStart = Effect("hop-start"),
        jumpEnd = Effect("hop-land"),
        brushSwings = Variants("swing", 2),
        grassSteps = Steps("grass"),
        desertSteps = Steps("desert"),
        jungleSteps = Steps("jungle"),
        lavaSteps = Steps("lava"),
        iceSteps = Steps("ice"),
        floatingSteps = Steps("chaos"),
        typeSteps = [.. Steps("wet", 6), .. Steps("wood", 6), .. Steps("mud", 5)],

        drawDoor = Effect("draw-door"),
        drawPortal = Effect("draw-portal"),
        erase = Effect("erase"),
        portalIn = Effect("portal-in"),
        portalOut = Effect("portal-out"),
        goalTriggerOn = Effect("goal-rise"),
        goalTriggerIn = Effect("goal-enter"),
        goalTriggerButton = Effect("goal-button"),
        inkCharge = Effect("ink-take"),
        dropInk = Effect("ink-drop"),
        spreadInk = Effect("ink-spread"),
        rainAltar = Effect("rain-take"),
        cloudGo = Effect("cloud-go"),
        fireTurnOn = Effect("fire-on"),
        fireTurnOff = Effect("fire-off"),
        pushBox = Effect("box-push"),
        openWallButton = Effect("gate-button"),
        eraseProperty = Effect("erase-blocks"),
        warpIn = Effect("warp-in"),
        warpOut = Effect("warp-out"),
        dropTile = Effect("tile-drop"),
        shakeTile = Effect("tile-shake"),
        savePoint = Effect("save-point"),
        loadPoint = Effect("load"),

        golemWalk = Effect("golem-step"),
        golemActive = Effect("golem-wake"),
        penguinLook = Effect("penguin-look"),
        penguinFight = Effect("penguin-fight"),
        penguinAttack = Effect("penguin-attack"),
        fairyHit = Effect("fairy-hit"),
        fairyFly = Effect("fairy-fly"),

        popUp = Effect("pop-up"),
        popIcon = Effect("icon-pop"),
        iconSelect = Effect("icon-select"),
        menuClick = Effect("menu-click"),
        tutorialPopUp = Effect("tutorial-pop"),
        fairyUIActive = Effect("fairy-light"),
        clearNodeActive = Effect("card-light"),
    });

    /// <summary>
    /// One world name yields three clips: "grass" asks for the music "grass" and the effects
    /// "ambience-grass" and "ambience-grass-life".
    /// </summary>
    private static (SoundClip Music, SoundClip[] Ambience) MusicOf(string world) =>
        (Music(world), [Effect($"ambience-{world}"), Effect($"ambience-{world}-life")]);

    /// <summary>A ground's footsteps, going round again where the bank has more places than there are takes.</summary>
    private static SoundClip[] Steps(string ground, int count = StepsPerGround) =>
        [.. Enumerable.Range(0, count).Select(index => Variants($"step-{ground}", Takes)[index % Takes])];

    /// <summary>
    /// Takes are numbered from 1, so "swing" with a count of 2 gives "swing-1" and "swing-2".
    /// </summary>
    private static SoundClip[] Variants(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Effect($"{name}-{number}"))];
}

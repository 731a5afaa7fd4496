namespace Nubbin.Game;

/// <summary>A stage scene's bank of sounds. It starts the scene's music; every other component names its effects.</summary>
public sealed partial class GameSoundManager : Singleton<GameSoundManager>
{
    public SoundClip? _tutorialBGM, _clearBGM, _endingBGM, _creditBGM;

    /// <summary>The music and the ambience of each world, in the order of <see cref="Section"/>.</summary>
    public (SoundClip Music, SoundClip[] Ambience)[] _worldBGM = [];

    /// <summary>What this scene plays. What the scene sets here stands unless one of the rules chooses otherwise.</summary>
    public SoundClip? _stageBGM;
    public SoundClip[] _stageAmbientBGM = [];

    // The characters.
    public SoundClip? charChange, changeMode, charFallen, dontGo, jump, waterJump, jumpStart, jumpEnd;
    public SoundClip[] brushSwings = [];
    public SoundClip[] grassSteps = [], desertSteps = [], jungleSteps = [];
    public SoundClip[] lavaSteps = [], iceSteps = [], floatingSteps = [];

    /// <summary>Footsteps by ground: 0 to 4 on wet floor, 6 to 11 on moving and special ground, 12 to 16 in mire.</summary>
    public SoundClip[] typeSteps = [];

    // The pieces.
    public SoundClip? drawDoor, drawPortal, erase, portalIn, portalOut;
    public SoundClip? goalTriggerOn, goalTriggerIn, goalTriggerButton;
    public SoundClip? inkCharge, dropInk, spreadInk;
    public SoundClip? rainAltar, cloudGo, fireTurnOn, fireTurnOff;
    public SoundClip? pushBox, openWallButton, eraseProperty, warpIn, warpOut, dropTile, shakeTile;
    public SoundClip? savePoint, loadPoint;

    // The creatures.
    public SoundClip? golemWalk, golemActive, penguinLook, penguinFight, penguinAttack, fairyHit, fairyFly;

    // The interface.
    public SoundClip? popUp, popIcon, iconSelect, menuClick, tutorialPopUp, fairyUIActive, clearNodeActive;

    /// <summary>
    /// Plays one of the bank's effects: <c>GameSoundManager.Play(bank => bank.pushBox)</c>. Without a bank, the clip
    /// or the audio service there is silence.
    /// </summary>
    public static void Play(Func<GameSoundManager, SoundClip?> effect, float delay = 0)
    {
    }
}

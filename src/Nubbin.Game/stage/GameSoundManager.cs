namespace Nubbin.Game;

/// <summary>
/// A stage scene's bank of sounds. It starts the scene's music; every other component names its effects.
/// </summary>
public sealed class GameSoundManager : Singleton<GameSoundManager>
{
    public SoundClip? _tutorialBGM, _clearBGM, _endingBGM, _creditBGM;

    /// <summary>The music and the ambience of each world, in the order of <see cref="Section"/>.</summary>
    public (SoundClip Music, SoundClip[] Ambience)[] _worldBGM = [];

    /// <summary>
    /// What this scene plays. What the scene sets here stands unless one of the rules chooses otherwise.
    /// </summary>
    public SoundClip? _stageBGM;
    public SoundClip[] _stageAmbientBGM = [];

    // The characters.
    public SoundClip? charChange, changeMode, charFallen, dontGo, jump, waterJump, jumpStart, jumpEnd;
    public SoundClip[] brushSwings = [];
    public SoundClip[] grassSteps = [], desertSteps = [], jungleSteps = [];
    public SoundClip[] lavaSteps = [], iceSteps = [], floatingSteps = [];

    /// <summary>
    /// Footsteps by ground: 0 to 4 on wet floor, 6 to 11 on moving and special ground, 12 to 16 in mire.
    /// </summary>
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
        if (Instance is not { } bank || SoundManager.Instance is not { } audio)
        {
            return;
        }

        if (delay > 0)
        {
            audio.PlayOneShotFX(effect(bank), delay);
        }
        else
        {
            audio.PlayOneShotFX(effect(bank));
        }
    }

    protected override void OnStart()
    {
        SelectBGM();
        SoundManager.Instance?.BGMPlay(_stageBGM, _stageAmbientBGM);
    }

    /// <summary>A user map has a world of its own, whichever one is selected in the story.</summary>
    private static int WorldInPlay() => (Scenes.ActiveName, User.Instance) switch
    {
        (SceneNames.MapRegist, { } user) => user.GetUserTempMapType(user._userChoiceMyNumber),
        (SceneNames.MapPlay, { } user) => Manager.Required._blackholeFriend
            ? user.FriendMap.Type
            : user.GetRandomMapType(user._userChoiceRandomNumber),
        _ => (int)(StageManager.Instance?._selectSection ?? Section.None),
    };

    private void SelectBGM()
    {
        if (Scenes.ActiveName is SceneNames.Ending or SceneNames.FirstTutorial)
        {
            _stageBGM = Scenes.ActiveName == SceneNames.Ending ? _endingBGM : _tutorialBGM;
        }
        else if (_worldBGM.ElementAtOrDefault(WorldInPlay()) is ({ } music, var ambience))
        {
            (_stageBGM, _stageAmbientBGM) = (music, ambience);
        }
    }
}

namespace Nubbin.Game;

/// <summary>
/// One play of a stage, from the opening of its scene to its clear or exit. This file holds what the rest of the stage
/// reads: the characters and the state of play. Each of the manager's jobs has a file of its own.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public GameStopwatch sw { get; } = new();

    public float moveSpeed { get; private set; } = 4.8f;
    public float moveSpeedRate { get; private set; } = 1;
    public Level CurrentLevel { get; internal set; } = Level.EASY;

    /// <summary>The hero. Found by his tag unless the board has handed him over.</summary>
    public SceneObject? nubbin { get; internal set; }

    /// <summary>The companion, or the shadow in his place; null where the hero is alone.</summary>
    public SceneObject? tuftle { get; internal set; }

    public PlayerType _curPlayerType { get; internal set; }

    /// <summary>True from the start banner on, although the characters stay held until the banner has gone.</summary>
    public bool gameStart { get; private set; }

    /// <summary>Whether a brush swing holds the character still while it plays.</summary>
    public bool normalDrawEnable { get; private set; }

    public bool pause { get; private set; }

    /// <summary>Whether the hero, and the partner, stand in the goal.</summary>
    public bool nubbinClear { get; internal set; }

    public bool tuftleClear { get; internal set; }

    public bool stageClear { get; private set; }

    /// <summary>The scene only tells a story between worlds: nobody plays in it.</summary>
    public bool _isSectionStory { get; private set; }

    /// <summary>Raised with 0 when the characters are let go.</summary>
    public event Action<int>? StartDialog;

    private readonly FirstTimes _firstTimes = new();

    /// <summary>Holds or lets go of the stage for the pause menu.</summary>
    public void SetPause(bool isPaused) => pause = isPaused;

    /// <summary>Marks the hero, or his partner, as in the goal.</summary>
    public void MarkClear(bool isNubbin)
    {
        if (isNubbin)
        {
            nubbinClear = true;
        }
        else
        {
            tuftleClear = true;
        }
    }

    /// <summary>The stage's gate, if it has one, where the clear is framed.</summary>
    internal Goal? _goal;

    public delegate void TutorialEvent();

    /// <summary>Play has begun in a stage with a tutorial.</summary>
    public event TutorialEvent? OnTouchGround;

    public NewPlayer? newNubbinClass => nubbin?.Get<NewPlayer>();

    public Player? nubbinClass => nubbin?.Get<Player>();

    public Transform? nubbinTransform => nubbin?.Transform;

    public NewPlayer? newTuftleClass => tuftle?.Get<NewPlayer>();

    public Player? tuftleClass => tuftle?.Get<Player>();

    public Transform? tuftleTransform => tuftle?.Transform;

    /// <summary>The character under control.</summary>
    public SceneObject? player => _curPlayerType == PlayerType.Nubbin ? nubbin : tuftle;

    public NewPlayer? newPlayerClass => player?.Get<NewPlayer>();

    /// <summary>The character under control, if he is moved by taps.</summary>
    public Player? playerClass => player?.Get<Player>();

    public Transform? playerTransform => player?.Transform;

    /// <summary>Whether both characters follow the stick together.</summary>
    public bool IsSamePlay { get; set; }

    /// <summary>The character who moves in step with the controlled one, while they do.</summary>
    public SceneObject? player2 => !IsSamePlay ? null : player == nubbin ? tuftle : nubbin;

    public float WalkSpeed => moveSpeed * moveSpeedRate;

    /// <summary>Whether neither character is being held still.</summary>
    public bool CanBothMove => MoverOf(nubbin)?.moveEnable != false && MoverOf(tuftle)?.moveEnable != false;

    public bool IsHeldByScript { get; private set; }

    /// <summary>Whether the hold waits on the player, as the lesson that asks for a load does.</summary>
    public bool IsHeldForPlayer { get; private set; }

    protected override int StartOrder => StartOrders.GameManager;

    /// <summary>The character under control, however he is moved.</summary>
    internal Hero? Controlled => player?.Get<Hero>();

    /// <summary>Lets both characters move, or holds both still.</summary>
    public void SetMoveEnable(bool isEnabled)
    {
        MoverOf(nubbin)?.moveEnable = isEnabled && !IsHeldByScript;
        MoverOf(tuftle)?.moveEnable = isEnabled && !IsHeldByScript;
    }

    /// <summary>Holds both characters for a tutorial or a cut-scene, so that only it can let them go again.</summary>
    /// <param name="waitsForPlayer">Whether the hold lasts until the player does something, which may wait.</param>
    public void HoldForScript(bool isHeld, bool waitsForPlayer = false)
    {
        IsHeldByScript = isHeld;
        IsHeldForPlayer = isHeld && waitsForPlayer;
        SetMoveEnable(!isHeld);
    }

    private static CharacterMove? MoverOf(SceneObject? character) => character?.Get<CharacterMove>();
}

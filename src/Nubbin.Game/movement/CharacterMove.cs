namespace Nubbin.Game;

/// <summary>Moves one character over the board by the stick: walking, dashing, riding belts and hopping.</summary>
public sealed partial class CharacterMove : Component
{
    private const string PlayEvent = "PlayCharacterMove";
    private const string StopEvent = "StopCharacterMove";

    /// <summary>Whether the stick may move him in a stage. The hub has flags of its own.</summary>
    public bool moveEnable;

    /// <summary>Input is ignored, by an order on the event bus.</summary>
    public bool pause;

    private NewPlayer player = null!;
    private Dash? _dash;
    private EventManager? _event;
    private VirtualJoystick? joystick;

    /// <summary>The hub's manager; none in a stage.</summary>
    private IntroGameManager? _introGameManager;

    /// <summary>This frame's motion in world axes: the stick, with momentum and forced motion added.</summary>
    private Vector3 moveVector;

    /// <summary>Raised with true when a dash gathers speed, and with false when it is over.</summary>
    public event Action<bool>? Dash;

    /// <summary>The momentum of a dash.</summary>
    public Vector3 DashMoveVector { get; set; }

    /// <summary>The push of a belt.</summary>
    public Vector3 ForceMoveVector { get; set; }

    public Direction ForceDirection { get; set; } = Direction.Common;

    /// <summary>The squared length of the move vector, which sets the pace of the run.</summary>
    public float MoveVectorScale { get; set; }

    /// <summary>Whether he is skidding round in a dash turn, out of the player's hands.</summary>
    public bool IsTurn { get; set; }

    private static GameManager? Stage => GameManager.Instance;

    private bool IsIntro => _introGameManager is not null;

    public void PlayDash(bool isDash)
    {
        if (isDash)
        {
            _dash?.DashOn();
        }
        else
        {
            _dash?.DashOff();
        }
    }

    /// <summary>Ends the push of a belt.</summary>
    public void ClearForce()
    {
        ForceMoveVector = Vector3.Zero;
        ForceDirection = Direction.Common;
    }

    protected override void OnCreate()
    {
        player = Owner.Require<NewPlayer>();
        _dash = Owner.Get<Dash>();
        _event = EventManager.Instance;
        _introGameManager = Scenes.ActiveName.Contains("Intro", StringComparison.Ordinal) ? IntroGameManager.Instance
            : null;
    }

    protected override void OnStart()
    {
        joystick = VirtualJoystick.Instance;
        StartRoutine(MyUpdate());
        StartRoutine(MoveJoystick());
        joystick?.DashPress += PlayDash;
    }

    protected override void OnEnable()
    {
        _event?.RegistEvent(PlayEvent, Resume);
        _event?.RegistEvent(StopEvent, Pause);
    }

    protected override void OnDisable()
    {
        _event?.ReleaseEvent(PlayEvent, Resume);
        _event?.ReleaseEvent(StopEvent, Pause);
    }

    protected override void OnDestroy() => joystick?.DashPress -= PlayDash;

    private void Resume() => pause = false;

    private void Pause() => pause = true;
}

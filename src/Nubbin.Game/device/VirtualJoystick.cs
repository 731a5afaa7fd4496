namespace Nubbin.Game;

/// <summary>
/// The input hub of a stage or of the hub world: every move and action of the player starts here. Its object is the
/// touch area of the on-screen stick.
/// </summary>
public sealed partial class VirtualJoystick : Singleton<VirtualJoystick>
{
    /// <summary>The squared length of a move above which a character walks.</summary>
    public const float JOYSTICKMOVETHRESHOLD = 0.07f;

    private const float ClickThreshold = 0.02f;

    private Manager _manager = null!;
    private bool _isIntro;

    /// <summary>Raised with true on every frame that a dash is held, and with false when it is let go.</summary>
    public event Action<bool>? DashPress;

    /// <summary>The player did something.</summary>
    public event Action? InputEvent;

    public ConnectController ConnectController { get; private set; } = null!;

    protected override int CreateOrder => CreateOrders.Joystick;

    /// <summary>The stage's manager; none in the hub and in the ending.</summary>
    private GameManager? Stage => _isIntro || Scenes.ActiveName == SceneNames.Ending ? null : GameManager.Instance;

    private IntroGameManager? Hub => _isIntro ? IntroGameManager.Instance : null;

    /// <summary>Whether the on-screen stick is pushed far enough to count.</summary>
    public bool IsMove() => inputVector.LengthSquared() > ClickThreshold * _manager.screenRate;

    /// <param name="bVitual">True to read the on-screen stick, false for keys and pad.</param>
    public float Horizontal(bool bVitual) => ReadAxis(InputAxis.Horizontal, bVitual, inputVector.X);

    /// <inheritdoc cref="Horizontal"/>
    public float Vertical(bool bVitual) => ReadAxis(InputAxis.Vertical, bVitual, inputVector.Z);

    /// <summary>The walking keys as (x, 0, z), right and up the screen positive; zero while none is held.</summary>
    public Vector3 WalkingKeys()
    {
        var keys = Input.WalkingKeys;
        if (keys != Vector2.Zero)
        {
            RaiseInputEvent();
        }

        return new Vector3(keys.X, 0, keys.Y);
    }

    public bool DPadUp() => Input.Pressed(InputAction.Up);

    public bool DPadDown() => Input.Pressed(InputAction.Down);

    public bool DPadLeft() => Input.Pressed(InputAction.Left);

    public bool DPadRight() => Input.Pressed(InputAction.Right);

    public void RaiseInputEvent() => InputEvent?.Invoke();

    public void RaiseDashPress(bool isOn) => DashPress?.Invoke(isOn);

    protected override void OnCreate()
    {
        ConnectController = Singleton.Ensure<ConnectController>(Owner);
        _manager = Singleton.Ensure<Manager>(Owner);
        _touchManager = Singleton.Ensure<TouchManager>(Owner);
        _isIntro = Scenes.ActiveName.Contains("Intro", StringComparison.Ordinal);
    }

    protected override void OnUpdate()
    {
        if (Hub is { IsControlEnable: true, Player: { } walker })
        {
            MapHubActions(walker);
            Control();
        }
        else if (Stage is { pause: false, newPlayerClass: { } hero } stage)
        {
            if (!hero.JumpMode)
            {
                MapStageActions(stage, hero);
            }
            else if (Input.Released(InputAction.Load) || Input.Released(InputAction.L) || Input.Released(InputAction.R))
            {
                // A load can put him on a jump pad with the button still down; left so, it would load for ever.
                stage.SetLoadPressed(false);
            }

            Control();
        }
    }

    private float ReadAxis(InputAxis axis, bool fromScreen, float onScreen)
    {
        var value = fromScreen ? onScreen : Input.Axis(axis);
        if (value == 0)
        {
            return Input.Axis(axis);
        }

        RaiseInputEvent();
        return value;
    }
}

namespace Nubbin.Game;

/// <summary>A family of pads, whose buttons are marked alike.</summary>
public enum JoystickKind
{
    XBox, PS, Switch, SwitchProController, ETC, Total,
}

/// <summary>Knows whether a pad and a keyboard are connected, and of which family the pad is.</summary>
public sealed class ConnectController : Singleton<ConnectController>
{
    /// <summary>A name by which a pad is known to have letters on its buttons.</summary>
    public const string LettersPad = "XInput";

    /// <summary>A name by which a pad is known to have shapes on its buttons.</summary>
    public const string ShapesPad = "DualShock";

    /// <summary>Raised whenever <see cref="IsConnectJoystick"/> is set, even to what it was.</summary>
    public event Action<bool>? ConnectJoystick;

    /// <summary>Raised whenever <see cref="IsConnectKeyBoard"/> is set, even to what it was.</summary>
    public event Action<bool>? ConnectKeyboard;

    /// <summary>Raised after either of the other two, for those who look at the whole state afresh.</summary>
    public event Action? Changed;

    public JoystickKind JoystickKind { get; set; }

    public bool IsConnectJoystick
    {
        get;
        set
        {
            field = value;
            ConnectJoystick?.Invoke(value);
            Changed?.Invoke();
        }
    }

    public bool IsConnectKeyBoard
    {
        get;
        set
        {
            field = value;
            ConnectKeyboard?.Invoke(value);
            Changed?.Invoke();
        }
    }

    public bool IsTouchOnly => !IsConnectJoystick && !IsConnectKeyBoard;

    protected override int CreateOrder => CreateOrders.ConnectController;

    private static bool HasPad => Input.Controllers.Pads.Count > 0;

    /// <summary>Tells the family from a pad's name, or from the first pad's if none is given.</summary>
    public void SetJoystickKind(string name)
    {
        name = name.Length == 0 && HasPad ? Input.Controllers.Pads[0].Name : name;
        JoystickKind = name.Contains("Xbox", StringComparison.Ordinal)
            || name.Contains(LettersPad, StringComparison.Ordinal) ? JoystickKind.XBox
            : name.Contains(ShapesPad, StringComparison.Ordinal) ? JoystickKind.PS
            : JoystickKind.ETC;
    }

    protected override void OnCreate()
    {
        Input.Controllers.Connected += OnControllerConnected;
        Input.Controllers.Disconnected += OnControllerDisconnected;
        if (HasPad)
        {
            UsePad("");
        }
    }

    protected override void OnDestroy()
    {
        Input.Controllers.Connected -= OnControllerConnected;
        Input.Controllers.Disconnected -= OnControllerDisconnected;
    }

    private void UsePad(string name)
    {
        SetJoystickKind(name);
        IsConnectJoystick = true;
    }

    private void OnControllerConnected(Controller controller)
    {
        if (controller.Type == ControllerType.Pad)
        {
            UsePad(controller.Name);
        }
        else if (!HasPad)
        {
            IsConnectJoystick = false;
            IsConnectKeyBoard = true;
        }
    }

    private void OnControllerDisconnected(Controller controller)
    {
        if (!HasPad)
        {
            IsConnectJoystick = false;
        }

        if (!Input.Controllers.HasKeyboard)
        {
            IsConnectKeyBoard = false;
        }
    }
}

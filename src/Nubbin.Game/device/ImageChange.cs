namespace Nubbin.Game;

/// <summary>Shows a control's picture for the device in use: a pad, else the keyboard, else the touch screen.</summary>
public sealed class ImageChange : Component
{
    private const int MOBILESIZE = 64;
    private const int ETCPLATFORMSIZE = 40;

    public Picture? _ps;
    public Picture? _xBox;
    public Picture? _pc;
    public Picture? _mobile;

    private ConnectController? _connectController;

    protected override void OnCreate()
    {
        _connectController = ConnectController.Instance;
        _connectController?.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _connectController?.Changed -= Refresh;

    private void Refresh()
    {
        var (picture, size) = _connectController switch
        {
            { IsConnectJoystick: true, JoystickKind: JoystickKind.PS } => (_ps, ETCPLATFORMSIZE),
            { IsConnectJoystick: true, JoystickKind: JoystickKind.XBox } => (_xBox, ETCPLATFORMSIZE),
            { IsTouchOnly: false } => (_pc, ETCPLATFORMSIZE),
            _ => (_mobile, MOBILESIZE),
        };
        if (picture is not null && Owner.Get<UiImage>() is { } image)
        {
            image.Picture = picture;
            Owner.Rect.SizeDelta = new Vector2(size);
        }
    }
}

/*
 * Picks a pair of pictures, plain and pressed, from the controller's state and puts them on this
 * object's image and button. Refresh runs once at creation and again at each Changed event until
 * the component is destroyed, and Show does the writing. The cases are tried from top to bottom,
 * so a pad wins over a keyboard that is connected too.
 */
namespace Nubbin.Game;

/// <summary>Shows a control's picture for the device in use: a pad, else the keyboard, else the touch screen.</summary>
public sealed class ImageChange : Component
{
    private const int MOBILESIZE = 64;
    private const int ETCPLATFORMSIZE = 40;

    public Picture? _ps, _psPress;
    public Picture? _xBox, _xBoxPress;
    public Picture? _pc, _pcPress;
    public Picture? _mobile, _mobilePress;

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
        switch (_connectController)
        {
            case { IsConnectJoystick: true, JoystickKind: JoystickKind.PS }:
                Show(_ps, _psPress, ETCPLATFORMSIZE);
                break;
            case { IsConnectJoystick: true, JoystickKind: JoystickKind.XBox }:
                Show(_xBox, _xBoxPress, ETCPLATFORMSIZE);
                break;
            case { IsConnectJoystick: true }:
                // There are no pictures for this pad, so the last ones stay.
                break;
            case { IsConnectKeyBoard: true }:
                Show(_pc, _pcPress, ETCPLATFORMSIZE);
                break;
            default:
                // Also reached when there is no ConnectController, as null matches none of the
                // patterns above.
                Show(_mobile, _mobilePress, MOBILESIZE);
                break;
        }
    }

    private void Show(Picture? picture, Picture? pressed, int size)
    {
        // A missing picture leaves both image and size as they were, while the button below still
        // gets its pressed look.
        if (picture is not null && Owner.Get<UiImage>() is { } image)
        {
            image.Picture = picture;
            Owner.Rect.SizeDelta = new Vector2(size);
        }

        if (Owner.Get<UiButton>() is { } button)
        {
            button.PressedPicture = pressed;
            button.PressLook = pressed is null ? PressLook.Tint : PressLook.SwapPicture;
        }
    }
}

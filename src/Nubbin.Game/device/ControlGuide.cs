namespace Nubbin.Game;

/// <summary>Shows one of three control hints: the pad's, else the keyboard's, else the one for touch.</summary>
public sealed class ControlGuide : Component
{
    public required SceneObject _consoleGuide, _pcGuide, _mobileGuide;

    private ConnectController? _controller;

    protected override void OnStart()
    {
        _controller = ConnectController.Instance;
        _controller?.Changed += SetGuide;
        SetGuide();
    }

    protected override void OnDestroy() => _controller?.Changed -= SetGuide;

    private void SetGuide()
    {
        _consoleGuide.SetActive(_controller is { IsConnectJoystick: true });
        _pcGuide.SetActive(_controller is { IsConnectJoystick: false, IsConnectKeyBoard: true });
        _mobileGuide.SetActive(_controller is not { IsTouchOnly: false });
    }
}

namespace Nubbin.Game;

/// <summary>
/// What a stage's manager is to the hero, in the hub: it lets him move, holds him, and finds what he faces.
/// </summary>
public sealed class IntroGameManager : Singleton<IntroGameManager>
{
    public const float RestingFieldOfView = 20;

    private const float DashFieldOfView = 22;
    private const float ZoomOutTime = 1, ZoomInTime = 0.3f;
    private const float TowardsPortal = 45, TowardsCamera = 225;
    private const string ZoomTween = "CamZoom";

    /// <summary>What is on the screen only while there is neither a pad nor a keyboard.</summary>
    public required SceneObject[] _touchControls;

    public required VirtualJoystick _joystick;
    public required SceneObject _shadow, _tuftle;

    private ConnectController? _controller;

    public required NewPlayer? Player { get; set; }

    public bool IsControlEnable { get; set; }

    public bool IsMoveEnable { get; set; }

    public bool IsMoveStart { get; set; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>The piece that is offered to the action button.</summary>
    public SceneObject? Trigger { get; set; }

    public void Init(Camera camera)
    {
        Camera = camera;
        _controller = _joystick.ConnectController;
        _controller.Changed += ShowTouchControls;
        ShowTouchControls();
    }

    public void Enter()
    {
        IsControlEnable = IsMoveStart = true;

        // A talk that was paused still holds him.
        IsMoveEnable = DialogManager.Instance is not { IsHolding: true };
        Player?.characterMove.Dash += ZoomCamera;
        if (IsRoutineRunning(nameof(HoldPose)))
        {
            StepOut();
        }
    }

    public void Exit()
    {
        IsControlEnable = IsMoveStart = IsMoveEnable = false;
        Player?.DashOn = false;
        Player?.characterMove.Dash -= ZoomCamera;
        Tweens.Kill(ZoomTween);
    }

    public void EnterThePortal() => RestartRoutine(HoldPose(TowardsPortal));

    /// <summary>Stands him on the booth's dais, which his parent is placed for.</summary>
    public void EnterTheCostume()
    {
        Player?.Transform.LocalPosition = Player.Transform.LocalPosition with { X = 1, Z = 1 };
        RestartRoutine(HoldPose(TowardsCamera));
    }

    public void ShadowAppear(bool isActive) => _shadow.SetActive(isActive);

    public void TuftleAppear(bool isActive) => _tuftle.SetActive(isActive);

    /// <summary>
    /// Focuses the piece on the cell in front of the hero. The hub's pieces can be used from any side.
    /// </summary>
    public void JoystickAutoTriggerOn(SceneObject obj, Node? forwardNode)
    {
        if (forwardNode is null || ClearEventUI.Instance is { IsOpen: true })
        {
            return;
        }

        Player?.SetDirection(forwardNode);
        if (forwardNode.charObj is null)
        {
            Trigger = Reach.IsBare(forwardNode) ? null : forwardNode.triggerObj;
            Trigger?.SendUpwards<Trigger>(piece => piece.TriggerFocus(obj));
        }
    }

    protected override void OnDestroy() => _controller?.Changed -= ShowTouchControls;

    private IEnumerator<Wait> HoldPose(float yaw)
    {
        while (Player is { } hero)
        {
            hero.Transform.Yaw = yaw;
            hero.LoseMomentum();
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// He comes back with the portal or the booth behind him, so that the next press does not lead in again.
    /// </summary>
    private void StepOut()
    {
        StopRoutine(nameof(HoldPose));
        Trigger = null;
        Player?.forwardNode = null;
        Player?.Transform.Yaw = TowardsCamera;
    }

    private void ZoomCamera(bool isOn)
    {
        Tweens.Kill(ZoomTween);
        Camera.TweenFieldOfView(isOn ? DashFieldOfView : RestingFieldOfView, isOn ? ZoomOutTime : ZoomInTime)
            .Ease(Ease.InQuad).Id(ZoomTween);
    }

    private void ShowTouchControls()
    {
        var isTouch = _joystick.ConnectController.IsTouchOnly;
        _joystick.Owner.Require<UiImage>().CatchesPointer = isTouch;
        Array.ForEach(_touchControls, control => control.SetActive(isTouch));
    }
}

namespace Nubbin.Game;

/// <summary>
/// The stage's camera. It looks from a fixed direction and distance, and either follows the controlled character or is
/// lent out: to the player's free look, or to a piece or script that wants something seen.
/// </summary>
public sealed partial class GameManager
{
    public const float PlayFieldOfView = 17;
    public const float CameraDistance = 50;

    private const float DashFieldOfView = 20;
    private const float DashZoomOutTime = 1;
    private const float DashZoomInTime = 0.45f;
    private const string DashZoom = "CamZoom";
    private const float FollowRate = 2;
    private const float FreeLookSpeed = 25;
    private const float ReturnTime = 0.5f;
    private const float FocusSize = 8.5f;
    private const float RefocusDelay = 0.1f;

    public static readonly Vector3 MAINCAMANGLE = new(45, 45, 0);
    public static readonly Vector3 JUMPCAMANGLE = new(60, 0, 0);

    public required Camera mainCam;

    /// <summary>While set the camera follows the controlled character, and refuses to focus on anything else.</summary>
    public bool tempCameraFix;

    /// <summary>Whether the camera goes back to following after each move.</summary>
    public bool _cameraFix = true;

    /// <summary>A focus or a glance is under way. Swaps and further focuses are refused meanwhile.</summary>
    public bool isfocusing;

    /// <summary>Two fingers are pinching.</summary>
    public bool zoom;

    private Vector3 _cameraAngle = MAINCAMANGLE;
    private bool drag;

    /// <summary>Whether the player is asking to look around.</summary>
    public bool CamMode { get; set; }

    public bool IsJumpCamMode { get; private set; }

    private bool CanFocus => gameStart && !tempCameraFix && !isfocusing && !stageClear;

    private Vector3 PlayerPosition => playerTransform?.Position ?? Vector3.Zero;

    public void SetCamera(bool isMainMode) => _cameraAngle = isMainMode ? MAINCAMANGLE : JUMPCAMANGLE;

    /// <summary>Puts the camera a little off the character, so that it settles on him as play begins.</summary>
    public void InitCameraMove()
    {
        const float standardHeight = 50, lowest = 31, highest = 43, standBack = 34, groundPerHeight = 0.707f;
        var target = PlayerPosition;
        var height = Math.Clamp(standardHeight - target.Y, lowest, highest);
        var offset = standardHeight - target.Y - height + (target.Y * groundPerHeight) - standBack;
        mainCam.Transform.Position = target + new Vector3(offset, height, offset);
        tempCameraFix = _cameraFix;
    }

    /// <summary>Widens the view for a dash, or narrows it again.</summary>
    public void ZoomCamera(bool isOn)
    {
        // A dash that ends in the goal must not undo the clear's framing.
        if (!stageClear)
        {
            Tweens.Kill(DashZoom);
            mainCam.TweenFieldOfView(isOn ? DashFieldOfView : PlayFieldOfView, isOn ? DashZoomOutTime : DashZoomInTime)
                .Ease(Ease.InQuad).Id(DashZoom);
        }
    }

    /// <summary>Goes back to the controlled character.</summary>
    public void FocusOn(float time, bool zoom)
    {
        if (!CanFocus)
        {
            return;
        }

        isfocusing = true;
        ReturnToPlayer(ReturnTime);
        if (!_isSectionStory && zoom)
        {
            ZoomInThenFollow(time);
        }
        else if (!_isSectionStory)
        {
            EndFocus();
        }
    }

    /// <summary>Moves to look at a point. Without the zoom it stays there until it is called back.</summary>
    public void FocusOn(Vector3 pos, float time, bool zoom, Ease ease)
    {
        if (!CanFocus)
        {
            return;
        }

        CameraFocusMove(pos, time, ease);
        isfocusing = zoom || _isSectionStory;
        if (zoom && !_isSectionStory)
        {
            ZoomInThenFollow(time * 1.5f);
        }
    }

    /// <summary>Glances at a point for so many seconds, and then returns in half that time.</summary>
    public void FocusOnPingPong(Vector3 pos, float time)
    {
        if (CanFocus)
        {
            StartRoutine(FocusPingPong(pos, time));
        }
    }

    /// <summary>Where the camera stands to look at a point.</summary>
    private Vector3 ViewOf(Vector3 point) =>
        point - (Quaternion.Euler(_cameraAngle) * Vector3.Forward * CameraDistance);

    private IEnumerator<Wait> FocusPingPong(Vector3 pos, float time)
    {
        isfocusing = true;
        CameraFocusMove(pos, time / 2, Ease.OutQuart);
        yield return Yielders.WaitForSeconds(time);

        // Another move may have taken the camera meanwhile. Giving up here would leave every swap refused.
        while (mainCam.Transform.IsTweening())
        {
            yield return Wait.NextFrame;
        }

        if (isfocusing && !stageClear)
        {
            ReturnToPlayer(time / 2);
        }
    }

    /// <summary>Brings the camera back to the controlled character after a load.</summary>
    internal void Refocus() => StartRoutine(WaitFocus());

    private IEnumerator<Wait> WaitFocus()
    {
        tempCameraFix = false;
        yield return Yielders.WaitForSeconds(RefocusDelay);
        FocusOn(ReturnTime, zoom: false);
    }

    private void CameraFocusMove(Vector3 pos, float time, Ease ease)
    {
        TurnCamera();
        mainCam.Transform.TweenPosition(ViewOf(pos), time).Ease(ease);
    }

    private void ReturnToPlayer(float time)
    {
        TurnCamera();
        mainCam.Transform.TweenPosition(ViewOf(PlayerPosition), time).OnComplete(EndFocus);
    }

    private void ZoomInThenFollow(float time) =>
        mainCam.TweenOrthographicSize(FocusSize, time).Ease(Ease.OutCubic).OnComplete(EndFocus);

    private void EndFocus() => (isfocusing, tempCameraFix) = (false, _cameraFix);

    private void Follow()
    {
        TurnCamera();
        mainCam.Transform.Position =
            Vector3.Slerp(mainCam.Transform.Position, ViewOf(PlayerPosition), Time.SmoothDelta * FollowRate);
    }

    private void TurnCamera() => mainCam.Transform.Rotation =
        Quaternion.Slerp(mainCam.Transform.Rotation, Quaternion.Euler(_cameraAngle), Time.SmoothDelta * FollowRate);

    /// <summary>
    /// The free look: while it is asked for and the character rests, the stick slides the camera over the board.
    /// </summary>
    private void BasicControl()
    {
        if (CamMode && Controlled is { curState: PlayerStateType.Idle })
        {
            (drag, tempCameraFix) = (true, false);
            var (view, isOnScreen) = (mainCam.Transform, Joystick.IsMove());
            var push = (view.Right * Joystick.Horizontal(isOnScreen)) + (view.Up * Joystick.Vertical(isOnScreen));
            view.Position += push.Flat * Time.SmoothDelta * FreeLookSpeed;
        }
        else if (drag)
        {
            drag = false;
            if (_cameraFix)
            {
                ReturnToPlayer(ReturnTime);
            }
        }
    }
}

namespace Nubbin.Game;

/// <summary>
/// The stage's camera. It looks from a fixed direction and distance, and either follows the controlled character or is
/// lent out: to the player's free look, or to a piece or script that wants something seen. At the clear it frames the
/// goal.
/// </summary>
public sealed class StageCamera : Component
{
    private const float DashFieldOfView = 20;
    private const float DashZoomOutTime = 1;
    private const float DashZoomInTime = 0.45f;
    private const string DashZoom = "CamZoom";
    private const float FollowRate = 2;
    private const float FreeLookSpeed = 25;
    private const float ReturnTime = 0.5f;
    private const float FocusSize = 8.5f;
    private const float RefocusDelay = 0.1f;
    private const float DefaultClearFieldOfView = 8;
    private const float ClearZoomTime = 1;
    private const float CeremonyWidening = 5;
    private const float GoalViewHeight = 3;

    public required Camera mainCam;

    private GameManager Stage => field ??= Owner.Require<GameManager>();

    /// <summary>While set the camera follows the controlled character, and refuses to focus on anything else.</summary>
    public bool tempCameraFix;

    /// <summary>Whether the camera goes back to following after each move.</summary>
    public bool _cameraFix = true;

    /// <summary>A focus or a glance is under way. Swaps and further focuses are refused meanwhile.</summary>
    public bool isfocusing;

    /// <summary>Two fingers are pinching.</summary>
    public bool zoom;

    /// <summary>The framing for each level, in the order BABY, EASY, NORMAL, HARD.</summary>
    public GameManager.CameraGoalInData[] _cameraGoalInData = [];

    private Vector3 _cameraAngle = GameManager.MAINCAMANGLE;
    private bool drag;

    /// <summary>Whether the player is asking to look around.</summary>
    public bool CamMode { get; set; }

    public bool IsJumpCamMode { get; set; }

    /// <summary>How the camera frames the clear at this level.</summary>
    public GameManager.CameraGoalInData ClearFraming { get; private set; }

    private bool CanFocus => Stage.gameStart && !tempCameraFix && !isfocusing && !Stage.stageClear;

    private Vector3 PlayerPosition => Stage.playerTransform?.Position ?? Vector3.Zero;

    public void SetCamera(bool isMainMode) =>
        _cameraAngle = isMainMode ? GameManager.MAINCAMANGLE : GameManager.JUMPCAMANGLE;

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
        if (!Stage.stageClear)
        {
            Tweens.Kill(DashZoom);
            var (fieldOfView, time) =
                isOn ? (DashFieldOfView, DashZoomOutTime) : (GameManager.PlayFieldOfView, DashZoomInTime);
            mainCam.TweenFieldOfView(fieldOfView, time).Ease(Ease.InQuad).Id(DashZoom);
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
        if (!Stage._isSectionStory && zoom)
        {
            ZoomInThenFollow(time);
        }
        else if (!Stage._isSectionStory)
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
        isfocusing = zoom || Stage._isSectionStory;
        if (zoom && !Stage._isSectionStory)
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
        point - (Quaternion.Euler(_cameraAngle) * Vector3.Forward * GameManager.CameraDistance);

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

        if (isfocusing && !Stage.stageClear)
        {
            ReturnToPlayer(time / 2);
        }
    }

    /// <summary>Brings the camera back to the controlled character after a load.</summary>
    public void Refocus() => StartRoutine(WaitFocus());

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

    /// <summary>Closes on the controlled character.</summary>
    public void Follow()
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
    public void BasicControl()
    {
        if (CamMode && Stage.Controlled is { curState: PlayerStateType.Idle })
        {
            (drag, tempCameraFix) = (true, false);
            var stick = Stage.controls.joystick;
            var (view, isOnScreen) = (mainCam.Transform, stick.IsMove());
            var push = (view.Right * stick.Horizontal(isOnScreen)) + (view.Up * stick.Vertical(isOnScreen));
            view.Position = OverTheBoard(view.Position + (push.Flat * Time.SmoothDelta * FreeLookSpeed));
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

    /// <summary>
    /// Where the camera may stand in the free look: anywhere at its height, as long as the point in the middle of the
    /// picture stays over the board, which would otherwise slide out of sight and leave only the sky.
    /// </summary>
    private Vector3 OverTheBoard(Vector3 position)
    {
        if (GridManager.Instance is not { } grid)
        {
            return position;
        }

        var reach = mainCam.Transform.Forward * GameManager.CameraDistance;
        var (near, far) = grid.Extent;
        var middle = position + reach;
        return new Vector3(
            Math.Clamp(middle.X, near.X, far.X), middle.Y, Math.Clamp(middle.Z, near.Z, far.Z)) - reach;
    }

    /// <summary>The view of the stage's gate, or of a user map's goal.</summary>
    public Vector3 GoalView
    {
        get
        {
            var goal = Stage._goal?.Transform ?? GridManager.Instance?.mapEditorGoal?.Transform;
            return ViewOf((goal?.Position ?? PlayerPosition) + (Vector3.Up * GoalViewHeight));
        }
    }

    /// <summary>Swings back to the goal as the clear screen closes, and lets the last character go in.</summary>
    public void ClearBackCamera(float time)
    {
        mainCam.Transform.TweenPosition(GoalView, time).Ease(Ease.OutQuart);
        mainCam.TweenFieldOfView(ClearFraming.FOV + CeremonyWidening, time).Ease(Ease.OutQuart);
        Stage._goal?.StartRoutine(Stage._goal.GoalIn());
    }

    public void SetCameraData()
    {
        var level = Stage.CurrentLevel;
        var given = _cameraGoalInData.ElementAtOrDefault(level < Level.BABY ? (int)level + 1 : 0);
        ClearFraming = given with
        {
            position = given.position == Vector3.Zero ? GoalView : given.position,
            FOV = given.FOV == 0 ? DefaultClearFieldOfView : given.FOV,
        };
    }

    public void ClearZoomOut()
    {
        if (Stage._isSectionStory)
        {
            return;
        }

        tempCameraFix = false;
        SetCamera(isMainMode: true);
        mainCam.KillTweens();
        mainCam.Transform.KillTweens();
        mainCam.Transform.TweenPosition(ClearFraming.position, ClearZoomTime).Ease(Ease.OutCubic);
        mainCam.Transform.TweenRotation(GameManager.MAINCAMANGLE, ClearZoomTime).Ease(Ease.OutCubic);
        mainCam.TweenFieldOfView(ClearFraming.FOV, ClearZoomTime).Ease(Ease.OutCubic);
    }
}

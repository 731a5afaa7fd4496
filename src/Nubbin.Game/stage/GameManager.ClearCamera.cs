namespace Nubbin.Game;

/// <summary>How the camera frames the clear.</summary>
public sealed partial class GameManager
{
    private const float DefaultClearFieldOfView = 8;
    private const float ClearZoomTime = 1;
    private const float CeremonyWidening = 5;
    private const float GoalViewHeight = 3;

    /// <summary>The framing for each level, in the order BABY, EASY, NORMAL, HARD.</summary>
    public CameraGoalInData[] _cameraGoalInData = [];

    private CameraGoalInData _clearFraming;
    private Goal? _goal;

    /// <summary>The view of the stage's gate, or of a user map's goal.</summary>
    private Vector3 GoalView
    {
        get
        {
            var goal = _goal?.Transform ?? GridManager.Instance?.mapEditorGoal?.Transform;
            return ViewOf((goal?.Position ?? PlayerPosition) + (Vector3.Up * GoalViewHeight));
        }
    }

    /// <summary>Swings back to the goal as the clear screen closes, and lets the last character go in.</summary>
    public void ClearBackCamera(float time)
    {
        mainCam.Transform.TweenPosition(GoalView, time).Ease(Ease.OutQuart);
        mainCam.TweenFieldOfView(_clearFraming.FOV + CeremonyWidening, time).Ease(Ease.OutQuart);
        _goal?.StartRoutine(_goal.GoalIn());
    }

    private void SetCameraData()
    {
        var given = _cameraGoalInData.ElementAtOrDefault(CurrentLevel < Level.BABY ? (int)CurrentLevel + 1 : 0);
        _clearFraming = given with
        {
            position = given.position == Vector3.Zero ? GoalView : given.position,
            FOV = given.FOV == 0 ? DefaultClearFieldOfView : given.FOV,
        };
    }

    private void ClearZoomOut()
    {
        if (_isSectionStory)
        {
            return;
        }

        tempCameraFix = false;
        SetCamera(isMainMode: true);
        mainCam.KillTweens();
        mainCam.Transform.KillTweens();
        mainCam.Transform.TweenPosition(_clearFraming.position, ClearZoomTime).Ease(Ease.OutCubic);
        mainCam.Transform.TweenRotation(MAINCAMANGLE, ClearZoomTime).Ease(Ease.OutCubic);
        mainCam.TweenFieldOfView(_clearFraming.FOV, ClearZoomTime).Ease(Ease.OutCubic);
    }

    /// <summary>The view behind the clear screen.</summary>
    /// <param name="position">Where the camera stands; zero for the view of the goal.</param>
    /// <param name="FOV">Its field of view; zero for the usual one.</param>
    /// <param name="isUIRight">Whether the clear screen's page lies on the right.</param>
    public readonly record struct CameraGoalInData(Vector3 position, float FOV, bool isUIRight);
}

namespace Nubbin.Game;

/// <summary>The camera, as pieces, dialogs and scripts reach it. <see cref="StageCamera"/> moves it.</summary>
public sealed partial class GameManager
{
    public const float PlayFieldOfView = 17;
    public const float CameraDistance = 50;

    public static Vector3 MAINCAMANGLE { get; } = new(45, 45, 0);
    public static Vector3 JUMPCAMANGLE { get; } = new(60, 0, 0);

    public required StageCamera stageCamera { get; init; }

    public Camera mainCam => stageCamera.mainCam;

    /// <inheritdoc cref="StageCamera.tempCameraFix"/>
    public bool tempCameraFix { get => stageCamera.tempCameraFix; set => stageCamera.tempCameraFix = value; }

    /// <inheritdoc cref="StageCamera._cameraFix"/>
    public bool _cameraFix => stageCamera._cameraFix;

    /// <inheritdoc cref="StageCamera.isfocusing"/>
    public bool isfocusing => stageCamera.isfocusing;

    /// <inheritdoc cref="StageCamera.zoom"/>
    public bool zoom { get => stageCamera.zoom; set => stageCamera.zoom = value; }

    /// <inheritdoc cref="StageCamera._cameraGoalInData"/>
    public CameraGoalInData[] _cameraGoalInData
    {
        get => stageCamera._cameraGoalInData;
        set => stageCamera._cameraGoalInData = value;
    }

    /// <inheritdoc cref="StageCamera.CamMode"/>
    public bool CamMode { get => stageCamera.CamMode; set => stageCamera.CamMode = value; }

    public bool IsJumpCamMode => stageCamera.IsJumpCamMode;

    public void SetCamera(bool isMainMode) => stageCamera.SetCamera(isMainMode);

    /// <inheritdoc cref="StageCamera.InitCameraMove"/>
    public void InitCameraMove() => stageCamera.InitCameraMove();

    /// <inheritdoc cref="StageCamera.ZoomCamera"/>
    public void ZoomCamera(bool isOn) => stageCamera.ZoomCamera(isOn);

    /// <inheritdoc cref="StageCamera.FocusOn(float, bool)"/>
    public void FocusOn(float time, bool zoom) => stageCamera.FocusOn(time, zoom);

    /// <inheritdoc cref="StageCamera.FocusOn(Vector3, float, bool, Ease)"/>
    public void FocusOn(Vector3 pos, float time, bool zoom, Ease ease) => stageCamera.FocusOn(pos, time, zoom, ease);

    /// <inheritdoc cref="StageCamera.FocusOnPingPong"/>
    public void FocusOnPingPong(Vector3 pos, float time) => stageCamera.FocusOnPingPong(pos, time);

    /// <inheritdoc cref="StageCamera.ClearBackCamera"/>
    public void ClearBackCamera(float time) => stageCamera.ClearBackCamera(time);

    /// <summary>The view behind the clear screen.</summary>
    /// <param name="position">Where the camera stands; zero for the view of the goal.</param>
    /// <param name="FOV">Its field of view; zero for the usual one.</param>
    /// <param name="isUIRight">Whether the clear screen's page lies on the right.</param>
    public readonly record struct CameraGoalInData(Vector3 position, float FOV, bool isUIRight);
}

namespace Nubbin.Game;

/// <summary>
/// The view with which the hub opens: high over the village, from where the first mode flies to its own.
/// </summary>
public sealed class IntroTitleManager : Singleton<IntroTitleManager>
{
    public required Transform _worldTransform;
    public required CameraData _cameraData;

    public void Init(Camera camera) => _cameraData.Jump(camera, _worldTransform);
}

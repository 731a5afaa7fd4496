namespace Nubbin.Game;

/// <summary>Where a narrative's camera goes in one scene, and how.</summary>
public readonly record struct NarrativeCameraData(
    Vector3 position, Vector3 angle, float fov, float time, Ease easeType);

/// <summary>A few scenes, each with a camera keyframe, that end with a scripted dialog.</summary>
public abstract class Narrative : Component
{
    public required Camera _camera;
    public required NarrativeCameraData[] _cameraData;
    public required NarrativeUI _ui;

    public event Action<int>? NextScene;

    public event Action? EndScene;

    public bool IsEnableSkip { get; protected set; }

    public void Init() => PrevDialogManager.Required.EndDialog += () => EndScene?.Invoke();

    public abstract void Play(int sceneNumber, bool isSkip);

    public abstract void Skip();

    /// <summary>Asks for a scene when a tween has ended.</summary>
    protected void After(Tween tween, int sceneNumber) => tween.OnComplete(() => NextScene?.Invoke(sceneNumber));

    protected Tween SetCamera(int sceneNumber, bool isSkip)
    {
        var (key, view) = (_cameraData[sceneNumber], _camera.Transform);
        var time = isSkip ? 0 : key.time;
        view.KillTweens();
        _camera.KillTweens();
        view.TweenPosition(key.position, time).Ease(key.easeType);
        view.TweenRotation(key.angle, time).Ease(key.easeType);
        return _camera.TweenFieldOfView(key.fov, time).Ease(key.easeType);
    }
}

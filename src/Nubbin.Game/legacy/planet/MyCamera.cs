namespace Nubbin.Game;

/// <summary>
/// The planet lobby's camera. The lens hangs behind this object, so its scale along z sets how far off the view is.
/// It stays disabled until the opening story is over.
/// </summary>
public sealed class MyCamera : Component
{
    public const float StoryEndReach = 5;

    private const float MoveTime = 1;
    private const float SparkleTime = 0.5f;
    private const float BlendTime = 0.8f;
    private const float Near = 0.3f, Far = 1000;
    private const float SilentFieldOfView = 60;
    private const float SpinSpeed = 2.6f, SpinDrag = 0.55f;

    public required Camera _lens;
    public required TouchEvent _touch;
    public required WorldSprite _sparkleRenderer;

    /// <summary>The camera has come up on a first visit, or its spin has ended.</summary>
    public event Action? OnComplete;

    public event Action? OnZoomIn;

    /// <summary>Until this is set, the lobby refuses to zoom.</summary>
    public bool _isInit { get; private set; }

    /// <summary>A narrow screen needs the camera further back.</summary>
    private static float Reach => Manager.Required.screenRate is < 0.9f and var rate ? 5.79f - rate : 4.8f;

    public static Matrix4x4 MatrixLerp(Matrix4x4 from, Matrix4x4 to, float time) =>
        Matrix4x4.Lerp(from, to, Maths.Clamp01(time));

    public void InitCamera()
    {
        Transform.TweenScaleZ(Reach, MoveTime);
        CallLater(AllowTouch, MoveTime);
    }

    public void ActiveSparkle(bool isActive)
    {
        _sparkleRenderer.KillTweens();
        _sparkleRenderer.TweenAlpha(isActive ? 1 : 0, isActive ? SparkleTime : 0);
    }

    public void SetFOV(float value)
    {
        _lens.KillTweens();
        _lens.TweenFieldOfView(value, MoveTime)
            .OnComplete(() => (value == SilentFieldOfView ? null : OnZoomIn)?.Invoke());
    }

    /// <summary>
    /// Blends from a perspective view to a flat one that is twice <paramref name="size"/> high, or back.
    /// </summary>
    public void ChangeProjection(float size)
    {
        var from = _lens.Projection;
        _lens.ResetProjection();
        _lens.Orthographic = !_lens.Orthographic;
        (_lens.OrthographicSize, _lens.Near, _lens.Far) = (size, Near, Far);
        var to = _lens.Projection;
        _lens.Projection = from;
        this.KillTweens();
        this.TweenNumber(0, 1, BlendTime, time => _lens.Projection = MatrixLerp(from, to, time))
            .Ease(Ease.Linear).OnComplete(_lens.ResetProjection);
    }

    /// <summary>
    /// Swings the camera round the planet, ever more slowly. The sparkle hangs on it, and so stays behind the planet.
    /// </summary>
    public IEnumerator<Wait> Animation()
    {
        Vector3 axis = new(0, 1, -1);
        for (float speed = SpinSpeed, amount = 0; speed > 0; amount
            += speed * Time.SmoothDelta, speed -= SpinDrag * Time.SmoothDelta)
        {
            Transform.LocalRotation = Quaternion.AngleAxis(amount * Maths.Rad2Deg, axis);
            yield return Wait.NextFrame;
        }

        OnComplete?.Invoke();
    }

    protected override void OnStart()
    {
        if (Manager.Required._isReStart)
        {
            Transform.LocalScale = Transform.LocalScale with { Z = Reach };
            Transform.LocalPosition = Vector3.Zero;
            AllowTouch();
            PrevIntroManager.Required.Resume();
        }
        else
        {
            OnComplete?.Invoke();
        }

        Manager.Required._isReStart = true;
    }

    private void AllowTouch() => (_touch.Enabled, _isInit) = (true, true);
}

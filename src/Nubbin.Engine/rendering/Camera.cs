namespace Nubbin.Engine;

/// <summary>A view of the scene along its object's +z. Screen points are in units of the logical screen.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private Matrix4x4? projection;

    /// <summary>The camera tagged <see cref="MainTag"/>, or failing that the scene's first.</summary>
    public static Camera? Main => Find.WithTag(MainTag)?.Get<Camera>() ?? Find.First<Camera>();

    /// <summary>
    /// The camera whose view is on the screen: of the enabled ones, the last with the greatest depth.
    /// </summary>
    public static Camera? Shown
    {
        get
        {
            Camera? shown = null;
            foreach (var camera in DrawList.Current.Cameras)
            {
                shown = shown is null || camera.Depth >= shown.Depth ? camera : shown;
            }

            return shown;
        }
    }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 500;

    public int Depth { get; set; }

    /// <summary>Follows the lens values until it is set; then it stays until <see cref="ResetProjection"/>.</summary>
    public Matrix4x4 Projection
    {
        get => projection ?? LensProjection();
        set => projection = value;
    }

    /// <summary>From world to view space. The object's scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    public void ResetProjection() => projection = null;

    /// <summary>Where a point appears; z is its distance in front of the camera, and negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection);
        var flat = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new((flat + Vector2.One) * Screen.Centre, seen.Z);
    }

    /// <summary>As <see cref="WorldToScreenPoint"/>, with the screen running from 0 to 1 both ways.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => WorldToScreenPoint(point) / new Vector3(Screen.Size, 1);

    /// <summary>The point that appears at x and y, and lies z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point)
    {
        var (start, direction) = SightLine(point.XY);
        return Transform.Position + (Transform.Rotation * (start + (direction * (point.Z - start.Z) / direction.Z)));
    }

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var (start, direction) = SightLine(point);
        return new(Transform.Position + (Transform.Rotation * start), Transform.Rotation * direction);
    }

    public Tween TweenFieldOfView(float end, float duration) =>
        Tweens.To(this, () => FieldOfView, value => FieldOfView = value, end, duration);

    public Tween TweenOrthographicSize(float end, float duration) =>
        Tweens.To(this, () => OrthographicSize, value => OrthographicSize = value, end, duration);

    protected override void OnEnable() => DrawList.Current.Cameras.Add(this);

    protected override void OnDisable() => DrawList.Current.Cameras.Remove(this);

    private Matrix4x4 LensProjection()
    {
        var (width, height) = (OrthographicSize * Screen.Aspect, OrthographicSize);
        return Orthographic
            ? Projections.Orthographic(-width, width, -height, height, Near, Far)
            : Projections.Perspective(FieldOfView, Screen.Aspect, Near, Far);
    }

    private (Vector3 Start, Vector3 Direction) SightLine(Vector2 point)
    {
        if (!Matrix4x4.Invert(Projection, out var unproject))
        {
            return (Vector3.Zero, Vector3.Forward);
        }

        Vector3 At(float depth)
        {
            var seen = Vector4.Transform(new Vector3((point / Screen.Centre) - Vector2.One, depth), unproject);
            return seen.AsVector3() / seen.W;
        }

        return (At(-1), (At(0.5f) - At(-1)).Normalized);
    }
}

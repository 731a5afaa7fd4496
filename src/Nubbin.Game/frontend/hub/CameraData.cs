namespace Nubbin.Game;

/// <summary>One camera shot of a front end.</summary>
public sealed record CameraData
{
    private static readonly Vector3 AnchorOffset = new(5, 1, 5);

    /// <summary>
    /// Where the camera stands. If zero, it stands <see cref="distance"/> away from the mode's anchor.
    /// </summary>
    public Vector3 position { get; init; }

    public float distance { get; init; }

    public required Vector3 angle { get; init; }

    /// <summary>The way in which a view is shifted to make room for a panel.</summary>
    public Vector3 right { get; init; }

    public required float FOV { get; init; }

    public Ease easeType { get; init; } = Ease.InOutCubic;

    public float time { get; init; }

    /// <summary>The anchor for which shots without a position look at a point.</summary>
    public static Vector3 AnchorFor(Vector3 point) => point - AnchorOffset;

    /// <summary>Takes the camera to the shot. The tween that is returned ends with the move.</summary>
    public Tween Move(Camera camera, Transform? anchor = null)
    {
        camera.Transform.KillTweens();
        camera.Transform.TweenPosition(StandPoint(camera, anchor), time).Ease(easeType);
        camera.Transform.TweenRotation(angle, time).Ease(easeType);
        return camera.TweenFieldOfView(FOV, time).Ease(easeType);
    }

    public void Jump(Camera camera, Transform? anchor = null)
    {
        camera.Transform.KillTweens();
        (camera.Transform.Position, camera.Transform.Euler, camera.FieldOfView) =
            (StandPoint(camera, anchor), angle, FOV);
    }

    /// <summary>Where the camera stands to look at a point.</summary>
    public Vector3 Behind(Vector3 focus) => focus - (Quaternion.Euler(angle) * Vector3.Forward * distance);

    private Vector3 StandPoint(Camera camera, Transform? anchor) =>
        position != Vector3.Zero ? position
        : anchor is null ? camera.Transform.Position
        : Behind(anchor.Position + AnchorOffset);
}

namespace Nubbin.Content;

/// <summary>
/// A view as a place to look at and a way to stand back from it. Blending two gives an arc, not a line.
/// </summary>
internal sealed record Shot(Func<Vector3> Subject, Vector3 Angles, float Distance, float FieldOfView)
{
    public static Shot Blend(Shot from, Shot to, float t) => t == 1 ? to : new(
        () => Vector3.Lerp(from.Subject(), to.Subject(), t),
        Vector3.Lerp(from.Angles, to.Angles, t),
        float.Lerp(from.Distance, to.Distance, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));

    /// <summary>The same subject from a given place, reached by the shorter way round.</summary>
    public Shot SeenFrom(Vector3 place)
    {
        var sight = Subject() - place;
        var wanted = sight.LookAngles;
        var turn = new Vector3(Maths.DeltaAngle(Angles.X, wanted.X), Maths.DeltaAngle(Angles.Y, wanted.Y), 0);
        return this with { Angles = Angles + turn, Distance = sight.Length() };
    }
}

/// <summary>Points a cinematic's camera, after everything that it may be following has moved.</summary>
internal sealed class CameraOperator(Camera camera) : Component
{
    private static readonly Vector3 ShakeRates = new(47, 61, 37);

    public Shot Shot { get; set; } = new(() => Vector3.Zero, new Vector3(45, 45, 0), Distance: 30, FieldOfView: 30);

    /// <summary>Counts the shots begun, so that a move can tell when a later one has taken the camera.</summary>
    public int Take { get; set; }

    /// <summary>How far the camera trembles, in world units.</summary>
    public float Shake { get; set; }

    public void Aim()
    {
        var rotation = Quaternion.Euler(Shot.Angles);
        var tremble = Vector3.Sin(ShakeRates * (float)Time.Now) * Shake;
        Transform.Rotation = rotation;
        Transform.Position = Shot.Subject() + (rotation * Vector3.Back * Shot.Distance) + tremble;
        camera.FieldOfView = Shot.FieldOfView;
    }

    protected override void OnLateUpdate() => Aim();
}

namespace Nubbin.Dev;

/// <summary>Places cameras so that they show given things whole.</summary>
internal static class Framing
{
    private const float Margin = 1.06f;

    /// <summary>The corners of the boxes around a tree's visible meshes.</summary>
    public static List<Vector3> Corners(SceneObject root) =>
    [
        .. from renderer in root.GetAllInChildren<MeshRenderer>()
           where renderer.Mesh is not null
           from corner in Enumerable.Range(0, 8)
           select renderer.Transform.TransformPoint(renderer.Mesh!.Corner(corner)),
    ];

    /// <summary>Adds a camera, above all others, that looks along the given angles and sees every point.</summary>
    public static Camera Show(IReadOnlyList<Vector3> points, Vector3 angles, float fieldOfView = 17)
    {
        var rotation = Quaternion.Euler(angles);
        var seen = points.DefaultIfEmpty().Select(point => Quaternion.Conjugate(rotation) * point).ToList();
        var centre = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        var slope = MathF.Tan(fieldOfView * Maths.Deg2Rad / 2) / Margin;
        var distance = seen.Select(point => point - centre)
            .Max(point => (MathF.Max(MathF.Abs(point.X) / Screen.Aspect, MathF.Abs(point.Y)) / slope) - point.Z);

        var stand = new SceneObject("Photographer").At(rotation * (centre + (Vector3.Back * distance)));
        stand.Transform.Rotation = rotation;
        stand.Add<BloomEffect>();
        return stand.Add(new Camera { FieldOfView = fieldOfView, Depth = int.MaxValue });
    }
}

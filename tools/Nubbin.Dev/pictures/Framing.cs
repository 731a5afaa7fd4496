namespace Nubbin.Dev;

/// <summary>Places cameras so that they show given things whole.</summary>
internal static class Framing
{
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
        var stand = new SceneObject("Photographer").At(BoardView.StandPoint(points, angles, fieldOfView));
        stand.Transform.Euler = angles;
        stand.Add<BloomEffect>();
        return stand.Add(new Camera { FieldOfView = fieldOfView, Depth = int.MaxValue });
    }
}

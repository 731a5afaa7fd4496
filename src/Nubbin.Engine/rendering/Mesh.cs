namespace Nubbin.Engine;

/// <summary>A painted shape and its place within a mesh.</summary>
public sealed record MeshPart(Shape Shape, Matrix4x4 Placement, Paint Paint)
{
    /// <summary>The shape's triangles, in their place.</summary>
    public Triangles Cut(float detail)
    {
        var volume = Placement.GetDeterminant();
        var surface = Shape.Cut(detail * MathF.Sqrt(MathF.Cbrt(MathF.Abs(volume))));
        Matrix4x4.Invert(Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < surface.Positions.Count; i++)
        {
            surface.Positions[i] = Vector3.Transform(surface.Positions[i], Placement);
            surface.Normals[i] = Vector3.TransformNormal(surface.Normals[i], forNormals).Normalized;
        }

        if (volume < 0)
        {
            surface.Indices.Reverse();
        }

        return surface;
    }
}

/// <summary>Parts that move as one and are drawn together. A mesh never changes, so any game may share it.</summary>
public sealed class Mesh
{
    private const float MeasuringDetail = 0.7f;

    private readonly Lazy<(Vector3 Min, Vector3 Max)> extent;

    public Mesh(IEnumerable<MeshPart> parts)
    {
        Parts = [.. parts];
        extent = new(Measure);
    }

    public IReadOnlyList<MeshPart> Parts { get; }

    public Vector3 Min => extent.Value.Min;

    public Vector3 Max => extent.Value.Max;

    /// <summary>One of the eight corners of the box around the mesh.</summary>
    public Vector3 Corner(int index) => Vector3.Lerp(Min, Max, new Vector3(index & 1, (index >> 1) & 1, index >> 2));

    /// <summary>This mesh's parts as they lie once it is placed; for merging several meshes into one.</summary>
    public IEnumerable<MeshPart> PartsAt(Matrix4x4 placement) =>
        Parts.Select(part => part with { Placement = part.Placement * placement });

    private (Vector3, Vector3) Measure()
    {
        var points = Parts.SelectMany(part => part.Cut(MeasuringDetail).Positions).ToList();
        return points.Count == 0 ? default : (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }
}

/*
 * Welds the corners of a mesh's opaque, shadow-casting parts, cut at one detail, so that a
 * position shared by triangles is stored and transformed once.
 */
namespace Nubbin.Desktop;

/// <summary>The bare triangles with which a mesh casts its shadow.</summary>
internal sealed class ShadowShape
{
    public ShadowShape(Mesh mesh, float detail)
    {
        Dictionary<Vector3, int> welded = [];
        List<int> indices = [];
        foreach (var part in mesh.Parts.Where(part => part.Paint is { CastsShadow: true, IsClear: false }))
        {
            var surface = part.Cut(detail);
            foreach (var point in surface.Indices.Select(index => surface.Positions[index]))
            {
                // Nothing is removed, so the keys keep this numbering: corners A, B, C, C, B, D
                // become 0, 1, 2, 2, 1, 3.
                welded.TryAdd(point, welded.Count);
                indices.Add(welded[point]);
            }
        }

        (Points, Indices) = ([.. welded.Keys], [.. indices]);
    }

    public Vector3[] Points { get; }

    public int[] Indices { get; }
}

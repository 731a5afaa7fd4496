namespace Nubbin.Engine;

/// <summary>
/// A surface under construction. Triangles are wound to agree with their normals, in whatever order given.
/// </summary>
public sealed class Triangles
{
    private const float NoArea = 1e-14f;

    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public List<int> Indices { get; } = [];

    public int AddPoint(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(normal);
        return Positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
        if (facing.LengthSquared() < NoArea)
        {
            return;
        }

        var agrees = Vector3.Dot(facing, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// Adds a sheet of points and returns the index of its first. A wrapped sheet closes into a sleeve.
    /// </summary>
    public int AddSheet(int rows, int columns, bool wrap, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var first = Positions.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (position, normal) = pointAt(i / columns, i % columns);
            AddPoint(position, normal);
        }

        for (var row = 0; row < rows - 1; row++)
        {
            var start = first + (row * columns);
            for (var column = 0; column < (wrap ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddQuad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }

        return first;
    }

    /// <summary>The same surface with every triangle lit as the flat facet that it is.</summary>
    public Triangles Faceted()
    {
        Triangles facets = new();
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (Positions[Indices[i]], Positions[Indices[i + 1]], Positions[Indices[i + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            facets.AddTriangle(facets.AddPoint(a, normal), facets.AddPoint(b, normal), facets.AddPoint(c, normal));
        }

        return facets;
    }
}

/*
 * An outline becomes two flat faces, half the depth to either side of z = 0, and a rim that joins
 * them if there is any depth. The faces use a copy of the outline drawn in by the bevel, point for
 * point, so one set of fill triangles and one set of indices serve both lists.
 */
namespace Nubbin.Engine;

/// <summary>
/// An outline in the xy plane, given thickness along z. Without thickness it is a sheet seen from both sides.
/// </summary>
public sealed record Extrusion(IReadOnlyList<Vector2> Points, float Depth, float Bevel = 0, bool Smooth = false) : Shape
{
    /// <summary>Keeps the bevel from running far inwards at a sharp tip.</summary>
    private const float LeastMitre = 0.35f;

    public override Triangles Cut(float detail)
    {
        var outline = Smooth ? Curves.Smooth(Points, StepsPerSpan(detail), closed: true) : [.. Points];
        // Curves.NormalsAt takes the right of each edge and Curves.Fill clips left turns, so only
        // an anticlockwise outline gets outward normals and proper ears.
        if (Curves.Area(outline) < 0)
        {
            outline.Reverse();
        }

        var bevel = MathF.Min(Bevel, Depth / 2);
        var face = outline.Select((point, i) =>
        {
            var (before, after) = Curves.NormalsAt(outline, i, closed: true);
            // Sets the point one bevel in from both its edges: at a right angle the dot product is
            // 0, and it moves by the bevel along each normal.
            return point - ((before + after) * bevel / MathF.Max(LeastMitre, 1 + Vector2.Dot(before, after)));
        }).ToList();

        Triangles solid = new();
        var fill = Curves.Fill(outline).ToList();
        foreach (var side in (int[])[-1, 1])
        {
            var first = solid.Positions.Count;
            face.ForEach(point => solid.AddPoint(new(point, side * Depth / 2), new(0, 0, side)));
            fill.ForEach(corner => solid.AddTriangle(first + corner.A, first + corner.B, first + corner.C));
        }

        if (Depth > 0)
        {
            AddRim(solid, outline, face, bevel);
        }

        return solid;
    }

    private void AddRim(Triangles solid, List<Vector2> outline, List<Vector2> face, float bevel)
    {
        var rim = Curves.Creased(outline, closed: true, Smooth);
        // Depth 0.2 with bevel 0.05 puts the rows at z = -0.1, -0.05, 0.05 and 0.1; the outer two
        // take the face's points and normal, so the shading turns gradually over the edge.
        var rows = bevel > 0 ? 4 : 2;
        solid.AddSheet(rows, rim.Count, wrap: true, (row, column) =>
        {
            var (index, normal) = rim[column];
            var side = row < rows / 2 ? -1 : 1;
            return bevel > 0 && row is 0 or 3
                ? (new(face[index], side * Depth / 2), new(0, 0, side))
                : (new(outline[index], side * ((Depth / 2) - bevel)), new(normal, 0));
        });
    }
}

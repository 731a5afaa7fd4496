namespace Nubbin.Engine;

/// <summary>Operations on the lines of points from which lathes, outlines and tubes are made.</summary>
internal static class Curves
{
    /// <summary>Corners sharper than about 40 degrees are lit as corners; gentler ones as curves.</summary>
    private const float CreaseCosine = 0.76f;

    /// <summary>A Catmull-Rom spline through the points.</summary>
    public static List<Vector4> Smooth(IReadOnlyList<Vector4> points, int steps, bool closed)
    {
        Vector4 At(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        List<Vector4> curve = [];
        for (var span = 0; span < (closed ? points.Count : points.Count - 1); span++)
        {
            var (a, b, c, d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                var bend = (2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a));
                curve.Add(b + (0.5f * t * (c - a + (t * bend))));
            }
        }

        if (!closed)
        {
            curve.Add(points[^1]);
        }

        return curve;
    }

    public static List<Vector2> Smooth(IReadOnlyList<Vector2> points, int steps, bool closed) =>
        [.. Smooth([.. points.Select(point => point.AsVector4())], steps, closed).Select(point => point.AsVector2())];

    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() / 2;

    /// <summary>The normals on the right of the edges that arrive at and leave a point.</summary>
    public static (Vector2 Before, Vector2 After) NormalsAt(IReadOnlyList<Vector2> points, int index, bool closed)
    {
        var count = points.Count;
        var before = RightOf(points[index] - points[(index + count - 1) % count]);
        var after = RightOf(points[(index + 1) % count] - points[index]);
        return closed ? (before, after) : (index == 0 ? after : before, index == count - 1 ? before : after);
    }

    /// <summary>Each point with its normal. A corner comes twice, once for either edge.</summary>
    public static List<(int Index, Vector2 Normal)> Creased(IReadOnlyList<Vector2> points, bool closed, bool smooth)
    {
        List<(int, Vector2)> result = [];
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = NormalsAt(points, i, closed);
            if (Vector2.Dot(before, after) > (smooth ? -0.5f : CreaseCosine))
            {
                result.Add((i, Vector2.Normalize(before + after)));
            }
            else
            {
                result.AddRange([(i, before), (i, after)]);
            }
        }

        return result;
    }

    /// <summary>Cuts an anticlockwise outline, convex or not, into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Fill(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var corner = Corner(i);
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(index => outline[index]).Any(p =>
                p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private static Vector2 RightOf(Vector2 edge) =>
        edge == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new(edge.Y, -edge.X));
}

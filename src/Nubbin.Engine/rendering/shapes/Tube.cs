/*
 * A circle of points is swept along the path, with half a ball at either end. Cut smooths the path
 * if asked, gets a pair of directions for each point from Frames, and lays all the rings, caps
 * included, as one sheet.
 */
namespace Nubbin.Engine;

/// <summary>A round-ended rod along a path. Each point's W is the radius there.</summary>
public sealed record Tube(IReadOnlyList<Vector4> Path, bool Smooth = true) : Shape
{
    public override Triangles Cut(float detail)
    {
        var path = Smooth && Path.Count > 2 ? Curves.Smooth(Path, StepsPerSpan(detail), closed: false) : [.. Path];
        var around = SegmentsAround(path.Max(point => point.W), detail);
        var cap = Math.Max(1, around / 4);
        var frames = Frames(path);
        Triangles tube = new();
        tube.AddSheet(path.Count + (2 * cap), around, wrap: true, (row, column) =>
        {
            var index = Math.Clamp(row - cap, 0, path.Count - 1);
            var (along, across) = frames[index];
            // The angle is 0 along the path itself and reaches a quarter turn at the tips: with 3
            // points and a cap of 2, the rows count -2, -1, 0, 0, 0, 1, 2.
            var (lean, reach) = MathF.SinCos(MathF.PI / 2 * (row - cap - index) / cap);
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / around);
            var normal = (((across * cos) + (Vector3.Cross(along, across) * sin)) * reach) + (along * lean);
            // A smoothed radius can swing below zero between points, which would turn the ring
            // inside out.
            return (path[index].AsVector3() + (normal * MathF.Max(0, path[index].W)), normal);
        });
        return tube;
    }

    /// <summary>Carries one sideways direction along the path, so that the tube does not twist.</summary>
    private static List<(Vector3 Along, Vector3 Across)> Frames(List<Vector4> path)
    {
        List<(Vector3, Vector3)> frames = [];
        // Any start will do that is not parallel to the path, since the loop removes the part that
        // runs along it.
        Vector3 across = new(0.53f, 0.17f, 0.83f);
        for (var i = 0; i < path.Count; i++)
        {
            // The direction at a point is taken between its two neighbours, or from the one there
            // is at an end.
            var along = Unit((path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            across = Unit(across - (along * Vector3.Dot(across, along)));
            frames.Add((along, across));
        }

        return frames;
    }
}

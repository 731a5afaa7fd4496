namespace Nubbin.Engine;

/// <summary>A profile of (radius, height) points turned about the y axis.</summary>
/// <param name="Sides">More than 0 gives that many flat sides, as on a pencil.</param>
public sealed record Lathe(IReadOnlyList<Vector2> Profile, bool Smooth = false, int Sides = 0) : Shape
{
    public override Triangles Cut(float detail)
    {
        var profile = Smooth ? Curves.Smooth(Profile, StepsPerSpan(detail), closed: false) : [.. Profile];
        if (Curves.Area([.. profile, new(0, profile[^1].Y), new(0, profile[0].Y)]) < 0)
        {
            profile.Reverse();
        }

        var around = Sides > 0 ? Sides : SegmentsAround(profile.Max(point => point.X), detail);
        Triangles solid = new();
        Turn(solid, profile, around);

        // An outline is the far side of a solid, so a bell or a rim that was left open below needs its underside.
        var (foot, end) = (profile[0], profile[^1]);
        if (foot.X > end.X && (end.X == 0 || end.Y == foot.Y))
        {
            Turn(solid, [foot with { X = end.X }, foot], around);
        }

        return Sides > 0 ? solid.Faceted() : solid;
    }

    private void Turn(Triangles solid, List<Vector2> profile, int around)
    {
        var rings = Curves.Creased(profile, closed: false, Smooth);
        solid.AddSheet(rings.Count, around, wrap: true, (row, column) =>
        {
            var (point, normal) = (profile[rings[row].Index], rings[row].Normal);
            var (x, z) = MathF.SinCos(MathF.Tau * (column + 0.5f) / around);
            var radius = MathF.Max(0, point.X);
            return (new(x * radius, point.Y, z * radius), new(x * normal.X, normal.Y, z * normal.X));
        });
    }
}

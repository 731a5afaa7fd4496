/*
 * Rings of points run from the top pole down to the bottom one, or only to the equator for a dome,
 * whose open underside is then closed with a flat disc.
 */
namespace Nubbin.Engine;

/// <summary>A ball with a radius of its own along each axis; or, as a dome, its upper half.</summary>
public sealed record Ellipsoid(Vector3 Radii, bool Dome = false) : Shape
{
    public override Triangles Cut(float detail)
    {
        var around = SegmentsAround(MathF.Max(Radii.X, Radii.Z), detail);
        var quarter = Math.Max(2, (SegmentsAround(MathF.Max(Radii.Y, (Radii.X + Radii.Z) / 4), detail) + 2) / 4);
        Triangles ball = new();
        ball.AddSheet((Dome ? quarter : 2 * quarter) + 1, around, wrap: true, (row, column) =>
        {
            var (reach, rise) = MathF.SinCos(MathF.PI / 2 * row / quarter);
            var (x, z) = MathF.SinCos(MathF.Tau * column / around);
            Vector3 direction = new(x * reach, rise, z * reach);
            // A normal must be divided by the radii where the point is multiplied by them, or it
            // would not stand square to a stretched surface.
            return (direction * Radii, Unit(direction / Radii));
        });
        if (Dome)
        {
            AddBase(ball, around);
        }

        return ball;
    }

    private static void AddBase(Triangles dome, int around)
    {
        // The sheet's last ring is the equator, so this must run before other points are added.
        // The ring is repeated because the base needs normals of its own.
        var rim = dome.Positions[^around..].ConvertAll(point => dome.AddPoint(point, Vector3.Down));
        for (var i = 2; i < around; i++)
        {
            dome.AddTriangle(rim[0], rim[i - 1], rim[i]);
        }
    }
}

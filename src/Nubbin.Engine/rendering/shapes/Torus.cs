/*
 * A full ring is a sheet whose columns go round the y axis and whose rows go round the ring's
 * thickness, while an arc is handed to Tube as a path of points.
 */
namespace Nubbin.Engine;

/// <summary>A ring lying in the xz plane, or an arc of one, centred on +z, with round ends.</summary>
public sealed record Torus(float Radius, float Thickness, float Degrees = 360) : Shape
{
    public override Triangles Cut(float detail)
    {
        var steps = Math.Max(3, (int)(SegmentsAround(Radius + Thickness, detail) * Degrees / 360));
        Vector3 Outward(int step)
        {
            var (x, z) = MathF.SinCos(float.DegreesToRadians(Degrees * (((float)step / steps) - 0.5f)));
            return new(x, 0, z);
        }

        if (Degrees < 360)
        {
            // With 6 steps, 90 degrees gives 7 points from -45 to 45, already dense enough to need
            // no smoothing.
            var path = Enumerable.Range(0, steps + 1).Select(step => new Vector4(Outward(step) * Radius, Thickness));
            return new Tube([.. path], Smooth: false).Cut(detail);
        }

        var around = SegmentsAround(Thickness, detail);
        Triangles ring = new();
        // AddSheet closes only the columns, so one extra row repeats the first to close the ring's
        // section.
        ring.AddSheet(around + 1, steps, wrap: true, (row, column) =>
        {
            var (reach, rise) = MathF.SinCos(MathF.Tau * (row % around) / around);
            var normal = (Outward(column) * reach) + (Vector3.UnitY * rise);
            return ((Outward(column) * Radius) + (normal * Thickness), normal);
        });
        return ring;
    }
}

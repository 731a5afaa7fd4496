namespace Nubbin.Engine;

/// <summary>
/// A box about its centre, with rounded edges. <paramref name="Taper"/> scales its top against its bottom.
/// </summary>
public sealed record RoundedBox(Vector3 Size, float Radius, float Taper = 1) : Shape
{
    public override Triangles Cut(float detail)
    {
        var half = Size / 2;
        var radius = MathF.Min(Radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = Math.Max(1, SegmentsAround(radius, detail) / 4);
        var quarter = steps + 1;

        // A sphere pulled apart into its eight octants; the strips between them are the edges and sides.
        Triangles box = new();
        box.AddSheet(2 * quarter, 4 * quarter, wrap: true, (row, column) =>
        {
            var (upper, quadrant) = (row / quarter, column / quarter);
            var (rise, reach) = MathF.SinCos((upper - 1 + ((float)(row % quarter) / steps)) * MathF.PI / 2);
            var (z, x) = MathF.SinCos((quadrant + ((float)(column % quarter) / steps)) * MathF.PI / 2);
            Vector3 normal = new(x * reach, rise, z * reach);
            Vector3 octant = new(quadrant is 0 or 3 ? 1 : -1, (2 * upper) - 1, quadrant < 2 ? 1 : -1);
            var point = (core * octant) + (normal * radius);
            var width = float.Lerp(1, Taper, (point.Y / Size.Y) + 0.5f);
            return (point * new Vector3(width, 1, width), normal);
        });
        foreach (var pole in (int[])[0, box.Positions.Count - (4 * quarter)])
        {
            box.AddQuad(pole, pole + quarter, pole + (2 * quarter), pole + (3 * quarter));
        }

        return radius > 0 ? box : box.Faceted();
    }
}

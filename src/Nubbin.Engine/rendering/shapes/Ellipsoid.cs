namespace Nubbin.Engine;

/// <summary>A ball with a radius of its own along each axis; or, as a dome, its upper half, open below.</summary>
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
            return (direction * Radii, Unit(direction / Radii));
        });
        return ball;
    }
}

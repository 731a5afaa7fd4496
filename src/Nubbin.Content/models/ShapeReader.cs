/*
 * Maps each solid's statement word to its options and to a reader that turns the line into a
 * shape. The readers take named options through Positive and Amount, which throw on bad numbers,
 * and gather bare points through Points. Cylinders and cones go through Drum and become lathes,
 * while stars and extrusions share Slab. On the statement's own line a comma marks a word as a
 * point, which keeps flags such as smooth out of the outline.
 */
namespace Nubbin.Content;

/// <summary>Reads the statements of a model file that make a solid.</summary>
internal static class ShapeReader
{
    private const float DefaultRounding = 0.05f;

    /// <summary>Each statement with the options of its own and the function that reads it.</summary>
    public static Dictionary<string, (string[] Options, Func<Line, Shape> Read)> Kinds { get; } = new()
    {
        ["box"] = (["size", "round", "taper"], line => new RoundedBox(
            Positive(line.Need("size")), Amount(line["round"]) ?? DefaultRounding, Amount(line["taper"]) ?? 1)),
        ["ball"] = (["radius"], line => new Ellipsoid(Positive(line.Need("radius")))),
        ["dome"] = (["radius"], line => new Ellipsoid(Positive(line.Need("radius")), Dome: true)),
        ["cylinder"] = (["radius", "height", "round", "sides"], line => Drum(line, line.Need("radius").Vector2())),
        ["cone"] = (["radius", "height", "round", "sides"], line => Drum(line, new(line.Need("radius").Float(), 0))),
        ["torus"] = (["radius", "thick", "arc"], line => new Torus(
            Positive(line.Need("radius")).X, Positive(line.Need("thick")).X, Amount(line["arc"]) ?? 360)),
        ["lathe"] = (["sides"], ReadLathe),
        ["extrude"] = (["depth", "round"], line => Slab(line, Flat(line, least: 3))),
        ["star"] = (["points", "radius", "depth", "round"], line => Slab(line, Star(line))),
        ["tube"] = (["radius"], ReadTube),
    };

    /// <summary>Whether a word is one of a shape's points, and so not a flag.</summary>
    public static bool IsPoint(string word) => word.Contains(',', StringComparison.Ordinal);

    private static Lathe ReadLathe(Line line)
    {
        var profile = Flat(line, least: 2);
        return profile.TrueForAll(point => point.X >= 0)
            ? new Lathe(profile, line.Has("smooth"), line["sides"]?.Int() ?? 0)
            : throw line.Error("expected radius,height points with no radius below 0");
    }

    private static Tube ReadTube(Line line)
    {
        var points = Points(line, least: 2).ConvertAll(point => point.Vector3());
        var radii = line.Need("radius").Split().Select(radius => Amount(radius) ?? 0).ToArray();
        float RadiusAt(int index)
        {
            // Spreads the radii evenly over the points: with 3 radii and 5 points, index 1 gives
            // place 0.5, halfway between the first two radii. At least 2 points are required
            // above, so the divisor is never 0.
            var place = (float)index * (radii.Length - 1) / (points.Count - 1);
            return float.Lerp(radii[(int)place], radii[(int)MathF.Ceiling(place)], place % 1);
        }

        return new([.. points.Select((point, i) => new Vector4(point, RadiusAt(i)))], Smooth: !line.Has("sharp"));
    }

    /// <summary>A cylinder or cone that stands on its origin, with the given radii at its foot and top.</summary>
    private static Lathe Drum(Line line, Vector2 radii)
    {
        if (radii.X < 0 || radii.Y < 0)
        {
            throw line.Need("radius").Expected("no radius below 0");
        }

        var height = Positive(line.Need("height")).X;
        var rounding = MathF.Min(Amount(line["round"]) ?? 0, height / 2);
        List<Vector2> corners = [new(0, 0), new(radii.X, 0), new(radii.Y, height), new(0, height)];
        // A cone's top radius of 0 repeats the corner at (0, height), and Distinct drops the
        // repeat.
        var profile = corners.Distinct().ToList();
        // Corners on the axis stay sharp. The first and last corners both lie there, so i - 1 and
        // i + 1 stay inside the list.
        var rounded = profile.SelectMany((corner, i) => rounding == 0 || corner.X == 0
            ? [corner]
            : RoundCorner(profile[i - 1], corner, profile[i + 1], rounding));
        return new([.. rounded], Sides: line["sides"]?.Int() ?? 0);
    }

    private static Vector2[] RoundCorner(Vector2 before, Vector2 corner, Vector2 after, float rounding)
    {
        // The cap of 0.48 keeps two roundings on one edge from meeting.
        Vector2 Towards(Vector2 other) =>
            Vector2.Lerp(corner, other, MathF.Min(0.48f, rounding / Vector2.Distance(corner, other)));

        var (start, end) = (Towards(before), Towards(after));
        // The middle point is that of a quadratic curve pulled towards the corner: for corner (1,
        // 1), start (1, 0.8) and end (0.8, 1) it is (0.95, 0.95).
        return [start, (start + end + (2 * corner)) / 4, end];
    }

    private static Extrusion Slab(Line line, List<Vector2> points) =>
        new(points, Amount(line.Need("depth")) ?? 0, Amount(line["round"]) ?? 0, line.Has("smooth"));

    private static List<Vector2> Star(Line line)
    {
        var radii = line.Need("radius").Vector2();
        var tips = line["points"]?.Int() ?? 5;
        if (tips < 2)
        {
            throw line.Need("points").Expected("two or more");
        }

        return [.. Enumerable.Range(0, 2 * tips).Select(i =>
        {
            // SinCos returns the sine first, so point 0 lies on the y axis and the outline turns
            // towards +x. Even points take the first radius and odd ones the second; 5 tips make
            // 10 points, 36 degrees apart.
            var (x, y) = MathF.SinCos(MathF.PI * i / tips);
            return new Vector2(x, y) * radii[i % 2];
        })];
    }

    private static List<Vector2> Flat(Line line, int least) => Points(line, least).ConvertAll(point => point.Vector2());

    /// <summary>The points on the line, and then those on any lines indented under it.</summary>
    private static List<Value> Points(Line line, int least)
    {
        // Only words with a comma count on the statement's own line, but every word of an indented
        // line is taken as a point.
        var points = line.Words.Where(IsPoint).Select(word => new Value(line, word))
            .Concat(line.Children.SelectMany(more => more.Words.Select(word => new Value(more, word))))
            .ToList();
        return points.Count >= least ? points : throw line.Error($"expected at least {least} points");
    }

    private static Vector3 Positive(Value value) =>
        value.Vector3() is { X: > 0, Y: > 0, Z: > 0 } size ? size : throw value.Expected("sizes above 0");

    /// <summary>
    /// A missing option passes through as null, since null &lt; 0 is false, and callers supply
    /// their default with ??.
    /// </summary>
    private static float? Amount(Value? value) =>
        value?.Float() < 0 ? throw value.Value.Expected("0 or more") : value?.Float();
}

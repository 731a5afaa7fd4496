/*
 * Turns the repeat options of one model statement into a list of placements with marks. Of begins
 * with one unmoved copy, and each option present multiplies that list through Multiply, so counts
 * compound: a row of 3 in a ring of 4 with one mirror letter gives 24. Count and Axis refuse bad
 * values before any copy is made from them.
 */
namespace Nubbin.Content;

/// <summary>One of the copies that a statement of a model file asks for.</summary>
/// <param name="Placement">Applied after the statement's own pose.</param>
/// <param name="Mark">What a * in a node's name becomes.</param>
internal readonly record struct Repeat(Matrix4x4 Placement, string Mark)
{
    public static string[] Options { get; } = ["row", "step", "ring", "axis", "spread", "mirror"];

    /// <summary>The copies of a statement: its row, turned into a ring, and then mirrored.</summary>
    public static IEnumerable<Repeat> Of(Line line)
    {
        IEnumerable<Repeat> copies = [new(Matrix4x4.Identity, "")];
        if (line["row"] is { } row)
        {
            var step = line.Need("step").Vector3();
            copies = Multiply(copies, Count(row), i => new(Matrix4x4.CreateTranslation(step * i), $"{i}"));
        }

        if (line["ring"] is { } ring)
        {
            var count = Count(ring);
            var axis = line["axis"] is { } name ? Axis(name, name.Text) : Vector3.UnitY;
            var spread = line["spread"]?.Float();
            // A missing spread makes the left side null, so 4 copies stand at 0, 90, 180 and 270
            // degrees. A spread of 90 over 3 copies gives -45, 0 and 45. Max avoids 0 / 0 when
            // there is one copy.
            float Angle(int i) => spread * (((float)i / Math.Max(1, count - 1)) - 0.5f) ?? 360f * i / count;
            copies = Multiply(
                copies, count, i => new(Matrix4x4.CreateFromAxisAngle(axis, Angle(i) * Maths.Deg2Rad), $"{i}"));
        }

        foreach (var letter in line["mirror"]?.Text.Replace(",", "", StringComparison.Ordinal) ?? "")
        {
            var flip = Matrix4x4.CreateScale(Vector3.One - (2 * Axis(line.Need("mirror"), $"{letter}")));
            var marks = letter switch { 'x' => "RL", 'y' => "UD", _ => "FB" };
            copies = Multiply(copies, 2, i => new(i == 0 ? Matrix4x4.Identity : flip, $"{marks[i]}"));
        }

        return copies;
    }

    /// <summary>
    /// The inner placement acts first, and marks grow in the same order: a row of 2 mirrored in x
    /// gives 0R, 1R, 0L, 1L.
    /// </summary>
    private static List<Repeat> Multiply(IEnumerable<Repeat> copies, int count, Func<int, Repeat> next) =>
    [
        .. from outer in Enumerable.Range(0, count).Select(next)
           from inner in copies
           select new Repeat(inner.Placement * outer.Placement, inner.Mark + outer.Mark),
    ];

    private static int Count(Value value) => value.Int() is >= 1 and <= 256 and var count
        ? count
        : throw value.Expected("a count from 1 to 256");

    private static Vector3 Axis(Value source, string name) => name switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        _ => throw source.Expected("x, y or z"),
    };
}

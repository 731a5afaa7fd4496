/*
 * Walks a model file recursively. ReadChildren goes through the statements and ReadCopies picks a
 * reader for each and runs it once per copy; nodes, groups and used models lead back to
 * ReadChildren. Place, paint and current node travel down in an immutable Scope, so a branch
 * cannot change its parent's state. Shapes gather in the node's Parts, and Finish must come after
 * all of them to build the mesh.
 */
namespace Nubbin.Content;

/// <summary>Turns a model file into nodes, merging every shape into the mesh of the nearest node above it.</summary>
public static class ModelReader
{
    /// <summary>
    /// The count starts at 0 and is tested before each inclusion, so twelve nested uses are
    /// accepted and a thirteenth is an error.
    /// </summary>
    private const int DeepestInclusion = 12;

    private static readonly string[] CommonOptions = ["at", "turn", "scale", .. Repeat.Options, .. ModelStyle.Options];
    /// <summary>
    /// Mirrors x and is its own inverse, so applying it twice changes nothing.
    /// </summary>
    private static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(-1, 1, 1);

    public static ModelNode Read(Line file)
    {
        ModelNode model = new(Path.GetFileNameWithoutExtension(file.File));
        ReadChildren(file, new Scope(model, Matrix4x4.Identity, ModelStyle.Plain, "", 0));
        model.Finish();
        return model;
    }

    private static void ReadChildren(Line parent, Scope scope)
    {
        // Replacing the local scope makes colors and paint act on the statements after them at
        // this level and on those below, but not on earlier statements or on the parent's.
        foreach (var line in parent.Children)
        {
            if (line.Head == "colors")
            {
                scope = scope with { Style = scope.Style.Define(line) };
            }
            else if (line.Head == "paint")
            {
                scope = scope with { Style = scope.Style.Apply(CheckFlags(line.Allow(ModelStyle.Options), 1)) };
            }
            else
            {
                ReadCopies(line, scope);
            }
        }
    }

    private static void ReadCopies(Line line, Scope scope)
    {
        Action<Line, Scope> read = line.Head switch
        {
            "node" => ReadNode,
            "group" => (group, inner) => ReadChildren(CheckFlags(group.Allow(CommonOptions), 1), inner),
            "use" => ReadUse,
            _ when ShapeReader.Kinds.ContainsKey(line.Head) => ReadShape,
            _ => throw line.Unexpected(["node", "group", "use", "colors", "paint", .. ShapeReader.Kinds.Keys]),
        };
        var pose = Pose(line);
        var style = scope.Style.Apply(line);
        foreach (var (placement, mark) in Repeat.Of(line))
        {
            // The leftmost matrix acts first: own pose, then the copy's placement, then the
            // surroundings. At 1, with a copy offset of 3, in a group scaled by 2, the result is
            // (1 + 3) * 2 = 8. The inner mark goes before the outer one.
            read(line,
                scope with { ToNode = pose * placement * scope.ToNode, Style = style, Mark = mark + scope.Mark });
        }
    }

    private static Matrix4x4 Pose(Line line)
    {
        var scale = line["scale"]?.Vector3() ?? Vector3.One;
        // The product is 0 if any axis is 0, which would flatten the contents. Negative factors
        // pass and mirror them. The scale acts first, so it does not affect the statement's own
        // "at".
        return scale.X * scale.Y * scale.Z == 0
            ? throw line.Need("scale").Expected("a scale other than 0")
            : Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(line["turn"]?.Vector3() ?? Vector3.Zero))
                * Matrix4x4.CreateTranslation(line["at"]?.Vector3() ?? Vector3.Zero);
    }

    private static void ReadShape(Line line, Scope scope)
    {
        var (options, read) = ShapeReader.Kinds[line.Head];
        CheckFlags(line.Allow([.. options, .. CommonOptions]), 1, "smooth", "sharp");
        if (line.Children.FirstOrDefault(child => !ShapeReader.IsPoint(child.Head)) is { } stray)
        {
            throw stray.Error($"a {line.Head} holds nothing but points; use a node or a group");
        }

        var paint = scope.Style.Paint;
        // The two alphas multiply: a paint of 0.5 with a pigment of 0.5 gives 0.25.
        scope.Node.Parts.Add(new(read(line), scope.ToNode, paint with { Alpha = paint.Alpha * paint.Pigment.Color.A }));
    }

    private static void ReadNode(Line line, Scope scope)
    {
        CheckFlags(line.Allow(["surface", "material", .. CommonOptions]), 2, "hidden");

        // A mirrored node keeps a proper pose, so that clips can turn it; its contents are mirrored instead.
        var inside = scope.ToNode.GetDeterminant() < 0 ? Flip : Matrix4x4.Identity;
        // A negative determinant means a mirrored place; the flip makes it positive. Decompose
        // fails on a skewed matrix, which a turn inside uneven scaling produces.
        if (!Matrix4x4.Decompose(inside * scope.ToNode, out var scale, out var rotation, out var position))
        {
            throw line.Error("a turned node cannot lie in an unevenly scaled group");
        }

        // A star in the name becomes the copy's mark, so "leg*" with mark "L" gives "legL". A
        // scale near 1 is set to exactly 1, which drops rounding left by the decomposition. The
        // material is inherited from the node above, but the surface is not.
        ModelNode node = new(line.Word(1, "the node's name").Text.Replace("*", scope.Mark, StringComparison.Ordinal))
        {
            Position = position,
            Rotation = rotation,
            Scale = scale.IsNear(Vector3.One) ? Vector3.One : scale,
            Hidden = line.Has("hidden"),
            Surface = line["surface"]?.Enum<Surface>() ?? Surface.Plain,
            MaterialName = line["material"]?.Text ?? scope.Node.MaterialName,
        };
        scope.Node.Children.Add(node);
        // Contents are now placed relative to this node, so only the flip, if there is one,
        // carries over. It cancels the flip in the node's pose, and shapes land where the file
        // puts them.
        ReadChildren(line, scope with { Node = node, ToNode = inside });
        node.Finish();
    }

    private static void ReadUse(Line line, Scope scope)
    {
        if (scope.Inclusions == DeepestInclusion)
        {
            throw line.Error("these models use one another in a circle");
        }

        var source = Models.Sources.NamedBy(CheckFlags(line, 2).Word(1, "the name of a model"));
        // The names in the used model's top-level "colors" statements become options of this line,
        // so a name that the model does not define is rejected.
        var colors = source.Children.Where(child => child.Head == "colors").SelectMany(child => child.Keys).ToList();
        line.Allow([.. colors, .. CommonOptions]);
        var style = scope.Style.Override(line, line.Keys.Except(CommonOptions));
        // The node stays the same, so the used model's loose shapes join the current node's mesh.
        // Colours known here take precedence over the model's own.
        ReadChildren(source, scope with { Style = style, Inclusions = scope.Inclusions + 1 });
    }

    /// <summary>
    /// Skips the leading words, such as the head and a node's name, lets points through and throws
    /// on the first unknown flag. It returns the line so that calls can be chained.
    /// </summary>
    private static Line CheckFlags(Line line, int skip, params string[] own)
    {
        string[] flags = [.. ModelStyle.Flags, .. own];
        return line.Words.Skip(skip)
            .FirstOrDefault(word => !ShapeReader.IsPoint(word) && !flags.Contains(word)) is { } word
            ? throw new Value(line, word).Expected($"one of the flags {string.Join(", ", flags)}")
            : line;
    }

    /// <summary>Where a statement stands: in which node, at what place within it, and under which paint.</summary>
    private readonly record struct Scope(
        ModelNode Node, Matrix4x4 ToNode, ModelStyle Style, string Mark, int Inclusions);
}

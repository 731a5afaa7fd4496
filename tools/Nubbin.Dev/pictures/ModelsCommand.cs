/*
 * Lays models out in a grid and photographs them together. Run expands the given names, builds and
 * turns the models, and has Arrange place them and add camera, sun and ground; one tick later the
 * picture is saved. The names are printed in the order of the grid, so that each model can be told
 * by its place.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class ModelsCommand
{
    private const float Gap = 0.5f;
    private const float LongLens = 14;

    private static readonly Argument<string> Output = new("file") { Description = "The PNG to write." };

    private static readonly Argument<string[]> Names = new("names")
    {
        Description = "Models, or folders of them, within content/models.",
        Arity = ArgumentArity.OneOrMore,
    };

    private static readonly Option<float> Turn = new("--turn")
    {
        Description = "How far the models turn from facing the camera.",
        DefaultValueFactory = _ => 25,
    };

    private static readonly Option<float> Pitch = new("--pitch")
    {
        Description = "How steeply the camera looks down; a stage's looks down at 45.",
        DefaultValueFactory = _ => 30,
    };

    public static Command Create()
    {
        Command command = new("models", "Photographs models side by side, in reading order.")
        {
            Output, Names, Turn, Pitch, GameOptions.Size,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var (width, height) = options.GetValue(GameOptions.Size);
        using Photographer photographer = new(width, height);
        World world = new();
        var names = options.GetRequiredValue(Names).SelectMany(Expand).ToList();
        // A half turn comes on top of the option, so the default of 25 turns a model by 205
        // degrees.
        var models = names.ConvertAll(name => Models.Build(name).Turned(180 + options.GetValue(Turn)));
        Arrange(models, options.GetValue(Pitch));
        world.Tick();
        Console.WriteLine(string.Join(' ', names));
        return photographer.Save(world, options.GetRequiredValue(Output));
    }

    /// <summary>
    /// A folder gives every model below it; the added slash keeps "tree" from matching
    /// "treehouse/door". A name with nothing below it is passed on as it is, as a single model.
    /// </summary>
    private static IEnumerable<string> Expand(string name) =>
        Models.Shelf.Names.Where(other => other.StartsWith($"{name.TrimEnd('/')}/", StringComparison.Ordinal))
            .DefaultIfEmpty(name);

    private static void Arrange(List<SceneObject> models, float pitch)
    {
        // Without meshes there are no corners, and Aggregate would throw on an empty list;
        // DefaultIfEmpty puts in one zero point.
        var corners = models.SelectMany(Framing.Corners).DefaultIfEmpty().ToList();
        var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        // The sine is a divisor below, so the angle is kept from reaching 0. The camera itself
        // still gets the pitch as given.
        var (sin, cos) = MathF.SinCos(Math.Clamp(pitch, 5, 90) * Maths.Deg2Rad);
        // One cell fits all models: its height is what the camera sees, upright size shrunk by the
        // cosine and depth by the sine. At pitch 30, a box 2 high and 2 deep needs 1.73 + 0.6 +
        // 0.5 = 2.83.
        Vector2 room = new(max.X - min.X + Gap, ((max.Y - min.Y) * cos) + ((max.Z - min.Z) * sin * 0.6f) + Gap);
        // Takes the column count whose grid needs the least view height. Six models in square
        // cells of 1 at 16:9 need 3 with two columns, 2 with three and 2.25 with four, so three
        // win.
        var columns = Enumerable.Range(1, models.Count)
            .MinBy(count =>
                MathF.Max(count * room.X / Screen.Aspect, MathF.Ceiling((float)models.Count / count) * room.Y));
        foreach (var (i, model) in models.Index())
        {
            // Depth looks shorter by the sine, so rows are set apart by that much more: at pitch
            // 30, twice room.Y.
            model.At(i % columns * room.X, 0, -(i / columns) * room.Y / sin);
        }

        // The corners are gathered again because the models have moved since.
        Framing.Show([.. models.SelectMany(Framing.Corners)], new Vector3(pitch, 0, 0), LongLens);
        new SceneObject("Sun").Turned(Light.DefaultAngles.Y - 45, Light.DefaultAngles.X).Add<Light>();

        Paint lawn = new(new Pigment(Color.Hex(0x8FD35F))) { CastsShadow = false };
        // The slab is 2 thick and centred 1.01 below the lowest corner, so its top lies 0.01 under
        // the models and does not coincide with their undersides.
        MeshPart ground =
            new(new RoundedBox(new Vector3(400, 2, 400), 0), Matrix4x4.CreateTranslation(0, min.Y - 1.01f, 0), lawn);
        new SceneObject("Ground").Add(new MeshRenderer { Mesh = new Mesh([ground]) });
    }
}

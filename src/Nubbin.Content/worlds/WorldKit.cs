using System.Collections.Concurrent;

namespace Nubbin.Content;

/// <summary>
/// The look of one of the six worlds: its ground, plants, props, sky, light and weather. See docs/worlds.md.
/// </summary>
public sealed partial class WorldKit
{
    private const float FacingCamera = 225;

    private readonly ConcurrentDictionary<string, Mesh> parts = new();
    private readonly Line sky;
    private readonly Line light;
    private readonly Surface liquid;
    private readonly string[] props, sprinkles, trims, landmarks, floaters;

    private WorldKit(string path)
    {
        var file = Outline.Read(path);
        Line Statement(string head) =>
            file.Children.FirstOrDefault(line => line.Head == head)
                ?? throw file.Error($"expected a line \"{head} ...\"");

        string[] Folder(string folder) => [.. ContentFolder.Names($"models/worlds/{Name}/{folder}", ".model")
            .Select(model => $"worlds/{Name}/{folder}/{model}")];
        string[] Needed(string folder) => Folder(folder) is [_, ..] models
            ? models
            : throw file.Error($"expected models in content/models/worlds/{Name}/{folder}");

        Name = Path.GetFileNameWithoutExtension(path);
        var colors = Statement("colors");
        foreach (var key in colors.Keys.Union(["top", "other", "side", "liquid"]))
        {
            Colors[key] = colors.Need(key).Color();
        }

        sky = Statement("sky").Allow("top", "bottom", "halo", "stars");
        light = Statement("light").Allow("sun", "above", "below");
        liquid = Statement("liquid").Word(1, "water or lava").Enum<Surface>();
        (props, sprinkles, trims) = (Needed("props"), Needed("sprinkles"), Needed("trims"));
        (landmarks, floaters) = (Needed("landmarks"), Folder("floaters"));
    }

    public static Shelf<WorldKit> Shelf { get; } = new("worlds", ".world", path => new WorldKit(path));

    public string Name { get; }

    /// <summary>The world's colours. Any model that names top, other, side or liquid can be built in them.</summary>
    public Swatches Colors { get; } = [];

    public static WorldKit Of(Section section) =>
        Shelf[$"{(section is Section.None or Section.Total ? Section.Grass : section)}".ToLowerInvariant()];

    /// <summary>Builds scenery that nobody plays on: the tiles of a terrain and all that surrounds them.</summary>
    public SceneObject Build(Terrain terrain, SceneObject? parent = null)
    {
        SceneObject scenery = new("Scenery", parent);
        foreach (var cell in terrain.Cells)
        {
            Dress(new SceneObject("Tile", scenery).At(cell.At(terrain[cell].Floor)), cell, terrain);
        }

        Surround(terrain, scenery);
        return scenery;
    }

    /// <summary>
    /// One of the world's trees, rocks and the like, which fills a cell and stands on its parent's origin.
    /// </summary>
    /// <param name="variety">Any number; it chooses the model, its turn and its size.</param>
    public SceneObject Prop(SceneObject? parent, int variety)
    {
        Luck luck = new(variety);
        return Model(luck.Pick(props), parent).Turned(FacingCamera + luck.Range(-60, 60))
            .Scaled(luck.Range(0.92f, 1.06f));
    }

    private static Matrix4x4 Placed(Vector3 position, float yaw = 0, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.Deg2Rad)
            * Matrix4x4.CreateTranslation(position);

    /// <summary>The name of the world's own model for a purpose, or else of the one that all worlds share.</summary>
    private string Own(string part) =>
        Models.Shelf.Has($"worlds/{Name}/{part}") ? $"worlds/{Name}/{part}" : $"worlds/{part}";

    private Mesh Part(string part) => parts.GetOrAdd(part, name => Models.Mesh(Own(name)));

    private Material Material(Surface surface = Surface.Plain, float fog = 1) =>
        SharedMaterials.For(
            (this, surface, fog), () => new Material { MainTex = Colors, Surface = surface, Fog = fog });

    private MeshRenderer Draw(SceneObject target, IReadOnlyList<MeshCopy> copies, Material? material = null) =>
        target.Add(new MeshRenderer { Copies = copies, SharedMaterial = material ?? Material() });

    /// <summary>
    /// Builds a model in the world's colours, and sets going those of its nodes whose names ask for it.
    /// </summary>
    public SceneObject Model(string name, SceneObject? parent)
    {
        var model = Models.Build(name, parent, Colors);
        foreach (var node in model.Tree())
        {
            Component? motion = node.Name switch
            {
                "Turning" => new Turnaround { speed = 28 },
                "Tumbling" =>
                    new Rotation { xForceDirection = 0.11f, yForceDirection = 0.17f, zForceDirection = 0.07f },
                "Wheeling" => new BlackHole(),
                "Whirling" => new SpinCyclon(),
                "Pulsing" => new PingPong(),
                "Flowing" => new MoveOffset { scrollSpeed = 0.03f },
                _ => null,
            };
            if (motion is not null)
            {
                node.Add(motion);
            }
        }

        return model;
    }
}

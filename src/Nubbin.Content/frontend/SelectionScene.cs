/*
 * Builds the stage selection's scenery away from the village: an island per world, stage nodes on
 * each, a sea of clouds and the camera's standpoint. Build places the parts and hands them to an
 * IntroStageManager, along with the interface from SelectionScreen and a SelectionSky that holds
 * the colours. The lists of islands, nodes and worlds share the order of Stages.Worlds, which is
 * what ties them together. Islands and clouds start hidden.
 */
namespace Nubbin.Content;

/// <summary>The stage selection's part of the hub: six islands that take turns over a sea of clouds.</summary>
public static class SelectionScene
{
    /// <summary>The way the camera looks: nearly straight at the islands as their files draw them.</summary>
    public const float Yaw = 78;

    private const float Pitch = 30, Distance = 62, FieldOfView = 20;
    private const int CloudRows = 5, CloudsPerRow = 9;

    /// <summary>Well away from the village, so that neither shows in the other's picture.</summary>
    private static readonly Vector3 Site = new(70, 0, 40);

    private static readonly SelectionSky.Look[] Looks =
    [
        Look(sky: 0x5CB4F2, haze: 0xE2F4FB, halo: 0xF4FDFF, clouds: 0xFFFFFF),
        Look(sky: 0xF59A66, haze: 0xFDF0D0, halo: 0xFFF3C0, clouds: 0xFFF0D8),
        Look(sky: 0x3FA496, haze: 0xDDF3C8, halo: 0xFBFFC0, clouds: 0xE6FADC),
        Look(sky: 0x4E284E, haze: 0xF08A5A, halo: 0xC05070, clouds: 0xF0987C),
        Look(sky: 0x5668D0, haze: 0xEAF0FF, halo: 0xA8FFE0, clouds: 0xEEF0FF),
        Look(sky: 0x241E4E, haze: 0x8A5AB8, halo: 0x4858B8, clouds: 0x9478D8),
    ];

    /// <summary>
    /// BuildNode chooses among these three colours for the "face" of a node's model.
    /// </summary>
    private static readonly Swatches ClosedNode = new() { ["face"] = Color.Hex(0x9A90B8) };
    private static readonly Swatches OpenNode = new() { ["face"] = Palette.Teal };
    private static readonly Swatches ClearedNode = new() { ["face"] = Palette.Gold };

    /// <summary>
    /// Call it while the atmosphere still has the village's look: its sky, fog and halo colours and
    /// fog height are read here and kept as the village's values.
    /// </summary>
    public static void Build(
        SceneObject hub,
        Camera camera,
        Atmosphere atmosphere,
        IntroPortal portal,
        EmblemController emblems,
        SceneObject heroLook)
    {
        // The islands' container starts at the sunk height, while the clouds and the camera below
        // are placed for the raised one. It is handed over as _stageContainer.
        var container = new SceneObject("Stage container").At(Site with { Y = IntroStageManager.SunkHeight });
        SceneObject sceneries = new("Sceneries", container);
        // ToList matters because the islands are read twice below, for their roots and for their
        // nodes; a lazy sequence would build every island a second time.
        var islands = Stages.Worlds.Select(world => BuildIsland(world, sceneries)).ToList();
        var surface = Site with { Y = IntroStageManager.RaisedHeight };
        var (clouds, cloudMaterial) = BuildClouds(surface);

        var angle = new Vector3(Pitch, Yaw, 0);
        // Aims at a point 0.9 above the raised surface and steps back 62 along the view direction,
        // so that point stays in the middle of the picture whatever pitch or yaw is set.
        var standPoint = surface + (Vector3.Up * 0.9f) - (Quaternion.Euler(angle) * Vector3.Forward * Distance);
        hub.Add(new IntroStageManager
        {
            _ui = SelectionScreen.Build(),
            _cameraData = new CameraData { position = standPoint, angle = angle, FOV = FieldOfView, time = 1 },
            _portal = portal,
            _emblem = emblems,
            _characterModel = heroLook,
            _frame = clouds,
            _stageContainer = container.Transform,
            _sectionAnimator = Animators.Attach(sceneries, "selection/scenery"),
            _section = [.. islands.Select(island => island.Root)],
            _stageNodes = [.. Stages.Worlds.Zip(islands, BuildNodes)],
            _sky = hub.Add(new SelectionSky
            {
                _atmosphere = atmosphere,
                _camera = camera.Transform,
                _low = new Vector2(surface.Y - 8, atmosphere.FogTop),
                _high = new Vector2(standPoint.Y, surface.Y - 1.5f),
                _fogMaterial = cloudMaterial,
                _village = new(atmosphere.SkyColor, atmosphere.FogColor, atmosphere.Halo, Color.White),
                _worlds = Looks,
                _skyColors = [Color.Hex(0xD4F8DC), Color.Hex(0xD8F0FF), Color.Hex(0xFFD6A8), Color.Hex(0xF8A8D0)],
            }),
        });
    }

    /// <summary>
    /// Halos are given as plain colours in the table and get their alpha of 0.45 here.
    /// </summary>
    private static SelectionSky.Look Look(uint sky, uint haze, uint halo, uint clouds) =>
        new(Color.Hex(sky), Color.Hex(haze), Color.Hex(halo).WithAlpha(0.45f), Color.Hex(clouds));

    /// <summary>
    /// One name from the world's kit picks both the set and the weather effect, so content for a
    /// world must exist under that name in both places.
    /// </summary>
    private static Island BuildIsland(Section world, SceneObject parent)
    {
        var name = WorldKit.Of(world).Name;
        var island = Sets.Build($"selection/{name}", parent, path: "selection/trail");
        // Rows run along X and columns along Z, so a map of 6 rows and 10 columns has its middle
        // at (3, 0, 5) times the cell size.
        var middle = new Vector3(island.Plan.Rows, 0, island.Plan.Columns) * Cell.Size / 2;
        foreach (var side in (float[])[-8, 8])
        {
            Particles.Build($"weather/{name}", island.Root, play: true).Owner.At(middle + new Vector3(0, 1, side));
        }

        // Shifting the root by minus the middle centres the island on its parent, so islands of
        // different sizes share one centre. The weather above is a child of the root and moves
        // with it.
        island.Root.At(-middle).Hidden();
        return island;
    }

    private static Transform[] BuildNodes(Section world, Island island) =>
        [.. Enumerable.Range(0, Stages.CountIn(world)).Select(stage => BuildNode(world, stage, island))];

    /// <summary>
    /// Stage numbers count from 0 but map labels from 1, so stage 0 stands on the cell labelled
    /// "1"; a set without that label makes the lookup throw. The node's origin lies one unit below
    /// the ground and its model one unit above the origin, so the model stands on the ground.
    /// </summary>
    private static Transform BuildNode(Section world, int stage, Island island)
    {
        var progress = StageManager.Required;
        var isCleared = Stages.Levels.Any(level => progress.GetStageClear(world, level, stage) > 0);
        var node = new SceneObject("Node", island.Root).At(island.Plan[SaveText.Of(stage + 1)] - Vector3.Up);
        // Cleared wins over open, and a result above 0 on any level counts as cleared. With a user
        // maximum of 3, stages 0, 1 and 2 are open and 3 is closed. Progress is read once, while
        // building.
        var look = isCleared ? ClearedNode : stage < progress.GetUserMaxStage(world) ? OpenNode : ClosedNode;
        Models.Build("selection/node", node, look).At(Vector3.Up).Child("Flag").SetActive(isCleared);
        return node.Transform;
    }

    /// <summary>
    /// Draws 5 × 9 = 45 clouds as mesh copies of one renderer. Odd rows are shifted by half a step
    /// and farther rows spread wider and lie lower: row 1 has a step of 6.4, so its column 4 falls
    /// between 0.32 and 3.2 across. Each copy is scaled before it is moved, which keeps its size
    /// from stretching its place.
    /// </summary>
    private static (SceneObject Clouds, Material Material) BuildClouds(Vector3 surface)
    {
        var clouds = new SceneObject("Cloud sea").At(surface).Turned(Yaw);
        Luck luck = new(CloudsPerRow);
        List<MeshCopy> copies =
        [
            .. from row in Enumerable.Range(0, CloudRows)
               from col in Enumerable.Range(0, CloudsPerRow)
               let across = (col - (CloudsPerRow / 2) + (row % 2 * 0.5f) + luck.Range(-0.45f, 0)) * (6 + (0.4f * row))
               let place = new Vector3(across, -7.5f - (0.5f * row) + luck.Range(0, 1.6f), (row * 5) - 7)
               let size = luck.Range(1.9f, 2.9f)
               select new MeshCopy(
                   Models.Mesh(luck.Chance(0.5f) ? "worlds/cloud" : "worlds/cloud-long"),
                   Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(place)),
        ];
        Material material = new() { Surface = Surface.Drift, Fog = 0.3f };
        var renderer = clouds.Add(new MeshRenderer { Copies = copies, SharedMaterial = material, CastsShadow = false });
        clouds.Add(new MoveOffset { scrollSpeed = 0.012f });
        // The material comes from the renderer rather than from the local variable, and
        // SelectionSky receives that one as its fog material.
        return (clouds.Hidden(), renderer.Material);
    }
}

/*
 * Builds the scene in one pass: sky, islands, camera, hidden figure, logic managers, then panels
 * and sea. Each island is read from a map of characters, which yields a focus point for the camera
 * and a parent holding its stage spots. Both managers that move the camera share these arrays,
 * indexed by world. Saved progress is read while the spots are built, so StageManager must be
 * ready before Build is called.
 */
namespace Nubbin.Content;

/// <summary>
/// The touch-first front end: the six worlds as a chain of islands, each with a trail of stage spots.
/// </summary>
public static partial class NewIntroScene
{
    private const float FieldOfView = 60;
    private const float WorldDistance = 19, StageDistance = 13;
    private const float SeaLevel = -2.6f;

    /// <summary>
    /// The yaw of 45 makes right on the screen run along (1, 0, -1), the direction of Onward.
    /// Change one without the other and the chain of islands no longer runs straight across.
    /// </summary>
    private static readonly Vector3 View = new(42, 45, 0);

    /// <summary>From one island to the next: to the right on the screen, and near enough to tap.</summary>
    private static readonly Vector3 Onward = new(16, 0, -16);

    /// <summary>Letters are the stages' spots, in order; * is a prop and + the world's icon.</summary>
    private static readonly string[][] Islands =
    [
        ["__0*0__", "_0a#b0_", "0*00#0*", "~~~0c0_", "_e#d#22", "*f0002+", "_g#h02*"],
        ["_00*___", "0a#b00_", "_00#c#*", "*~~0d0_", "0f#e#22", "_g0002+", "_#h*22_"],
        ["__*00__", "_a#b0*_", "0~0#c0_", "*~e#d00", "_~f0022", "_0g#h2+", "__*022*"],
        ["___00*_", "_0a#b0_", "*00~c#0", "0e#~d0_", "_f0##22", "_g#h02+", "__0*22*"],
        ["__00*__", "_a#b00_", "*0~#c0*", "_0~0d0_", "00e##22", "_*f002+", "___022*"],
        ["_*0____", "0a#b0__", "_00#0*_", "_~~c#0_", "*0d#022", "_0e002+", "__0_22*"],
    ];

    public static void Build()
    {
        FrontEndSounds.Build();
        var air = WorldKit.Of(Section.Grass).AddSky();
        (air.FogStart, air.FogLength) = (30, 100);
        // The list is needed: the two selections below would otherwise each run BuildIsland again
        // and create every island twice.
        var islands = Stages.Worlds.Select(BuildIsland).ToList();
        var (focus, spots) =
            (islands.Select(island => island.Focus).ToArray(), islands.Select(island => island.Spots).ToArray());

        // The camera starts in a pose that belongs to none of the shots, low and almost level,
        // with a yaw of 73.
        var rig = new SceneObject("Camera").Tagged(Camera.MainTag).At(-20, 8, -8).Turned(View.Y + 28, pitch: 3);
        var camera = rig.With(new BloomEffect()).With(new GraphicManager())
            .Add(new Camera { FieldOfView = FieldOfView });
        var figure = Figures.Actor(Tags.Nubbin, null).Scaled(0.8f).Hidden();

        SceneObject frame = new(nameof(NewIntroHolder));
        // The logic comes before the panels because their buttons are bound to its managers.
        NewIntroManager logic = new(
            frame.Add<NewIntroTitleManager>(),
            frame.Add(new NewIntroWorldManager
            {
                _camera = camera,
                _cameraData = Shots(WorldDistance),
                _section = focus,
                _sectionNodes = spots
            }),
            frame.Add(new NewIntroStageManager
            {
                _camera = camera,
                _cameraData = Shots(StageDistance),
                _section = focus,
                _sectionNodes = spots,
                _character = figure.Transform,
            }),
            frame.Add<NewIntroExitManager>());
        frame.Add(new NewIntroHolder { IntroManager = logic, IntroUIManager = BuildPanels(logic), _sea = BuildSea() });
    }

    /// <summary>
    /// One equal shot for each world, since the managers take an array; only the distance differs
    /// between the world and stage sets.
    /// </summary>
    private static CameraData[] Shots(float distance) => [.. Stages.Worlds.Select(_ =>
        new CameraData { distance = distance, angle = View, right = Quaternion.Euler(View) * Vector3.Right,
            FOV = FieldOfView })];

    private static (Transform Focus, SceneObject Spots) BuildIsland(Section world)
    {
        // The enum's value picks both the map and the place in the chain: the world with value 3
        // stands at (48, 0, -48).
        var (kit, rows) = (WorldKit.Of(world), Islands[(int)world]);
        var island = new SceneObject(world.ToString()).At(Onward * (int)world);
        var marks = rows.SelectMany((row, r) => row.Select((mark, c) => (Mark: mark, Cell: new Cell(r, c)))).ToList();
        // The terrain takes in all cells, empty ones included, before any tile is dressed, because
        // dressing a tile is given the whole terrain.
        Terrain terrain = new(marks.Select(place => (place.Cell, PlotOf(place.Mark, place.Cell))), (int)world);
        SceneObject spots = new("Spots", island);
        // Sorting by character adds the spots to their parent from a to h, so a child's index is
        // its stage number. Read row by row, the first island would give e before d.
        foreach (var (mark, cell) in marks.Where(place => place.Mark != '_').OrderBy(place => place.Mark))
        {
            // Tiles are one unit high. A '0' has its top at 1, a '2' at 3, and so does the icon in
            // row 5, column 6, which PlotOf raises by two.
            var top = cell.At(terrain[cell].Floor + 1);
            kit.Dress(new SceneObject("Tile", island).At(top - Vector3.Up), cell, terrain);
            // Digits and '~' fall through to null, as their tile is all they need.
            _ = mark switch
            {
                '*' => kit.Prop(island, cell.Row + cell.Col).At(top),
                '+' => BuildIcon(world, island).At(top),
                '#' => Models.Build("legacy/trail", island).At(top).Turned(cell.Row * 70),
                >= 'a' and <= 'h' => BuildSpot(spots, world, mark - 'a').At(top),
                _ => null,
            };
        }

        // The maps are 7 by 7, so cell (3, 3) is the middle.
        return (new SceneObject("Focus", island).At(new Cell(3, 3).At(0)).Transform, spots);
    }

    /// <summary>Each island's far corner is a storey higher, and so is whatever stands in it.</summary>
    private static Plot PlotOf(char mark, Cell cell) => mark switch
    {
        '_' => default,
        '~' => new Plot(Ground.Liquid),
        '0' or '2' => new Plot(Ground.Floor, mark - '0'),
        _ => new Plot(Ground.Floor, cell is { Row: >= 4, Col: 6 } ? 2 : 0, IsTaken: true),
    };

    private static SceneObject BuildSpot(SceneObject spots, Section world, int stage)
    {
        var spot = Models.Build("legacy/spot", spots);
        var progress = StageManager.Required;
        // Stages count from 0, so a maximum of 3 opens spots a, b and c.
        spot.Child("Open").SetActive(stage < progress.GetUserMaxStage(world));
        // Clearing the stage at any one level is enough for the flag.
        spot.Child("Flag").SetActive(Stages.Levels.Any(level => progress.GetStageClear(world, level, stage) > 0));
        return spot;
    }

    private static SceneObject BuildIcon(Section world, SceneObject island)
    {
        // The collider reaches from 0.5 below the pedestal's origin to 5.5 above it, which takes
        // in the emblem at 3.
        var icon = Models.Build("legacy/pedestal", island)
            .With(new BoxCollider { Size = new Vector3(4, 6, 4), Center = Vector3.Up * 2.5f });
        // The layer sets one world's icon apart from another's, so IconLayers needs an entry for
        // each section value.
        icon.Layer = NewIntroWorldManager.IconLayers[(int)world];
        Pickups.EmblemModel(world, icon).At(0, 3, 0).Scaled(2.2f).With(new AutoRotate { Spin = new Vector3(0, 45, 0) });
        return icon;
    }

    private static Sea BuildSea()
    {
        // Two and a half steps, (40, 0, -40), is halfway between the first and the sixth island;
        // only the height is replaced.
        var sea = Models.Build("legacy/sea", null).At((Onward * 2.5f) with { Y = SeaLevel });
        return sea.Add(new Sea { _seaObject = [sea.Child("Still"), sea.Child("Moving")] });
    }
}

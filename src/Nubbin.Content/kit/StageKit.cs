namespace Nubbin.Content;

/// <summary>
/// Everything around the board that all stages and the test play of a user map share: the camera, the sounds, the
/// display and the manager that runs them.
/// </summary>
public static class StageKit
{
    private const int PoolSize = 4;

    // One for each cell across a corner from the hero.
    private const int AsideSigns = 4;

    // Small beside the offers over the pieces, which are the things to read.
    private const float KeyChip = 30;

    /// <summary>Builds the kit for a stage of the story.</summary>
    public static GameManager Build(BuiltBoard board)
    {
        var layout = board.Layout;
        var layouts = new SceneObject?[(int)Level.TOTAL];
        Array.Fill(layouts, board.Root);
        new SceneObject(nameof(LevelCheck)).Add(new LevelCheck { stage = layouts });

        var stage = Build();
        BoardView view = new(layout);
        stage._cameraGoalInData = [.. Stages.Levels.Select(_ => view.ClearFraming())];
        stage.SetCinema(WorldOpening.IsDueIn(layout) ? WorldOpening.Build(board, view) : null);
        return stage;
    }

    /// <summary>
    /// Builds the kit without a layout. The scene brings the grid and fills it before the manager starts.
    /// </summary>
    public static GameManager Build()
    {
        var camera = BuildCamera();
        BuildFrontMark();
        NoticeBox.Build();
        SoundBank.Build();
        new SceneObject("Pools").Add(new ObjectPoolManager
        {
            _particlePool = [new(Pieces.BoxDust, PoolSize), new(Heroes.JumpPuff, PoolSize)],
        });

        // What is built later is drawn over what is built earlier.
        var canvas = Ui.Canvas("UICanvas");
        var hud = Ui.Group(canvas, "Hud");
        var (controls, controlGroups) = StageHud.Controls(hud.Owner);
        var (gauges, ink, rain) = StageHud.Gauges(hud.Owner);
        var name = StageHud.NameStrip(hud.Owner);
        BuildKeyWays(hud.Owner, camera);
        var manager = new SceneObject(nameof(GameManager));
        var (ui, startUI, clearUI) = (ActionIcons.Build(hud.Owner), Banner.Build(canvas), ClearScreen.Build(canvas));
        var savePointPopUp = LoadScreens.PopUp(canvas);
        var solutionPopUp = PauseMenu.Build(hud, controls.pauseBtn);
        return manager.Add(new GameManager
        {
            stageCamera = manager.Add(new StageCamera { mainCam = camera }),
            hud = manager.Add(new StageDisplay
            {
                controls = controls,
                inkGauge = ink,
                rainGauge = rain,
                stageNameUI = name,
                _uIGroups =
                    [.. controlGroups, gauges, controls.swapBtnObj.Require<UiGroup>(), name.Owner.Require<UiGroup>()],
                startUI = startUI,
                clearUI = clearUI,
            }),
            icons = manager.Add(new StageIcons { ui = ui, mainCam = camera }),
            _solutionPopUp = solutionPopUp,
            heroSwap = manager.Add<HeroSwap>(),
            front = manager.Add<HeroFront>(),
            checkpoints = manager.Add(new Checkpoints
            {
                savePointPopUp = savePointPopUp,
                loadImage = LoadScreens.Curtain(),
            }),
        });
    }

    private static void BuildFrontMark()
    {
        var root = new SceneObject(nameof(FrontMark));
        var front = Models.Build("cast/front-mark", root);
        root.Add(new FrontMark
        {
            _frame = front.Child("Frame").Hidden(),
            _pointer = front.Child("Pointer").Hidden(),
            _asides = [.. Enumerable.Range(0, AsideSigns).Select(_ => Models.Build("cast/aside-mark", root).Hidden())],
        });
        root.Add(new GoalEntries
        {
            _pointers = [EntryPointer(root), EntryPointer(root)],
        });
    }

    /// <summary>The front mark's chevron alone.</summary>
    private static SceneObject EntryPointer(SceneObject root)
    {
        var mark = Models.Build("cast/front-mark", root);
        mark.Child("Frame").Hidden();
        return mark.Child("Pointer").Hidden();
    }

    private static void BuildKeyWays(SceneObject hud, Camera camera)
    {
        var layer = Ui.Frame(hud, nameof(KeyWays));
        string[] keys = ["w", "d", "s", "a"];
        layer.Add(new KeyWays
        {
            _chips = [.. keys.Select(key => Chip(layer, key))],
            _layer = layer.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false }),
            _camera = camera,
        });
    }

    private static SceneObject Chip(SceneObject layer, string key) =>
        Ui.Image(layer, key, Pictures.Get($"glyphs/key-{key}")).Sized(KeyChip, KeyChip).Owner;

    public static Camera BuildCamera()
    {
        var rig = new SceneObject("Main Camera").Tagged(Camera.MainTag);
        rig.Transform.Euler = GameManager.MAINCAMANGLE;
        rig.Add<BloomEffect>();
        rig.Add<GraphicManager>();
        rig.Add(new CameraListener { listener = new SceneObject("Listener", rig).With(new SoundListener()) });
        return rig.Add(new Camera { FieldOfView = GameManager.PlayFieldOfView, Near = 5 });
    }
}

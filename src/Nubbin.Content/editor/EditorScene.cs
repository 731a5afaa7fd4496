/*
 * Puts together the map editor's scene. Build first makes the board, the map's information and the
 * sounds, then the interface from back to front, and last the MapEditor, which is handed the
 * camera, the grid and the parts of the screen, with the cursor beside it. BuildMapInfo takes its
 * template and background as arguments, so a caller can supply others. The Backdrop stays alive
 * through the delegate given to MapInfo and swaps the scenery when the map's world changes.
 */
namespace Nubbin.Content;

/// <summary>The map editor: a sheet of squared paper in the sky, and the tools around it.</summary>
public static class EditorScene
{
    private const float PlaneThickness = 0.04f;

    public static void Build()
    {
        // Constructing the Backdrop already shows the grass world, so there is scenery before
        // MapInfo asks for one.
        BuildMapInfo(MapTemplates.Editable, new Backdrop().Show);
        BuildSounds();

        // What is built later is drawn over what is built earlier.
        var canvas = Ui.Canvas("EditorCanvas");
        var (upperBar, nickname) = EditorHud.UpperBar(canvas);
        var (costUI, penText, eraser) = EditorHud.Tools(canvas);
        var (menus, layerText) = EditorMenus.Build(canvas);
        var (commands, eraseBanner) = (EditorHud.Commands(canvas), EditorHud.EraseBanner(canvas));
        // The inventory is given the menus, so they must be built first.
        var (inventory, firstStep) = EditorInventory.Build(canvas, menus);
        var (guide, guideText) = EditorHud.Guide(canvas);
        var book = EditorBook.Build(canvas);
        var (confirm, register) = (EditorWindows.Confirm(canvas), EditorWindows.Register(canvas));
        // Takes each bar's button and its slots, because EditorParts.Room starts above the highest
        // of them. With tops at 80 and 210, the free room begins from 210.
        var bars = inventory.bars.SelectMany(bar => new[] { bar.openBtn, bar.Owner.Child("Slots") }).ToArray();
        var parts = new EditorParts(upperBar, commands, costUI, menus.mapBtns, bars);
        // The tutorial asks for its rings' targets while it is being built, so the parts must
        // exist by now. The notice and the pause menu follow it and are drawn over it.
        var (tutorial, pages, pageButtons) = EditorTutorial.Build(canvas, parts);
        var (notice, noticeText) = EditorHud.Notice(canvas);
        EditorWindows.Pause(canvas);

        // The culler needs the GridManager at its first late update; BuildMapInfo has made it
        // above.
        var editor = new SceneObject(nameof(MapEditor)).With(new FloorSides.Culler());
        editor.Add(new MapEditor
        {
            view = editor.Add(new EditorCamera
            {
                myCamera = BuildCamera(),
                cameraPivot = new SceneObject("CameraPivot").Transform,
                _gridObj = BuildPlane(),
            }),
            upperBar = upperBar,
            nicknameText = nickname,
            editorBtns = commands,
            costUI = costUI,
            penText = penText,
            eraseModeImage = eraser,
            eraseModeSprite = [Panels.Quiet, Panels.Ribbon],
            eraseModeUI = eraseBanner,
            menus = menus,
            inventory = inventory,
            guideGroup = guide,
            guideText = guideText,
            noticeGroup = notice,
            noticeText = noticeText,
            editorPopUp = confirm,
            registPopUp = register,
            tutorial = tutorial,
            tutorialPage = pages,
            tutorialPageButton = pageButtons,
            tutorialBook = book,
        });
        // The cursor shares the editor's object. Both of its models start hidden.
        editor.Add(new EditorCursor
        {
            hover = Models.Build("editor/cursor").Hidden().Require<Renderer>(),
            selection = Models.Build("editor/selection").Hidden(),
            layerText = layerText,
            firstStep = firstStep,
        });
    }

    /// <summary>The board of a user map, and what fills it.</summary>
    internal static void BuildMapInfo(Func<MapKind, SceneObject?, SceneObject> template, Action<Section> showBackground)
    {
        new SceneObject("Board")
            .Add(new GridManager { numOfRows = MapCatalogue.BoardCells, numOfColumns = MapCatalogue.BoardCells });
        // World.Current is read when a background is asked for, not when this object is made.
        new SceneObject(nameof(MapInfo)).Add(new MapInfo
        {
            template = template,
            showBackground = world => World.Current.Build(() => showBackground(world)),
            showLinks = MapLinks.Show,
        });
    }

    /// <summary>
    /// Goes row by row: the quotient is the row and the remainder the column. On a board ten cells
    /// wide, index 23 would be row 2, column 3.
    /// </summary>
    private static IEnumerable<Cell> BoardCells() =>
        Enumerable.Range(0, MapCatalogue.BoardCells * MapCatalogue.BoardCells)
            .Select(index => new Cell(index / MapCatalogue.BoardCells, index % MapCatalogue.BoardCells));

    private static Camera BuildCamera()
    {
        var rig = new SceneObject("Main Camera").Tagged(Camera.MainTag);
        rig.Transform.Euler = MapEditor.HomeAngles;
        rig.Add<BloomEffect>();
        rig.Add<GraphicManager>();
        rig.Add(new CameraZoomPinch { minScale = 7, maxScale = 28, zoomScale = 1 });
        // The starting size of 13 lies within the pinch's limits of 7 and 28; keep it there if
        // either changes.
        return rig.Add(new Camera { Orthographic = true, OrthographicSize = 13, Near = 5, Far = 200 });
    }

    /// <summary>
    /// The visible grid is a single model, while each cell is an object with only a tag and a
    /// collider. All hang from the returned transform, so moving it moves both together.
    /// </summary>
    private static Transform BuildPlane()
    {
        SceneObject plane = new("GridPlane");
        Models.Build("editor/grid", plane).At(0, -1, 0);
        foreach (var cell in BoardCells())
        {
            // The -1 matches the height of the grid model above, so change the two together.
            new SceneObject("Cell", plane).At(cell.At(-1)).Tagged(MapEditor.GridTag)
                .Add(new BoxCollider { Size = new Vector3(Cell.Size, PlaneThickness, Cell.Size) });
        }

        return plane.Transform;
    }

    private static void BuildSounds() => new SceneObject(nameof(MapEditorSoundManager)).Add(new MapEditorSoundManager
    {
        bgm = Sounds.Music("editor"),
        save = Sounds.Effect("editor-save"),
        regist = Sounds.Effect("editor-regist"),
        select = Sounds.Effect("editor-select"),
        quickBarOn = Sounds.Effect("quick-bar-on"),
        quickBarOff = Sounds.Effect("quick-bar-off"),
        quickBarOpen = Sounds.Effect("quick-bar-open"),
        mapButton = Sounds.Effect("map-button"),
        claim = Sounds.Effect("editor-claim"),
        popUp = Sounds.Effect("pop-up"),
        place = Sounds.Effect("editor-place"),
        erase = Sounds.Effect("editor-erase"),
    });

    /// <summary>The sky of the map's world, with its islets beyond the edge of the paper.</summary>
    private sealed class Backdrop
    {
        /// <summary>
        /// A flat floor over the whole board. It is the same for each world, so one terrain serves
        /// all the surroundings.
        /// </summary>
        private readonly Terrain board = new(BoardCells().Select(cell => (cell, new Plot(Ground.Floor))));
        /// <summary>
        /// Null only until the constructor's first Show, which makes the comparison there fail and
        /// the scenery get built.
        /// </summary>
        private (Section World, SceneObject Scenery)? shown;

        public Backdrop() => Show(Section.Grass);

        public void Show(Section world)
        {
            if (shown?.World != world)
            {
                // The old scenery goes before the new is built. Asking for the world already shown
                // does nothing, so loading another map of that world keeps its scenery.
                shown?.Scenery.Hidden().Destroy();
                shown = (world, WorldKit.Of(world).Surround(board));
                // Earth is one shared material, so this recolours at once the tiles that wear it,
                // without dressing them again.
                MapGround.Earth.MainTex = WorldKit.Of(world).Colors;
            }
        }
    }
}

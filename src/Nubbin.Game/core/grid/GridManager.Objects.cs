namespace Nubbin.Game;

// The objects from which the board is built. A stage gathers them by tag; the map editor keeps the lists itself.
public sealed partial class GridManager
{
    /// <summary>The tiles of each ground that tiles are laid as.</summary>
    private readonly Dictionary<NodeType, List<SceneObject>> groundTiles =
        GroundRules.Tiled.ToDictionary(ground => ground, _ => new List<SceneObject>());

    /// <summary>The pieces of each mark that the board gathers by the tag of its row.</summary>
    private readonly Dictionary<NodeTrigger, List<SceneObject>> taggedPieces =
        MarkRules.Tagged.ToDictionary(mark => mark, _ => new List<SceneObject>());

    public readonly List<SceneObject> wallList = [];
    public readonly List<SceneObject> inkPotList = [];
    public readonly List<SceneObject> boxList = [];
    public readonly List<SceneObject> fireAltarList = [];
    public readonly List<SceneObject> rainAltarList = [];
    public readonly List<SceneObject> golemList = [];
    public readonly List<SceneObject> openWallList = [];
    public readonly List<SceneObject> openWallButtonList = [];
    public readonly List<SceneObject> warpList = [];
    public readonly List<SceneObject> erasePropertyList = [];
    public readonly List<SceneObject> erasePropertyButtonList = [];
    public readonly List<SceneObject> savePointList = [];
    public readonly List<SceneObject> propertyList = [];
    public readonly List<SceneObject> penguinAList = [];
    public readonly List<SceneObject> penguinBList = [];
    public readonly List<SceneObject> penguinCList = [];

    public SceneObject? goal;
    public SceneObject? goalButton;
    public SceneObject? mapEditorGoal;
    public SceneObject? introPortal;
    public SceneObject? introCostume;
    public SceneObject? nubbin;
    public SceneObject? tuftle;
    public SceneObject? nubbinShadow;

    public List<SceneObject> floorList => TilesOf(NodeType.Floor);

    public List<SceneObject> waterList => TilesOf(NodeType.Water);

    public List<SceneObject> movingBlockList => TilesOf(NodeType.Moving);

    private static bool GathersByTag => Manager.InPlay && !SceneNames.InUserMap;

    /// <summary>
    /// The pieces that stand on the ground, and the marks that they give their cells, in the order in which they are
    /// placed: where two want the same mark of a cell, the later has it. Walls and penguins are placed apart.
    /// </summary>
    private static readonly (string Tag, Func<GridManager, List<SceneObject>> Objects, CellMark? Mark)[] Named =
    [
        (Tags.Wall, grid => grid.wallList, null),
        (Tags.InkPot, grid => grid.inkPotList, new(NodeTrigger.InkPot)),
        (Tags.Box, grid => grid.boxList, new(Character: NodeCharacter.Box)),
        (Tags.FireAltar, grid => grid.fireAltarList, new(NodeTrigger.FireAltar)),
        (Tags.RainAltar, grid => grid.rainAltarList, new(NodeTrigger.RainAltar)),
        (Tags.Golem, grid => grid.golemList, new(Character: NodeCharacter.Golem)),
        (Tags.OpenWall, grid => grid.openWallList, new(NodeTrigger.CloseWall)),
        (Tags.OpenWallButton, grid => grid.openWallButtonList, new(Button: NodeButton.OpenWallButton)),
        (Tags.Warp, grid => grid.warpList, new(NodeTrigger.Warp)),
        (Tags.EraseProperty, grid => grid.erasePropertyList, new(NodeTrigger.Property)),
        (Tags.ErasePropertyButton, grid => grid.erasePropertyButtonList, new(Button: NodeButton.ErasePropertyButton)),
        (Tags.Property, grid => grid.propertyList, new(NodeTrigger.Property)),
        (Tags.SavePoint, grid => grid.savePointList, new(NodeTrigger.SavePoint)),
        (Tags.PenguinA, grid => grid.penguinAList, null),
        (Tags.PenguinB, grid => grid.penguinBList, null),
        (Tags.PenguinC, grid => grid.penguinCList, null),
    ];

    /// <summary>The tags of the objects that the board keeps one of, each in a field of its own.</summary>
    private static readonly string[] Singles =
        [Tags.Nubbin, Tags.Tuftle, Tags.NubbinShadow, Tags.MapEditorGoal, Tags.Goal, Tags.GoalButton];

    /// <summary>Every tag whose objects the board keeps, in a list or as the one of its kind.</summary>
    private static readonly HashSet<string> KeptTags =
    [
        .. GroundRules.Tiled.Select(ground => GroundRules.Of(ground).Tag!),
        .. Named.Select(piece => piece.Tag),
        .. MarkRules.Tagged.Select(mark => MarkRules.Of(mark).Tag!),
        .. Singles,
    ];

    /// <summary>
    /// <see cref="Named"/>, and after them the pieces of the marks that the board gathers by the tag of their row.
    /// </summary>
    private (string Tag, List<SceneObject> Objects, CellMark? Mark)[] Standing =>
    [
        .. Named.Select(piece => (piece.Tag, piece.Objects(this), piece.Mark)),
        .. taggedPieces.Select(piece => (MarkRules.Of(piece.Key).Tag!, piece.Value, (CellMark?)new(piece.Key))),
    ];

    private (string Tag, List<SceneObject> Objects)[] Lists =>
    [
        .. GroundRules.Tiled.Select(ground => (GroundRules.Of(ground).Tag!, TilesOf(ground))),
        .. Standing.Select(piece => (piece.Tag, piece.Objects)),
    ];

    /// <summary>Builds a stage's board.</summary>
    public void SetBlockList()
    {
        if (GathersByTag)
        {
            foreach (var (tag, objects) in Lists)
            {
                Gather(tag, objects);
            }

            openWallList.AddRange(Find.AllWithTag(Tags.NumberWall));
            goal = Find.WithTag(Tags.Goal);
            goalButton = Find.WithTag(Tags.GoalButton);
            mapEditorGoal = Find.WithTag(Tags.MapEditorGoal);
            GatherHeroes();
        }

        CalculateObstacles();
    }

    /// <summary>Builds the hub's board.</summary>
    public void SetIntroBlockList()
    {
        if (GathersByTag)
        {
            Gather(Tags.Floor, floorList);
            introPortal = Find.WithTag(Tags.IntroPortal);
            introCostume = Find.WithTag(Tags.IntroCostume);
            GatherHeroes();
        }

        CalculateIntroObstacles();
    }

    /// <summary>Forgets a stage's objects and leaves the board bare.</summary>
    public void ClearBlockList()
    {
        foreach (var (_, objects) in Lists)
        {
            objects.Clear();
        }

        goal = goalButton = mapEditorGoal = nubbin = tuftle = null;
        CalculateObstacles();
    }

    /// <summary>The pieces of a mark whose row has a tag.</summary>
    public List<SceneObject> PiecesOf(NodeTrigger mark) =>
        taggedPieces.TryGetValue(mark, out var pieces)
            ? pieces
            : throw new ArgumentException($"No row of {mark} has a tag.", nameof(mark));

    /// <summary>The tiles of a ground that tiles are laid as.</summary>
    public List<SceneObject> TilesOf(NodeType ground) =>
        groundTiles.TryGetValue(ground, out var tiles)
            ? tiles
            : throw new ArgumentException($"No tile is laid as {ground}.", nameof(ground));

    private static void Gather(string tag, List<SceneObject> objects)
    {
        objects.Clear();
        objects.AddRange(Find.AllWithTag(tag));
    }

    private void GatherHeroes()
    {
        nubbin = nubbin.IsAlive() ? nubbin : Find.WithTag(Tags.Nubbin);
        tuftle = Find.WithTag(Tags.Tuftle);
        nubbinShadow = Find.WithTag(Tags.NubbinShadow);
    }
}

namespace Nubbin.Game;

// The objects from which the board is built. A stage gathers them by tag; the map editor keeps the lists itself.
public sealed partial class GridManager
{
    public readonly List<SceneObject> floorList = [];
    public readonly List<SceneObject> inclineList = [];
    public readonly List<SceneObject> waterList = [];
    public readonly List<SceneObject> movingBlockList = [];
    public readonly List<SceneObject> slowTileList = [];
    public readonly List<SceneObject> jumpingBlockList = [];
    public readonly List<SceneObject> conveyorList = [];
    public readonly List<SceneObject> dropTileList = [];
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

    private static bool GathersByTag => Manager.InPlay && !SceneNames.InUserMap;

    /// <summary>
    /// The tiles of each ground, in the order in which they are laid: of two at one height, the later has the cell.
    /// </summary>
    private (string Tag, NodeType Ground, List<SceneObject> Tiles)[] Grounds =>
    [
        (Tags.Floor, NodeType.Floor, floorList),
        (Tags.Incline, NodeType.Incline, inclineList),
        (Tags.Water, NodeType.Water, waterList),
        (Tags.ConveyorBelt, NodeType.Conveyor, conveyorList),
        (Tags.Jumping, NodeType.Jumping, jumpingBlockList),
        (Tags.Moving, NodeType.Moving, movingBlockList),
        (Tags.SlowTile, NodeType.SlowTile, slowTileList),
        (Tags.DropTile, NodeType.DropTile, dropTileList),
    ];

    private (string Tag, List<SceneObject> Objects)[] Lists =>
    [
        .. Grounds.Select(ground => (ground.Tag, ground.Tiles)),
        (Tags.Wall, wallList),
        (Tags.InkPot, inkPotList),
        (Tags.Box, boxList),
        (Tags.FireAltar, fireAltarList),
        (Tags.RainAltar, rainAltarList),
        (Tags.Golem, golemList),
        (Tags.OpenWall, openWallList),
        (Tags.OpenWallButton, openWallButtonList),
        (Tags.Warp, warpList),
        (Tags.EraseProperty, erasePropertyList),
        (Tags.ErasePropertyButton, erasePropertyButtonList),
        (Tags.SavePoint, savePointList),
        (Tags.Property, propertyList),
        (Tags.PenguinA, penguinAList),
        (Tags.PenguinB, penguinBList),
        (Tags.PenguinC, penguinCList),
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

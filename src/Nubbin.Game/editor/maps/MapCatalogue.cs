using static Nubbin.Game.MapFields;

namespace Nubbin.Game;

/// <summary>
/// Every kind of a user map. The quick bar stores places in these lists, so their order must not change.
/// </summary>
public static class MapCatalogue
{
    /// <summary>The rows, and the columns, of a user map's board.</summary>
    public const int BoardCells = 25;

    public const string MuddyWater = "MuddyWater", Lava = "Lava";

    private static readonly int[] FloorVariants = [3, 6, 5, 4, 7, 7];

    public static IReadOnlyList<MapKind> Characters { get; } =
        [Single(Tags.Nubbin), Single(Tags.Tuftle), Single(Tags.NubbinShadow)];

    public static IReadOnlyList<MapKind> Blocks { get; } =
    [
        .. from world in Stages.Worlds
           from variant in Enumerable.Range(0, FloorVariants[(int)world])
           select new MapKind($"{world}Floor", Tags.Floor, Variant)
               { IsGround = true, World = world, Variant = variant },
    ];

    public static IReadOnlyList<MapKind> Triggers { get; } =
    [
        Single(Tags.MapEditorGoal),
        Tile(Tags.Incline, Angles),
        Piece(Tags.Wall, Angles),
        Piece(Tags.Box),
        Liquid(Tags.Water, new(4, 3, 5)),
        Charger(Tags.InkPot),
        Piece(Tags.OpenWall, Angles),
        Piece(Tags.OpenWallButton, Links, linkTag: Tags.OpenWall),
        Piece(Tags.Warp, MapFields.WarpType | Links, linkTag: Tags.Warp),
        Tile(Tags.SlowTile),
        Liquid(MuddyWater, new(7, 3, 10)),
        Piece(Tags.Golem, Angles | Links, linkTag: Tags.FireAltar),
        Charger(Tags.RainAltar),
        Piece(Tags.FireAltar, Angles | Links, linkTag: Tags.Golem),
        Liquid(Lava, new(10, 3, 15)),
        new("JumpingBlock", Tags.Jumping, None) { IsGround = true },
        new("MovingBlock", Tags.Moving, GoalPoint) { IsGround = true },
        Tile(Tags.ConveyorBelt, Angles),
        new(Tags.DropTile, Tags.DropTile, MapFields.Timer) { IsGround = true, Timer = new(5, 1, 10) },
        new(Tags.PenguinA, Tags.PenguinA, Angles),
        new(Tags.PenguinB, Tags.PenguinB, Angles),
        new(Tags.PenguinC, Tags.PenguinC, Angles),
    ];

    /// <summary>The kinds of the editor's three lists, and those that only a loaded text can bring.</summary>
    public static IReadOnlyList<MapKind> All { get; } =
    [
        .. Characters, .. Blocks, .. Triggers,
        Piece(Tags.EraseProperty), Piece(Tags.ErasePropertyButton), Piece(Tags.SavePoint, Angles),
        Single(Tags.Goal), Single(Tags.GoalButton, None),
    ];

    /// <summary>The order in which maps have always listed these kinds.</summary>
    private static readonly string[] FirstWritten =
    [
        Tags.Floor, Tags.Incline, Tags.Water, Tags.Moving, Tags.SlowTile, Tags.Jumping, Tags.ConveyorBelt,
        Tags.DropTile, Tags.Wall, Tags.InkPot, Tags.Box, Tags.RainAltar, Tags.OpenWall, Tags.EraseProperty,
        Tags.ErasePropertyButton, Tags.SavePoint, Tags.Nubbin, Tags.Tuftle, Tags.NubbinShadow, Tags.PenguinA,
        Tags.PenguinB, Tags.PenguinC, Tags.MapEditorGoal, Tags.Goal, Tags.GoalButton, Tags.Golem, Tags.FireAltar,
        Tags.Warp, Tags.OpenWallButton,
    ];

    /// <summary>
    /// The tags of the board's objects, in the order in which the map text lists them: any kind that came later
    /// follows those that maps have always had, in the order of the lists.
    /// </summary>
    public static IReadOnlyList<string> WritingOrder { get; } = [.. FirstWritten.Union(All.Select(kind => kind.Tag))];

    private static ILookup<string, MapKind> ByName { get; } = All.ToLookup(kind => kind.Name);

    /// <summary>The kind of that name in a map text, or null if there is none.</summary>
    public static MapKind? Named(string name, int variant = 0) =>
        ByName[name == nameof(NubbinGoal) ? Tags.MapEditorGoal : name].ElementAtOrDefault(variant);

    private static MapKind Single(string tag, MapFields fields = Angles) => new(tag, tag, fields) { IsSingle = true };

    private static MapKind Tile(string tag, MapFields fields = None) => new(tag, tag, fields) { IsGround = true };

    private static MapKind Liquid(string name, TimerRange timer) =>
        new(name, Tags.Water, MapFields.Timer) { IsGround = true, Timer = timer };

    private static MapKind Piece(string tag, MapFields fields = None, string? linkTag = null) =>
        new(tag, tag, fields | MapFields.Index) { LinkTag = linkTag };

    private static MapKind Charger(string tag) =>
        new(tag, tag, Angles | MapFields.Timer | MapFields.Index) { Timer = new(10, 3, 15) };
}

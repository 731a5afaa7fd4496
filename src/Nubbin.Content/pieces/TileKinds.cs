namespace Nubbin.Content;

/// <summary>The stage file's symbols for the tiles of <see cref="Tiles"/>.</summary>
public static class TileKinds
{
    public static PieceKind[] All { get; } =
    [
        Ground('/', "incline", Tiles.Incline, (spot, tile) => tile.Turned(TerrainKinds.Downhill(spot).Yaw))
            with { Options = ["face"] },
        Ground('~', "water", Tiles.Water, (spot, tile) => tile.Require<Ink>().resetTime = spot.TimeLimit("time", 10))
            with { Options = ["time"] },
        Belt('^', Direction.Left),
        Belt('v', Direction.Right),
        Belt('<', Direction.Back),
        Belt('>', Direction.Forward),
        Ground('%', "slow tile", Tiles.Mud, (spot, tile) => tile.Turned(90 * (spot.Cell.Row + (3 * spot.Cell.Col)))),
        Ground('x', "drop tile", Tiles.Crumbling, SetDropTime) with { Options = ["time"] },
        Ground('j', "jump pad", Tiles.JumpPad),
        Ground('m', "moving block", Tiles.MovingBlock, Route) with { Options = ["to", "speed"] },
    ];

    private static PieceKind Ground(
        char symbol, string name, Template template, Action<Spot, SceneObject>? setUp = null) =>
        StandingKinds.Kind(symbol, name, template, setUp) with { IsGround = true };

    private static PieceKind Belt(char symbol, Direction run) =>
        Ground(symbol, "belt", Tiles.Belt, (_, tile) => tile.Turned(run.Yaw));

    private static void SetDropTime(Spot spot, SceneObject tile) =>
        tile.Require<DropTile>().dropTime = spot.TimeLimit("time", 3);

    private static void Route(Spot spot, SceneObject tile)
    {
        var to = spot["to"] ?? throw spot.Error("expected to= with the hole at the far end of its way");
        var end = spot.Layout.SpotNamed(to);
        if (spot.Layout.GroundAt(end.Cell) != TerrainKinds.Hole)
        {
            throw spot.Error($"expected a hole at {end.Cell}, where it is sent");
        }

        var block = tile.Require<MovingBlock>();
        block.goalPosition = end.Cell.At(spot.Floor);
        block._moveSpeed = spot["speed"]?.Float() ?? block._moveSpeed;
    }
}

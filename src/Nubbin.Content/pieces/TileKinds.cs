/*
 * Lists the ground tiles as a table from symbol to look and set-up. Entries go through Tile, which
 * marks them as ground, and belts through Belt, which adds their direction. The set-up callbacks
 * turn the finished tile or copy the spot's options into its component, and throw an error for the
 * stage's author if an option does not fit the layout.
 */
namespace Nubbin.Content;

/// <summary>The stage file's symbols for the tiles of <see cref="Tiles"/>, and what each builds.</summary>
public static class TileKinds
{
    /// <summary>A belt's four ways are one kind of piece in user maps.</summary>
    private static readonly PieceLook BeltLook = new(Tags.ConveyorBelt, Tiles.Belt, Icon: "pieces/belt")
    {
        Kit = Ground.Footing,
    };

    /// <summary>
    /// BeltLook must stay above this table, which reads it while static fields are being set. The
    /// slow tile's turn depends on its cell alone, so it is the same on every load: row 1, column 2
    /// gives 1 + 3 * 2 = 7 quarter turns, which looks like 3, and direct neighbours always differ.
    /// </summary>
    public static PieceKind[] All { get; } =
    [
        Tile('/', "incline", new(Tags.Incline, Tiles.Incline) { Kit = Ground.Incline, FacesCamera = true },
            (spot, tile) => tile.Turned(TerrainKinds.Downhill(spot).Yaw)) with { Options = ["face"] },
        Tile('~', "water", new(Tags.Water, Tiles.Water) { Kit = Ground.Liquid },
            (spot, tile) => tile.Require<Ink>().resetTime = spot.TimeLimit("time", 10)) with { Options = ["time"] },
        Belt('^', Direction.Left),
        Belt('v', Direction.Right),
        Belt('<', Direction.Back),
        Belt('>', Direction.Forward),
        Tile('%', "slow tile", new(Tags.SlowTile, Tiles.Mud, Icon: "pieces/mud") { Kit = Ground.Footing },
            (spot, tile) => tile.Turned(90 * (spot.Cell.Row + (3 * spot.Cell.Col)))),
        Tile('x', "drop tile", new(Tags.DropTile, Tiles.Crumbling, Icon: "pieces/drop-tile"), SetDropTime)
            with { Options = ["time"] },
        Tile('j', "jump pad", new(Tags.Jumping, Tiles.JumpPad, Icon: "pieces/jump-pad") { Kit = Ground.Footing }),
        Tile('m', "moving block", new(Tags.Moving, Tiles.MovingBlock, Icon: "pieces/moving-block"), Route)
            with { Options = ["to", "speed"] },
    ];

    private static PieceKind Tile(char symbol, string name, PieceLook look, Action<Spot, SceneObject>? setUp = null) =>
        PieceKind.Built(symbol, name, look, setUp) with { IsGround = true };

    /// <summary>
    /// Tiles.Belt runs towards +z, so the turn alone sets the direction. On the page, right is
    /// Forward and down is Right.
    /// </summary>
    private static PieceKind Belt(char symbol, Direction run) =>
        Tile(symbol, "belt", BeltLook, (_, tile) => tile.Turned(run.Yaw));

    private static void SetDropTime(Spot spot, SceneObject tile) =>
        tile.Require<DropTile>().dropTime = spot.TimeLimit("time", 3);

    private static void Route(Spot spot, SceneObject tile)
    {
        var to = spot["to"] ?? throw spot.Error("expected to= with the hole at the far end of its way");
        var end = spot.Layout.SpotNamed(to);
        // The block travels into this cell, so it must be empty of ground; any other terrain there
        // is refused before the block is changed.
        if (spot.Layout.GroundAt(end.Cell) != TerrainKinds.Hole)
        {
            throw spot.Error($"expected a hole at {end.Cell}, where it is sent");
        }

        var block = tile.Require<MovingBlock>();
        // The height comes from the block's own spot, not from the far end. Without speed= the
        // component keeps its own speed.
        block.goalPosition = end.Cell.At(spot.Floor);
        block._moveSpeed = spot["speed"]?.Float() ?? block._moveSpeed;
    }
}

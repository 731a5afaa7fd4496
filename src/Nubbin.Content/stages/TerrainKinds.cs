namespace Nubbin.Content;

/// <summary>The plain ground of a board.</summary>
public static class TerrainKinds
{
    public const char Hole = '_';
    public const char Floor = '.';
    public const char Prop = 't';

    private static readonly PieceLook FloorLook = new(Tags.Floor, parent => Tile(Tags.Floor, parent))
    {
        Kit = Ground.Floor,
    };

    public static PieceKind[] All { get; } =
    [
        new(Hole, "hole", (_, _) => null) { IsGround = true },
        PieceKind.Built(Floor, "floor", FloorLook) with { IsGround = true },
        new(Prop, "prop", (spot, parent) =>
            new SceneObject(Tags.Property, parent).At(spot.Position).Tagged(Tags.Property).With(new Property())),
    ];

    /// <summary>A block of ground that fills its cell, without a look.</summary>
    public static SceneObject Tile(string tag, SceneObject? parent) =>
        new SceneObject(tag, parent).Tagged(tag)
            .With(new BoxCollider { Size = new Vector3(Cell.Size), IsGround = true });

    /// <summary>The way in which an incline on this spot goes down: away from the neighbour that is higher.</summary>
    public static Direction Downhill(Spot spot)
    {
        foreach (var way in Cell.Compass.Values)
        {
            if (RiseTo(spot, way) is < 0 and >= -2 && RiseTo(spot, way.Opposite) is > 0 and <= 2)
            {
                return spot.Facing(way);
            }
        }

        return spot["face"] is null
            ? throw spot.Error("expected lower ground at one end and higher at the other, or face= for downhill")
            : spot.Facing(default);
    }

    private static int? RiseTo(Spot spot, Direction way) =>
        spot.Layout.GroundAt(spot.Cell + way) == Hole ? null : spot.Layout.FloorAt(spot.Cell + way) - spot.Floor;
}

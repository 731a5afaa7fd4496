namespace Nubbin.Content;

/// <summary>The characters that the player controls.</summary>
internal static class CastKinds
{
    public static PieceKind[] All { get; } =
    [
        Of('N', "Nubbin", Tags.Nubbin),
        Of('T', "Tuftle", Tags.Tuftle),
        Of('S', "shadow", Tags.NubbinShadow),
    ];

    // They start with their faces to the camera's side of the board.
    private static PieceKind Of(char symbol, string name, string tag) => new(symbol, name, (spot, parent) =>
        (spot["legacy"]?.Bool() is true ? Heroes.BuildLegacy(tag, parent) : Heroes.Build(tag, parent))
            .At(spot.Position).Turned(spot.Facing(Direction.Back).Yaw))
    {
        Options = ["face", "legacy"],
    };
}

namespace Nubbin.Content;

/// <summary>The characters that the player controls.</summary>
internal static class CastKinds
{
    public static PieceKind[] All { get; } =
    [
        Of('N', "Nubbin", new(Tags.Nubbin, Heroes.Nubbin, 2.6f)),
        Of('T', "Tuftle", new(Tags.Tuftle, Heroes.Tuftle, 1.5f)),
        Of('S', "shadow", new(Tags.NubbinShadow, Heroes.Shadow, 2.6f)),
    ];

    // They start with their faces to the camera's side of the board.
    private static PieceKind Of(char symbol, string name, PieceLook look) => new(symbol, name, (spot, parent) =>
        (spot["legacy"]?.Bool() is true ? Heroes.BuildLegacy(look.Tag, parent) : look.Build(parent))
            .At(spot.Position).Turned(spot.Facing(Direction.Back).Yaw))
    {
        Options = ["face", "legacy"],
        Look = look with { FacesCamera = true },
    };
}

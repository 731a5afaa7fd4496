namespace Nubbin.Content;

/// <summary>One kind of thing that a stage file can put on a cell.</summary>
/// <param name="Symbol">Its character on the board.</param>
/// <param name="Name">What messages call it.</param>
/// <param name="Place">Builds it for a spot, in place, under the given parent.</param>
public sealed record PieceKind(char Symbol, string Name, Func<Spot, SceneObject, SceneObject?> Place)
{
    /// <summary>Ground is the cell's tile. Anything else stands on the tile, by default plain floor.</summary>
    public bool IsGround { get; init; }

    /// <summary>The keys that its settings line may have.</summary>
    public string[] Options { get; init; } = [];

    /// <summary>Wires the built object to others, once every spot has been placed.</summary>
    public Action<Spot, BuiltBoard>? Link { get; init; }
}

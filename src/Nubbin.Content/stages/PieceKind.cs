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

    /// <summary>What it builds, for the world's kit and for user maps; none for what only stages have.</summary>
    public PieceLook? Look { get; init; }

    /// <summary>A kind that only stages have: built from a template, put on its spot and given its settings.</summary>
    public static PieceKind StageOnly(
        char symbol, string name, Template template, Action<Spot, SceneObject>? setUp = null) =>
        new(symbol, name, (spot, parent) =>
        {
            var piece = template(parent).At(spot.Position);
            setUp?.Invoke(spot, piece);
            return piece;
        });

    /// <summary>A kind that is built from the template of its look, as user maps build it too.</summary>
    public static PieceKind Built(
        char symbol, string name, PieceLook look, Action<Spot, SceneObject>? setUp = null) =>
        StageOnly(symbol, name, look.Build, setUp) with { Look = look };
}

/// <summary>
/// What a kind builds wherever it is built: its tag and its template, what the world's kit lays under it, and how the
/// map editor holds it and shows it.
/// </summary>
/// <param name="Tag">The tag of what its template builds.</param>
/// <param name="Build">Its template, for stages and user maps alike.</param>
/// <param name="Height">How tall it is for the editor's pointer; ground is 0.</param>
/// <param name="Icon">The model of its icon in the editor's lists; none if the icon is drawn otherwise.</param>
public sealed record PieceLook(string Tag, Template Build, float Height = 0, string? Icon = null)
{
    /// <summary>What the world's kit draws for a tile of the kind.</summary>
    public Ground Kit { get; init; }

    /// <summary>Whether the editor turns it to the camera, as a stage starts heroes and creatures.</summary>
    public bool FacesCamera { get; init; }
}

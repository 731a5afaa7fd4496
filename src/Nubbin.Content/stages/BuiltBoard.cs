namespace Nubbin.Content;

/// <summary>The objects that were built for a layout's spots.</summary>
public sealed class BuiltBoard
{
    private readonly Dictionary<Spot, SceneObject> objects = [];

    /// <summary>Places every spot under a new object, then links them.</summary>
    public BuiltBoard(StageLayout layout)
    {
        Layout = layout;
        foreach (var spot in layout.Spots)
        {
            if (spot.Kind.Place(spot, Root) is { } built)
            {
                RequireKept(spot);
                built.Name = spot["name"]?.Text ?? built.Name;
                objects[spot] = built;
            }
        }

        foreach (var spot in layout.Spots)
        {
            spot.Kind.Link?.Invoke(spot, this);
        }
    }

    public StageLayout Layout { get; }

    /// <summary>
    /// A kind that user maps build too stands on the board, which gathers it by its tag: one whose tag the board
    /// keeps no place for would silently not be there.
    /// </summary>
    private static void RequireKept(Spot spot)
    {
        if (spot.Kind.Look is { } look && GridManager.Instance is not null && !GridManager.Keeps(look.Tag))
        {
            throw spot.Error($"the board keeps no place for what is tagged {look.Tag}; give it one in GridManager");
        }
    }

    public SceneObject Root { get; } = new("Layout");

    public SceneObject this[Spot spot] => objects[spot];

    /// <summary>The component of a spot's object, if it placed one and that has it.</summary>
    public T? Find<T>(Spot spot) where T : class =>
        objects.TryGetValue(spot, out var built) ? built.GetInChildren<T>(includeInactive: true) : null;

    /// <summary>The component of a spot's object, wherever in its tree it sits.</summary>
    public T Get<T>(Spot spot) where T : class =>
        this[spot].GetInChildren<T>(includeInactive: true) ?? throw spot.Error($"expected it to be a {typeof(T).Name}");
}

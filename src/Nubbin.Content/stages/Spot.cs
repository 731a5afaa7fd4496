namespace Nubbin.Content;

/// <summary>One thing on one cell of a layout: "g1" is a gate with the label "1".</summary>
public sealed class Spot(StageLayout layout, Line row, Cell cell, PieceKind kind, string label)
{
    private readonly Dictionary<string, Value> options = [];

    public StageLayout Layout => layout;

    public Cell Cell => cell;

    public PieceKind Kind => kind;

    /// <summary>Names the spot, and links it to the spots that have the same label. May be empty.</summary>
    public string Label => label;

    public string Token => kind.Symbol + label;

    public int Floor => layout.FloorAt(cell);

    /// <summary>Where it belongs: a tile's centre, or the top of the tile for what stands on it.</summary>
    public Vector3 Position => cell.At(kind.IsGround ? Floor : Floor + 1);

    /// <summary>The value of a setting, if the file gives one.</summary>
    public Value? this[string key] => options.TryGetValue(key, out var value) ? value : null;

    /// <summary>The "face" setting.</summary>
    public Direction Facing(Direction otherwise) => this["face"]?.OneOf(Cell.Compass) ?? otherwise;

    /// <summary>
    /// A setting that gives the player so many seconds. Checks shorten these, to prove that time is to spare.
    /// </summary>
    public float TimeLimit(string key, float otherwise) => (this[key]?.Float() ?? otherwise) * layout.TimeLimitScale;

    /// <summary>The other spots with this label and one of those symbols, in reading order.</summary>
    public List<Spot> Linked(params char[] symbols) =>
        [.. layout.Spots.Where(other => other != this && other.Label == label && symbols.Contains(other.Kind.Symbol))];

    /// <summary>As <see cref="Linked"/>, where finding none is a broken link.</summary>
    public List<Spot> NeedLinked(params char[] symbols) => Linked(symbols) is [_, ..] found
        ? found
        : throw Error($"expected a {string.Join(" or ", symbols.Select(symbol => symbol + label))} to go with it");

    public ContentException Error(string reason) => row.Error($"cell {cell} ({kind.Name}): {reason}");

    internal void Set(Line settings)
    {
        settings.Allow([.. kind.Options, "name"]);
        foreach (var key in settings.Keys)
        {
            options[key] = settings.Need(key);
        }
    }
}

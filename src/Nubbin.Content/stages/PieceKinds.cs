namespace Nubbin.Content;

/// <summary>The legend of the stage file, and what each kind builds.</summary>
public static class PieceKinds
{
    private static readonly Dictionary<char, PieceKind> BySymbol = ((PieceKind[])
    [
        .. TerrainKinds.All,
        .. CastKinds.All,
        .. TileKinds.All,
        .. StandingKinds.All,
        .. CreatureKinds.All,
        .. Walls.Kinds,
        .. Goals.Kinds,
        .. Pickups.Kinds,
    ]).ToDictionary(kind => kind.Symbol);

    /// <summary>Each tag's look. Kinds that build alike, such as a belt's four ways, share one.</summary>
    private static readonly Dictionary<string, PieceLook> ByTag =
        BySymbol.Values.Select(kind => kind.Look).OfType<PieceLook>().Distinct().ToDictionary(look => look.Tag);

    public static IEnumerable<PieceKind> All => BySymbol.Values;

    public static PieceKind? Of(char symbol) => BySymbol.GetValueOrDefault(symbol);

    /// <summary>The look of what is built with that tag, or null if no kind builds it.</summary>
    public static PieceLook? LookOf(string tag) => ByTag.GetValueOrDefault(tag);
}

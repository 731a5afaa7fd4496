namespace Nubbin.Content;

/// <summary>The legend of the stage file.</summary>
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

    public static IEnumerable<PieceKind> All => BySymbol.Values;

    public static PieceKind? Of(char symbol) => BySymbol.GetValueOrDefault(symbol);
}

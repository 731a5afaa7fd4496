namespace Nubbin.Game;

/// <summary>
/// What has been erased, or was never placed. The editor destroys nothing, and uses the oldest first.
/// </summary>
public sealed class SparePieces
{
    private readonly Dictionary<MapKind, Queue<MapPiece>> pools =
        MapCatalogue.All.ToDictionary(kind => kind, _ => new Queue<MapPiece>());

    public MapPiece? Take(MapKind kind) => pools[kind].TryDequeue(out var spare) ? spare : null;

    public void Keep(MapPiece piece)
    {
        piece.Renew();
        pools[piece.Kind].Enqueue(piece);
    }
}

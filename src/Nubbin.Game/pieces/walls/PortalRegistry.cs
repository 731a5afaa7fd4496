namespace Nubbin.Game;

/// <summary>A stage's pairs of portals. A pair's index is its colour, so pairs are emptied but never removed.</summary>
public sealed class PortalRegistry
{
    public const int NoPair = -1;

    private const int Full = 2;

    private readonly List<List<Wall>> pairs = [];

    public int PairOf(Wall wall) => pairs.FindIndex(pair => pair.Contains(wall));

    public Wall? PartnerOf(Wall wall) => pairs.Find(pair => pair.Contains(wall))?.Find(other => other != wall);

    /// <summary>The pair for a new portal: the first that waits for a partner, or else the first unused.</summary>
    public int NextPair()
    {
        var waiting = pairs.FindIndex(pair => pair.Count == 1);
        var unused = pairs.FindIndex(pair => pair.Count == 0);
        return waiting >= 0 ? waiting : unused >= 0 ? unused : pairs.Count;
    }

    public bool TryJoin(Wall wall, int pair)
    {
        while (pairs.Count <= pair)
        {
            pairs.Add([]);
        }

        if (pairs[pair].Count == Full)
        {
            return false;
        }

        pairs[pair].Add(wall);
        return true;
    }

    public void Leave(Wall wall) => pairs.ForEach(pair => pair.Remove(wall));
}

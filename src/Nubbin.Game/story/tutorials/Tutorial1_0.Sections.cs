namespace Nubbin.Game;

// The stage draws itself ahead of the hero, and is rubbed out behind him.
public sealed partial class Tutorial1_0
{
    private const float Breath = 0.1f;
    private const int PortalSection = 3;

    /// <summary>The five islands, in the order in which he crosses them.</summary>
    public required IReadOnlyList<SectionTile> _sectionTiles;

    /// <summary>The stone after each island but the last, on which he waits for the next.</summary>
    public required IReadOnlyList<MiddleTile> _middleTiles;

    /// <summary>The light on each of those stones.</summary>
    public required IReadOnlyList<ParticleEffect> _hightlihgtPartices;

    private IEnumerator<Wait> WaitTile()
    {
        yield return Yielders.WaitForSeconds(Breath);
        yield return Yielders.WaitForSeconds(_sectionTiles[0].Appear(true));
        _middleTiles[0].Appear(true);
    }

    /// <summary>Leaves a section for the next, and returns how long that takes to appear.</summary>
    private float ChangeSection(int section)
    {
        LeaveSection(section, behind: Direction.Left);
        var buildTime = _sectionTiles[section + 1].Appear(true);
        var stoneTime = _middleTiles.ElementAtOrDefault(section + 1)?.AppearAfter(buildTime) ?? 0;
        return buildTime + (buildTime * stoneTime) + Breath;
    }

    private void EnterLastSection()
    {
        LeaveSection(PortalSection, behind: Direction.Forward);
        _sectionTiles[^1].DistanceAppear();
        NextText();
    }

    private void LeaveSection(int section, Direction behind)
    {
        // The ground is only unseen, so the way back onto it has to be shut.
        Stage.newPlayerClass?.curPlayerNode.Neighbour(behind)?.trigger = NodeTrigger.Property;
        _hightlihgtPartices[section].Stop();
        _sectionTiles[section].Appear(false);
        _middleTiles.ElementAtOrDefault(section - 1)?.Appear(false);
    }

    /// <summary>The ground that joins two sections.</summary>
    public sealed record MiddleTile(List<DistanceAppearRenderer> renderers)
    {
        public void Appear(bool isAppear) => renderers.ForEach(part => part.Appear(isAppear));

        /// <summary>Moves in after a delay, and returns how long the moving takes.</summary>
        public float AppearAfter(float delay) => renderers.ConvertAll(part => part.Appear(delay)).LastOrDefault();
    }
}

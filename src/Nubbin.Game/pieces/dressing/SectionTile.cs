namespace Nubbin.Game;

/// <summary>The objects that move in together.</summary>
public sealed record SectionList(IReadOnlyList<Transform> Transforms);

/// <summary>An area of floor that builds itself up, one section after another.</summary>
public sealed class SectionTile : Component
{
    private const float SectionInterval = 0.1f;

    public required List<SectionList> _sectionList;

    private List<List<DistanceAppearRenderer>> _sectionRendererList = [];

    private IEnumerable<DistanceAppearRenderer> LastToFirst =>
        Enumerable.Reverse(_sectionRendererList).SelectMany(section => section);

    /// <summary>Builds the area up, or takes it away at once. Returns the time that building up takes.</summary>
    public float Appear(bool isAppear)
    {
        StartRoutine(IEnumAppear(isAppear));
        return _sectionList.Count * SectionInterval;
    }

    public void InitAppear() => _sectionRendererList.ForEach(section => section.ForEach(part => part.InitAppear()));

    public void DistanceAppear()
    {
        foreach (var part in LastToFirst)
        {
            part.DistanceAppear();
        }
    }

    protected override void OnCreate() => _sectionRendererList = _sectionList.ConvertAll(section => section.Transforms
        .Select(transform => transform.Owner.GetInChildren<DistanceAppearRenderer>())
        .OfType<DistanceAppearRenderer>()
        .ToList());

    private IEnumerator<Wait> IEnumAppear(bool isAppear)
    {
        if (!isAppear)
        {
            foreach (var part in LastToFirst)
            {
                part.Appear(false);
            }

            yield break;
        }

        foreach (var section in _sectionRendererList)
        {
            section.ForEach(part => part.Appear(true));
            yield return Yielders.WaitForSeconds(SectionInterval);
        }
    }
}

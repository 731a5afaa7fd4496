namespace Nubbin.Game;

/// <summary>
/// Small growth on the ground: thick in the first child, thin in the second, and none at the lowest level.
/// </summary>
public sealed class Grass : Component, IDisposable
{
    private GraphicLevelLink? _link;

    protected override void OnCreate() => _link = new GraphicLevelLink(level =>
    {
        Owner.Children[0].SetActive(level == GraphicLevel.High);
        Owner.Children[1].SetActive(level == GraphicLevel.Medium);
    });

    /// <summary>Stops following the graphics level.</summary>
    public void Dispose() => _link?.Dispose();

    protected override void OnDestroy() => Dispose();
}

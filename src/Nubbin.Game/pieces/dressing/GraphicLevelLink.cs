namespace Nubbin.Game;

/// <summary>Keeps a piece of dressing at the player's graphics level, until it is disposed of.</summary>
internal sealed class GraphicLevelLink : IDisposable
{
    private readonly GraphicManager? manager = GraphicManager.Instance;
    private readonly Action<GraphicLevel> apply;

    public GraphicLevelLink(Action<GraphicLevel> apply)
    {
        this.apply = apply;
        if (manager is null)
        {
            Log.Warning("GraphicManager is null");
            return;
        }

        Apply();
        manager.SetGraphicEvent += Apply;
    }

    public void Dispose() => manager?.SetGraphicEvent -= Apply;

    private void Apply() => apply(manager!.Level);
}

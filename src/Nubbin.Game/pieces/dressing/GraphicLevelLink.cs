namespace Nubbin.Game;

/// <summary>Keeps a piece of dressing at the player's graphics level, until it is disposed of.</summary>
internal sealed class GraphicLevelLink : IDisposable
{
    private readonly GraphicManager? _manager = GraphicManager.Instance;
    private readonly Action<GraphicLevel> _apply;

    public GraphicLevelLink(Action<GraphicLevel> apply)
    {
        _apply = apply;
        if (_manager is null)
        {
            Log.Warning("GraphicManager is null");
            return;
        }

        Apply();
        _manager.SetGraphicEvent += Apply;
    }

    public void Dispose() => _manager?.SetGraphicEvent -= Apply;

    private void Apply() => _apply(_manager!.Level);
}

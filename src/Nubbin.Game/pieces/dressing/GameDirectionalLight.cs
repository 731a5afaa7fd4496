namespace Nubbin.Game;

/// <summary>The sun of a stage, which casts no shadows at the lowest graphics level.</summary>
public sealed class GameDirectionalLight : Singleton<GameDirectionalLight>, IDisposable
{
    private GraphicLevelLink? _link;

    protected override void OnCreate() => _link = new GraphicLevelLink(level =>
        Owner.Require<Light>().Shadows = level == GraphicLevel.Low ? LightShadows.None : LightShadows.Soft);

    /// <summary>Stops following the graphics level.</summary>
    public void Dispose() => _link?.Dispose();

    protected override void OnDestroy() => Dispose();
}

namespace Nubbin.Game;

/// <summary>
/// Once the grid stands, sinks a water surface to just below its banks. Its parent stands at height 0.
/// </summary>
public sealed class Water : Component
{
    private const float Sink = 0.2f;

    private static readonly Vector3 ColliderCentre = new(0, 0, 0.1f);

    protected override void OnStart()
    {
        Remove();
        if (Manager.Instance is { isEditor: false }
            && GridManager.Instance?.GetNode(Transform.Position) is { } cell
            && cell.floor == MathF.Round(Transform.Position.Y))
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = cell.floor - Sink };
            Owner.Get<BoxCollider>()?.Center = ColliderCentre;
        }
    }
}

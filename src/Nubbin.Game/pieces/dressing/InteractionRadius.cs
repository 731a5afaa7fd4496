namespace Nubbin.Game;

/// <summary>Bends the foliage around its object.</summary>
public sealed class InteractionRadius : Component
{
    public float radius;

    protected override void OnStart() => InteractionHolder.Instance?.Interactions.Add(this);
}

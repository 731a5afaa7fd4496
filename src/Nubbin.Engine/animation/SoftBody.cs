namespace Nubbin.Engine;

/// <summary>The parts of a model that trail behind its motion on springs. Disabled, they hold their pose.</summary>
public sealed class SoftBody(IReadOnlyList<SoftPart> parts) : Component, IAnimated
{
    protected override void OnCreate() => World.Get<AnimationSystem>();

    protected override void OnDisable()
    {
        foreach (var part in parts)
        {
            part.Settle();
        }
    }

    void IAnimated.Advance()
    {
        for (int i = 0; i < parts.Count; i++)
        {
            parts[i].Swing(Time.Delta);
        }
    }
}

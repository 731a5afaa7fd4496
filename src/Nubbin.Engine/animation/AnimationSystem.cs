namespace Nubbin.Engine;

/// <summary>Advances cinematics, then the animators that they direct, then the soft parts that those shake.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    public override TickPhase Phase => TickPhase.Animation;

    public override void Tick()
    {
        Advance<Cinematic>();
        Advance<Animator>();
        Advance<SoftBody>();
    }

    private static void Advance<T>() where T : Component, IAnimated
    {
        var all = World.Current.Registry.OfType(typeof(T));
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsActiveAndEnabled)
            {
                Guard.Run((IAnimated)all[i], static animated => animated.Advance());
            }
        }
    }
}

internal interface IAnimated
{
    void Advance();
}

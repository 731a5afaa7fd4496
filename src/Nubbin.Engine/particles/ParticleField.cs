namespace Nubbin.Engine;

/// <summary>
/// The effects that have something to show: runs their clocks and hands their particles to the renderer.
/// </summary>
public sealed class ParticleField : WorldSystem
{
    private readonly List<ParticleEffect> running = [];
    private int seeds;

    public override TickPhase Phase => TickPhase.Late;

    /// <summary>Appends every particle that is to be seen in the world now.</summary>
    public void Collect(List<ParticleSprite> sprites)
    {
        foreach (ParticleEffect effect in running)
        {
            if (!effect.OnInterface)
            {
                effect.Collect(sprites);
            }
        }
    }

    public override void Tick() => running.RemoveAll(static effect => !effect.Advance());

    internal int NextSeed() => ++seeds;

    internal void Run(ParticleEffect effect)
    {
        if (!running.Contains(effect))
        {
            running.Add(effect);
        }
    }
}

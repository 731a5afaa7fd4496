namespace Nubbin.Engine;

/// <summary>When in a tick a <see cref="WorldSystem"/> runs.</summary>
public enum TickPhase
{
    /// <summary>First of all.</summary>
    Input,

    /// <summary>After pending starts, before per-frame calls and routines.</summary>
    Interface,

    /// <summary>After per-frame calls and routines.</summary>
    Tweens,
    Animation,
    Contacts,

    /// <summary>After the components' late calls, before end-of-frame routines.</summary>
    Late,
}

/// <summary>A part of the engine that runs once per tick, from the moment its world is first asked for it.</summary>
public abstract class WorldSystem
{
    public abstract TickPhase Phase { get; }

    public abstract void Tick();
}

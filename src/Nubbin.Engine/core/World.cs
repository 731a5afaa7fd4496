namespace Nubbin.Engine;

/// <summary>
/// One running game. It owns everything that can change, so any number of them can share a process, and it advances
/// only in fixed ticks, so the same seed and input always give the same game.
/// </summary>
public sealed class World
{
    public const int TicksPerSecond = 60;

    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> parts = [];
    private readonly List<WorldSystem>[] systems =
        [.. Enum.GetValues<TickPhase>().Select(_ => new List<WorldSystem>())];

    /// <param name="seed">Seeds <see cref="Dice"/>.</param>
    /// <param name="findScene">Gives the function that builds the named scene, or null if there is none.</param>
    public World(int seed = 0, Func<string, Action?>? findScene = null)
    {
        Random = new Random(seed);
        Scenes = new SceneLoader(this, findScene ?? (_ => null));
        MakeCurrent();
    }

    /// <summary>The game that was last made, ticked or chosen on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The game that runs on this thread, if any does.</summary>
    public static World? Running => current;

    public Journal Journal { get; } = new();

    public SceneLoader Scenes { get; }

    internal Clock Clock { get; } = new();

    internal Random Random { get; }

    internal Registry Registry { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>
    /// This game's one <typeparamref name="T"/>, made on first use: the home of state that has no object.
    /// </summary>
    public T Get<T>() where T : class, new() => Provided<T>() ?? Provide(new T());

    /// <summary>What was handed to <see cref="Provide{T}"/> under this type, if anything.</summary>
    public T? Provided<T>() where T : class => (T?)parts.GetValueOrDefault(typeof(T));

    /// <summary>Hands the game a service of its host, or a system that takes arguments.</summary>
    public T Provide<T>(T part) where T : class
    {
        parts[typeof(T)] = part;
        if (part is WorldSystem system)
        {
            systems[(int)system.Phase].Add(system);
        }

        return part;
    }

    /// <summary>
    /// Runs <paramref name="build"/> with creation calls held back, so that all its objects and their references
    /// exist before any of them is told that it does.
    /// </summary>
    public void Build(Action build) => Lifecycle.Build(build);

    public void Tick()
    {
        MakeCurrent();
        Clock.Advance();
        Run(TickPhase.Input);
        Lifecycle.RunStarts();
        Run(TickPhase.Interface);
        Lifecycle.RunUpdates();
        Scheduler.RunFrame();
        Run(TickPhase.Tweens);
        Run(TickPhase.Animation);
        Run(TickPhase.Contacts);
        Lifecycle.RunLateUpdates();
        Run(TickPhase.Late);
        Scheduler.RunEndOfFrame();
        Lifecycle.RunDestruction();
        Scenes.Advance();
    }

    public void Tick(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Tick();
        }
    }

    public void TickSeconds(float seconds) => Tick((int)MathF.Round(seconds * TicksPerSecond));

    private void Run(TickPhase phase)
    {
        var due = systems[(int)phase];
        for (var i = 0; i < due.Count; i++)
        {
            Guard.Run(due[i], static system => system.Tick());
        }
    }
}

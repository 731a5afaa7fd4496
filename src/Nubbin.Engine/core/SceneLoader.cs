namespace Nubbin.Engine;

/// <summary>Changes scenes. One is open at a time, beside the objects that are kept across loads.</summary>
public sealed class SceneLoader(World world, Func<string, Action?> findScene)
{
    private SceneLoad? pending;

    /// <summary>Raised between scenes: the old one is gone and the new one not yet built.</summary>
    public event Action? Unloaded;

    public string ActiveName { get; private set; } = "";

    public bool Exists(string name) => findScene(name) is not null;

    /// <summary>Opens a scene at the end of this tick.</summary>
    public void Load(string name) => pending = new SceneLoad(name) { AllowActivation = true, IsReady = true };

    /// <summary>Prepares a scene, which opens once it is ready and its activation is allowed.</summary>
    public SceneLoad LoadInBackground(string name) => pending = new SceneLoad(name) { AllowActivation = true };

    /// <summary>Opens a scene now, between ticks: all is built, then all is created, then all starts.</summary>
    public void Open(string name, Action? build = null)
    {
        world.MakeCurrent();
        build ??= findScene(name);
        if (build is null)
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        Find.Roots().FindAll(static root => !root.IsKept).ForEach(static root => root.Destroy());
        world.Lifecycle.RunDestruction();
        Unloaded?.Invoke();
        ActiveName = name;
        Guard.Run(build, world.Build);
        world.Lifecycle.RunStarts();
    }

    internal void Advance()
    {
        if (pending is { IsReady: true, AllowActivation: true } load)
        {
            pending = null;
            load.IsDone = true;
            Open(load.Name);
        }
        else
        {
            pending?.IsReady = true;
        }
    }
}

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress of a scene that waits only for its activation.</summary>
    public const float Ready = 0.9f;

    public string Name => name;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : IsReady ? Ready : 0;

    internal bool IsReady { get; set; }
}

/// <summary>The current game's <see cref="SceneLoader"/>, for short.</summary>
public static class Scenes
{
    public static string ActiveName => World.Current.Scenes.ActiveName;

    public static void Load(string name) => World.Current.Scenes.Load(name);

    public static SceneLoad LoadInBackground(string name) => World.Current.Scenes.LoadInBackground(name);
}

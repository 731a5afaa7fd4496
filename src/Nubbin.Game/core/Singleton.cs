namespace Nubbin.Game;

/// <summary>The base of a manager of which a scene has at most one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>
    /// The manager, or null while there is none. It is looked up, never made, and remembered while it lives.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var cache = World.Current.Get<Cache>();
            return cache.Found = cache.Found.IfAlive() ?? Find.First<T>();
        }
    }

    /// <summary><see cref="Instance"/>, where the caller cannot exist without it.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    private sealed class Cache
    {
        public T? Found { get; set; }
    }
}

public static class Singleton
{
    /// <summary>
    /// The manager; a missing one is added to <paramref name="host"/>, or to a new object of its own name.
    /// </summary>
    public static T Ensure<T>(SceneObject? host = null) where T : Singleton<T>, new() =>
        Singleton<T>.Instance ?? (host ?? new SceneObject(typeof(T).Name)).Add<T>();
}

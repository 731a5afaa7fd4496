/*
 * Keeps the lists that look-ups read: all objects, objects by tag, and components by class.
 * Entries are appended as they are added, and destroyed ones stay until Sweep drops them, which
 * Lifecycle calls after a round of destruction.
 */
using System.Runtime.InteropServices;

namespace Nubbin.Engine;

/// <summary>Every living object and component of a world, indexed for <see cref="Find"/>.</summary>
internal sealed class Registry
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    public List<SceneObject> Objects { get; } = [];

    public List<Component> OfType(Type type) => ListOf(byType, type);

    public List<SceneObject> WithTag(string tag) => ListOf(byTag, tag);

    public void Add(SceneObject target) => Objects.Add(target);

    public void Add(Component component)
    {
        // Files it under its own class and each base below Component, so a WedgeCollider is also
        // found as a BoxCollider; nothing is listed under Component itself.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            OfType(type).Add(component);
        }
    }

    public void Retag(SceneObject target, string from, string to)
    {
        WithTag(from).Remove(target);
        if (to != SceneObject.Untagged)
        {
            WithTag(to).Add(target);
        }
    }

    public void Sweep()
    {
        Objects.RemoveAll(static target => target.IsDestroyed);
        foreach (var tagged in byTag.Values)
        {
            tagged.RemoveAll(static target => target.IsDestroyed);
        }

        foreach (var typed in byType.Values)
        {
            typed.RemoveAll(static component => component.IsDestroyed);
        }
    }

    /// <summary>
    /// The ref points into the dictionary, so ??= stores the new list there with a single look-up;
    /// callers get the live list, not a copy.
    /// </summary>
    private static List<T> ListOf<TKey, T>(Dictionary<TKey, List<T>> index, TKey key) where TKey : notnull =>
        CollectionsMarshal.GetValueRefOrAddDefault(index, key, out _) ??= [];
}

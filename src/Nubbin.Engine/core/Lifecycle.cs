/*
 * Queues components and objects for their next stage and runs each stage when told to. A refresh
 * can create and enable components, which then queue themselves through QueueStart; RunStarts
 * starts them and enlists those that override an update hook, and RunUpdates and RunLateUpdates
 * walk these lists. Doom only records a target, and RunDestruction later finishes it. While Build
 * runs a builder, refreshes are held back and carried out together afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nubbin.Engine;

/// <summary>Takes components through creation, start, updates and destruction, each in its order.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Caches the reflection result per component type and hook; being static, it is shared between
    /// worlds, so it must bear concurrent use.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), bool> OverriddenHooks = new();

    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly List<SceneObject> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<Component> starting = [];
    private readonly Stack<List<Component>> spareLists = [];

    /// <summary>While a builder runs, the components whose hooks it holds back.</summary>
    private List<Component>? held;

    public void Build(Action build)
    {
        if (held is not null)
        {
            // A nested build adds to the outer one's list, and its components wait for the
            // outermost builder to end.
            build();
            return;
        }

        var built = held = [];
        try
        {
            build();
        }
        finally
        {
            // Must be cleared before the Refresh below, which would otherwise hold the components
            // back again instead of refreshing them.
            held = null;
        }

        Refresh(built);
    }

    /// <summary>
    /// Brings the components in line with their objects, in their creation order. The list is the caller's own.
    /// </summary>
    public void Refresh(List<Component> components)
    {
        if (held is not null)
        {
            // Copies the entries, so the caller may hand a borrowed list back at once.
            held.AddRange(components);
            return;
        }

        // Most lists come in order already, and a sight mark that blinks on at every step should cost no sorting.
        foreach (var component in IsInCreateOrder(components)
                     ? components
                     : [.. components.OrderBy(static component => component.CreateOrder)])
        {
            component.Refresh();
        }
    }

    public void Refresh(Component component)
    {
        if (held is not null)
        {
            held.Add(component);
        }
        else
        {
            component.Refresh();
        }
    }

    /// <summary>A list to gather components in, to be handed back once they are refreshed.</summary>
    public List<Component> Borrow() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public void QueueStart(Component component) => starting.Add(component);

    public void Doom(SceneObject target) => doomedObjects.Add(target);

    public void Doom(Component target) => doomedComponents.Add(target);

    public void RunStarts()
    {
        while (starting.Count > 0)
        {
            // OnStart may queue more components, so each pass takes a snapshot and the outer loop
            // repeats until none are left; the sort is stable, so equal orders keep their queueing
            // order.
            foreach (var component in Drain(starting).OrderBy(static component => component.StartOrder))
            {
                // False for one that was disabled again or queued twice; SetRunning queues an
                // unstarted one anew when it is next enabled.
                if (component.TryStart())
                {
                    Enlist(component, updating, nameof(Component.OnUpdate));
                    Enlist(component, lateUpdating, nameof(Component.OnLateUpdate));
                }
            }
        }
    }

    public void RunUpdates() => Call(updating, static component => component.OnUpdate());

    public void RunLateUpdates() => Call(lateUpdating, static component => component.OnLateUpdate());

    public void RunDestruction()
    {
        if (doomedObjects.Count + doomedComponents.Count == 0)
        {
            return;
        }

        // A destruction call may doom more.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            foreach (var component in Drain(doomedComponents))
            {
                component.Finish();
                component.Owner.Remove(component);
            }

            Destroy(Drain(doomedObjects));
        }

        updating.RemoveAll(static component => component.IsDestroyed);
        lateUpdating.RemoveAll(static component => component.IsDestroyed);
        World.Current.Registry.Sweep();
    }

    private static void Destroy(SceneObject[] roots)
    {
        Array.ForEach(roots, static root => root.SetActive(false));
        List<SceneObject> objects = [.. roots.SelectMany(static root => root.Tree())];
        List<Component> components = [.. objects.SelectMany(static target => target.Components)];
        // Every component is finished before any object is marked, so OnDestroy hooks run while
        // the objects around them are not yet marked destroyed.
        components.ForEach(static component => component.Finish());
        objects.ForEach(static target => target.MarkDestroyed());
    }

    private static bool IsInCreateOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            if (components[i - 1].CreateOrder > components[i].CreateOrder)
            {
                return false;
            }
        }

        return true;
    }

    private static T[] Drain<T>(List<T> queue)
    {
        T[] taken = [.. queue];
        queue.Clear();
        return taken;
    }

    private static void Call(List<Component> components, Action<Component> hook)
    {
        // Walks the live list, so a hook must not cause RunStarts or RunDestruction, which change
        // it; QueueStart and Doom only queue.
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
            {
                Guard.Run(component, hook);
            }
        }
    }

    /// <summary>Only components that have the hook are listed, so a thousand tiles cost a tick nothing.</summary>
    private static void Enlist(Component component, List<Component> list, string hook)
    {
        if (OverriddenHooks.GetOrAdd((component.GetType(), hook), IsOverridden))
        {
            // Goes behind the last entry whose order is not higher: into orders 0, 0, 5 a new 0
            // lands at index 2, while an order of -1 finds no such entry, and -1 + 1 puts it
            // first.
            list.Insert(list.FindLastIndex(other => other.StartOrder <= component.StartOrder) + 1, component);
        }
    }

    private static bool IsOverridden((Type Type, string Hook) key) =>
        key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic,
            [])?.DeclaringType != typeof(Component);
}

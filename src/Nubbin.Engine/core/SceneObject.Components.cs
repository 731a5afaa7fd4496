namespace Nubbin.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. On an active object, outside a builder, its creation call runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        World.Registry.Add(component);
        World.Lifecycle.Refresh(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].ActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
    [
        .. components.OfType<T>(),
        .. children.Where(child => includeInactive || child.ActiveSelf)
            .SelectMany(child => child.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>Delivers a message at once to every <typeparamref name="T"/> on this object, if it is active.</summary>
    public void Send<T>(Action<T> message) where T : class =>
        Send<T, Action<T>>(message, static (receiver, call) => call(receiver));

    /// <summary>A message with an argument, for senders that must not make a closure at every tick.</summary>
    public void Send<T, TArgument>(TArgument argument, Action<T, TArgument> message) where T : class
    {
        for (var i = 0; ActiveInHierarchy && i < components.Count; i++)
        {
            if (components[i] is T receiver)
            {
                Guard.Run((message, receiver, argument), static call => call.message(call.receiver, call.argument));
            }
        }
    }

    /// <summary>Delivers a message to this object and then to each of its ancestors.</summary>
    public void SendUpwards<T>(Action<T> message) where T : class
    {
        Send(message);
        Parent?.SendUpwards(message);
    }

    internal void Remove(Component component) => components.Remove(component);
}

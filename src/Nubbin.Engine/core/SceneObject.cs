namespace Nubbin.Engine;

/// <summary>A named node of the scene tree. It has a pose; everything else comes from its components.</summary>
public sealed partial class SceneObject : IMortal
{
    public const string Untagged = "Untagged";
    public const string DefaultLayer = "Default";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an active object at its parent's origin, as the last child.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = World.Current;
        Transform = new Transform(this);
        Parent = parent;
        parent?.children.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        World.Registry.Add(this);
    }

    public World World { get; }

    public Transform Transform { get; }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            World.Registry.Retag(this, field, value);
            field = value;
        }
    } = Untagged;

    public string Layer { get; set; } = DefaultLayer;

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The children in order, which is also the order in which interface is drawn.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>This object's place among its parent's children. A value past the end makes it the last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, by default staying where it is in the world.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Name} cannot become a child of its own {parent.Name}.");
        }

        var (position, angles, scale) = (Transform.Position, Transform.Euler, Transform.Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            (Transform.Position, Transform.Euler, Transform.Scale) = (position, angles, scale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindChild(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>As <see cref="FindChild"/>, for an object that must be there.</summary>
    public SceneObject Child(string name) =>
        FindChild(name) ?? throw new InvalidOperationException($"{Name} has nothing named {name} below it.");

    /// <summary>This object and everything below it, parents first, active or not.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> tree = [];
        AddTreeTo(tree);
        return tree;
    }

    /// <summary>Lets the whole tree that holds this object outlive scene changes.</summary>
    public void KeepAcrossLoads() => Root.IsKept = true;

    /// <summary>Destroys this object and its tree at the end of the tick.</summary>
    public void Destroy() => World.Lifecycle.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        if (Parent is { IsDestroyed: false })
        {
            Parent.children.Remove(this);
        }
    }

    private void AddTreeTo(List<SceneObject> tree)
    {
        tree.Add(this);
        foreach (var child in children)
        {
            child.AddTreeTo(tree);
        }
    }

    private void RefreshActivity()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active != ActiveInHierarchy)
        {
            // The whole tree changes before any component hears of it.
            var affected = World.Lifecycle.Borrow();
            try
            {
                Spread(active, affected);
                World.Lifecycle.Refresh(affected);
            }
            finally
            {
                World.Lifecycle.Return(affected);
            }
        }
    }

    private void Spread(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.ActiveSelf)
            {
                child.Spread(active, affected);
            }
        }
    }
}

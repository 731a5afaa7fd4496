namespace Nubbin.Engine;

/// <summary>
/// A behaviour or property of a <see cref="SceneObject"/>. The engine calls the hooks that it overrides.
/// </summary>
public abstract partial class Component : IMortal
{
    private SceneObject? owner;
    private bool created;
    private bool started;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => Owner.Transform;

    public World World => Owner.World;

    /// <summary>
    /// A disabled component is created and can be found, but neither starts nor updates. Its routines go on.
    /// </summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Of components that appear together, lower ones are created and enabled first.</summary>
    protected internal virtual int CreateOrder => 0;

    /// <summary>Lower ones start first, and update first in every tick.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Destroys this component alone at the end of the tick.</summary>
    public void Remove() => World.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} of {owner}";

    /// <summary>Once, when its object is first active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update, when everything that appeared with it has been created.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every tick, after tweens, animation and contacts have moved things.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"{this} is attached already.");

    /// <summary>Runs whichever hooks bring this component in line with its object and its own switch.</summary>
    internal void Refresh()
    {
        if (!Owner.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!created && !IsDestroyed)
        {
            created = true;
            Guard.Run(this, static component => component.OnCreate());
        }

        SetRunning(Enabled && Owner.ActiveInHierarchy && !IsDestroyed);
    }

    /// <summary>Returns whether this call was the one that started it.</summary>
    internal bool TryStart()
    {
        if (started || !IsActiveAndEnabled)
        {
            return false;
        }

        started = true;
        Guard.Run(this, static component => component.OnStart());
        return true;
    }

    internal void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running && !started)
        {
            World.Lifecycle.QueueStart(this);
        }

        Guard.Run(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetRunning(false);
        if (created)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }

        IsDestroyed = true;
        StopAllRoutines();
    }
}

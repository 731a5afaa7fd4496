namespace Nubbin.Engine;

/// <summary>Fades and switches a whole tree of interface. Nested groups multiply.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through everything in the group, seen or not.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false its widgets still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Makes it opaque and solid, or unseen and passable, at once.</summary>
    public void Show(bool isShown) => (Alpha, BlocksPointer) = (isShown ? 1 : 0, isShown);
}

/// <summary>Cuts its children, for the eye and for the pointer, to its own rectangle.</summary>
public sealed class UiMask : Component
{
    public float Radius { get; set; }
}

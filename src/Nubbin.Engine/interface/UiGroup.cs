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

public static class UiGroups
{
    extension(SceneObject target)
    {
        /// <summary>Whether any of it can be seen: it is on, and no group above it has faded it out.</summary>
        public bool IsDrawn
        {
            get
            {
                for (var part = target; part is not null; part = part.Parent)
                {
                    if (part.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 })
                    {
                        return false;
                    }
                }

                return target.ActiveInHierarchy;
            }
        }
    }
}

/// <summary>Cuts its children, for the eye and for the pointer, to its own rectangle.</summary>
public sealed class UiMask : Component
{
    public float Radius { get; set; }
}

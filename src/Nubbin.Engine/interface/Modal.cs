namespace Nubbin.Engine;

/// <summary>Marks a window that is being read. While one shows, what can wait, as a pop-up can, waits.</summary>
public sealed class Modal : Component
{
    public static bool IsAnyShown => Find.All<Modal>().Exists(modal => modal.IsShown);

    /// <summary>Whether any of it can be seen: it is on, and no group above it has faded it out.</summary>
    public bool IsShown => Owner.IsDrawn;
}

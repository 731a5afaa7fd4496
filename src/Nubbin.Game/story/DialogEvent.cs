namespace Nubbin.Game;

/// <summary>Starts one dialog entry, once.</summary>
public sealed class DialogEvent : Component
{
    public Action<int>? StartDialog;

    public int Number { get; set; }

    /// <summary>Whether it has fired.</summary>
    public bool IsActive { get; set; }
}

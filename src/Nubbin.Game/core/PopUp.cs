namespace Nubbin.Game;

/// <summary>A window that its own close button switches off.</summary>
public sealed class PopUp : Component
{
    public void CloseWindow() => Owner.SetActive(false);
}

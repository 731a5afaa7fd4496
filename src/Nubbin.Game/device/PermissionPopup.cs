namespace Nubbin.Game;

/// <summary>A pop-up that tells whoever showed it when it has been put away.</summary>
public sealed class PermissionPopup : Component
{
    private Action? callback;

    public void Show(Action hideCallback)
    {
        callback = hideCallback;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        (var due, callback) = (callback, null);
        due?.Invoke();
        Owner.SetActive(false);
    }
}

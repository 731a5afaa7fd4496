namespace Nubbin.Engine;

/// <summary>A widget that is clicked by pressing and releasing on it.</summary>
public sealed class UiButton : Widget
{
    public event Action? Clicked;

    /// <summary>The image on its own object.</summary>
    public UiImage Image => Owner.Require<UiImage>();

    /// <summary>Does what a click does, whether or not the pointer could reach it.</summary>
    public void Click()
    {
        Nudge();
        Clicked?.Invoke();
    }

    public void RemoveListeners() => Clicked = null;

    internal override void OnPointerClick(Touch touch)
    {
        if (IsUsable)
        {
            Click();
        }
    }
}

namespace Nubbin.Game;

/// <summary>The way from a paused stage into the map editor.</summary>
public sealed partial class Pause
{
    /// <summary>The window with the player's map slots.</summary>
    public required SceneObject slotWindow;

    /// <summary>Asks which map to edit. A test play goes straight back to the one that it is of.</summary>
    public void OpenEditor()
    {
        if (SceneNames.InUserMap)
        {
            GoToEditor();
        }
        else
        {
            OpenWindow(ShowSlots, CloseSlotWindow);
        }
    }

    public void CloseSlotWindow() => CloseWindow(ShowSlots);

    public void EditSlot(int slot)
    {
        if (IsFrozen)
        {
            User.Required._userChoiceMyNumber = slot;
            GoToEditor();
        }
    }

    private void ShowSlots(bool isShown)
    {
        slotWindow.SetActive(isShown);
        pauseUI.KillTweens();
        pauseUI.Alpha = isShown ? 0 : 1;
    }
}

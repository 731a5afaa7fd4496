namespace Nubbin.Game;

/// <summary>The window over a stage's pause menu in which the player picks which of his maps to edit.</summary>
public sealed class MapSlotPicker : Component
{
    /// <summary>A button for each slot.</summary>
    public required UiButton[] slots;

    private int current;
    private long openedAt;

    protected override void OnEnable()
    {
        openedAt = Time.Frame;
        Point(User.Required._userChoiceMyNumber);
    }

    protected override void OnUpdate()
    {
        if (Input.MenuLeft != Input.MenuRight)
        {
            GameSoundManager.Play(bank => bank.iconSelect);
            Point(current + (Input.MenuRight ? 1 : -1));
        }

        // The press that opened the window must not choose in it too.
        if (Time.Frame > openedAt && (Input.Pressed(InputAction.Confirm) || Input.Pressed(InputAction.Fire1)))
        {
            slots[current].Click();
        }
    }

    private void Point(int slot)
    {
        current = Math.Clamp(slot, 0, slots.Length - 1);
        Pointer.Select(ConnectController.Required.IsTouchOnly ? null : slots[current]);
    }
}

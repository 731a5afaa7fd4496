namespace Nubbin.Game;

/// <summary>
/// A row or column of buttons that keys and pads step through. The current one is marked while there is such a device.
/// </summary>
public sealed class ButtonMenu : Component
{
    public required List<Entry> Entries;
    public bool IsRow;

    private ConnectController? _controller;

    public static bool IsChoosePressed => Input.Pressed(InputAction.Fire1) || Input.Pressed(InputAction.Confirm);

    public static bool IsBackPressed => Input.Pressed(InputAction.Fire2) || Input.Pressed(InputAction.Pause);

    /// <summary>The place of the current entry; none before the menu is first used.</summary>
    public int? Number { get; private set; }

    public UiButton? Current => Number is { } number ? Entries[number].Button : null;

    public void Select(int number)
    {
        Number = Math.Clamp(number, 0, Entries.Count - 1);
        ShowMarker();
    }

    /// <summary>Reads this frame's steps and choice. A step clicks even at the end of the list.</summary>
    public void ReadInput()
    {
        var (back, on) = IsRow ? (Input.MenuLeft, Input.MenuRight) : (Input.MenuUp, Input.MenuDown);
        if (back || on)
        {
            Select((Number ?? 0) + (on ? 1 : 0) - (back ? 1 : 0));
            MenuSounds.Click();
        }

        if (IsChoosePressed)
        {
            Current?.Click();
        }
    }

    protected override void OnCreate()
    {
        foreach (var entry in Entries)
        {
            entry.Button.Clicked += () => Select(Entries.IndexOf(entry));
        }

        _controller = ConnectController.Instance;
        _controller?.Changed += ShowMarker;
        ShowMarker();
    }

    protected override void OnDestroy() => _controller?.Changed -= ShowMarker;

    private void ShowMarker()
    {
        foreach (var (number, entry) in Entries.Index())
        {
            entry.Marker.SetActive(number == Number && _controller is { IsTouchOnly: false });
        }
    }

    public sealed record Entry(UiButton Button, SceneObject Marker);
}

namespace Nubbin.Game;

/// <summary>
/// A row or column of buttons that keys and pads step through. The current one is marked while there is such a device.
/// </summary>
public sealed class ButtonMenu : Component
{
    public required List<Entry> Entries;
    public bool IsRow;

    /// <summary>
    /// A button beside a column, such as one in the screen's corner: Right steps over to it, and Left, Down or Back
    /// step back to the entry that was current.
    /// </summary>
    public Entry? Aside;

    private ConnectController? _controller;

    public static bool IsChoosePressed => Input.Pressed(InputAction.Fire1) || Input.Pressed(InputAction.Confirm);

    public static bool IsBackPressed => Input.Pressed(InputAction.Fire2) || Input.Pressed(InputAction.Pause);

    /// <summary>The place of the current entry; none before the menu is first used.</summary>
    public int? Number { get; private set; }

    /// <summary>Whether the focus is on the button beside the list rather than on an entry.</summary>
    public bool IsAside { get; private set; }

    public UiButton? Current => IsAside ? Aside!.Button : Number is { } number ? Entries[number].Button : null;

    public void Select(int number)
    {
        Number = Math.Clamp(number, 0, Entries.Count - 1);
        IsAside = false;
        ShowMarker();
    }

    /// <summary>Steps back from the button beside the list; false if the focus was not there.</summary>
    public bool StepBack()
    {
        if (!IsAside)
        {
            return false;
        }

        Select(Number ?? 0);
        MenuSounds.Click();
        return true;
    }

    /// <summary>Reads this frame's steps and choice. A step clicks even at the end of the list.</summary>
    public void ReadInput()
    {
        var (back, on) = IsRow ? (Input.MenuLeft, Input.MenuRight) : (Input.MenuUp, Input.MenuDown);
        if (IsAside)
        {
            if (Input.MenuLeft || Input.MenuDown)
            {
                StepBack();
            }
        }
        else if (Aside is not null && !IsRow && Input.MenuRight)
        {
            StepAside();
            MenuSounds.Click();
        }
        else if (back || on)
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

        Aside?.Button.Clicked += StepAside;

        _controller = ConnectController.Instance;
        _controller?.Changed += ShowMarker;
        ShowMarker();
    }

    protected override void OnDestroy() => _controller?.Changed -= ShowMarker;

    private void StepAside()
    {
        IsAside = true;
        ShowMarker();
    }

    private void ShowMarker()
    {
        var isMarked = _controller is { IsTouchOnly: false };
        foreach (var (number, entry) in Entries.Index())
        {
            entry.Marker.SetActive(isMarked && !IsAside && number == Number);
        }

        Aside?.Marker.SetActive(isMarked && IsAside);
    }

    public sealed record Entry(UiButton Button, SceneObject Marker);
}

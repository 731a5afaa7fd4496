namespace Nubbin.Engine;

/// <summary>A widget that a click switches on and off.</summary>
public sealed class UiToggle : Widget
{
    private bool _isOn;

    /// <summary>Raised at once by every change, also one made from code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Raised whenever the state is set, quietly or not, for what only shows it.</summary>
    public event Action<bool>? Shown;

    /// <summary>Shown only while it is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            field?.Enabled = _isOn;
        }
    }

    /// <summary>Toggles of which only one is on at a time. A click cannot switch that one off.</summary>
    public IReadOnlyList<UiToggle>? Group { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
            {
                return;
            }

            SetQuietly(value);
            foreach (var other in Group?.Where(other => value && other != this) ?? [])
            {
                other.IsOn = false;
            }

            Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        Mark?.Enabled = isOn;
        Shown?.Invoke(isOn);
    }

    internal override void OnPointerClick(Touch touch)
    {
        if (IsUsable)
        {
            IsOn = !IsOn || Group is not null;
        }
    }
}

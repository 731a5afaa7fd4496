namespace Nubbin.Engine;

/// <summary>How a widget shows that it is being pressed.</summary>
public enum PressLook
{
    None,

    /// <summary>It darkens and squashes a little, and swells under the mouse or the focus.</summary>
    Tint,

    /// <summary>As <see cref="Tint"/>, but its image shows the pressed picture instead of darkening.</summary>
    SwapPicture,
}

/// <summary>
/// A control that can be pressed, pointed at and selected. Its springy answer changes only how it is drawn, so the
/// game stays free to move, scale and colour it.
/// </summary>
public abstract class Widget : PointerTarget
{
    private const float PressedScale = 0.93f;
    private const float LiftedScale = 1.045f;
    private const float Stiffness = 0.3f;
    private const float Damping = 0.58f;
    private const float Settled = 0.001f;
    private const float FadePerTick = 0.17f;

    private float _swellSpeed;
    private bool _isHeld;
    private bool _isPointedAt;

    public bool Interactable { get; set; } = true;

    public PressLook PressLook { get; set; } = PressLook.Tint;

    public Picture? PressedPicture { get; set; }

    /// <summary>Drawn around the widget while it is selected.</summary>
    public Picture? FocusRing { get; set; }

    public bool IsUsable => Interactable && IsActiveAndEnabled && GroupsAllow(Owner);

    public bool IsPressed => _isHeld && _isPointedAt && IsUsable;

    public bool IsSelected => Pointer.Selected == this;

    /// <summary>The scale at which it is drawn, about its middle.</summary>
    public float Swell { get; private set; } = 1;

    /// <summary>How far the focus ring has faded in.</summary>
    public float Focus { get; private set; }

    public void Select() => Pointer.Select(this);

    protected internal override void OnLateUpdate()
    {
        var isLifted = (IsSelected || _isPointedAt) && IsUsable;
        var rest = PressLook == PressLook.None ? 1 : IsPressed ? PressedScale : isLifted ? LiftedScale : 1;
        _swellSpeed = (_swellSpeed * Damping) + ((rest - Swell) * Stiffness);
        Swell = Math.Abs(_swellSpeed) + Math.Abs(rest - Swell) < Settled ? rest : Swell + _swellSpeed;
        Focus = Maths.MoveTowards(Focus, IsSelected ? 1 : 0, FadePerTick);
    }

    protected override void OnDisable() => (_isHeld, _isPointedAt, Swell, _swellSpeed, Focus) = (false, false, 1, 0, 0);

    /// <summary>Shows a press that came from a key or from code.</summary>
    private protected void Nudge() => Swell = PressLook == PressLook.None || !IsActiveAndEnabled ? 1 : PressedScale;

    internal override void OnPointerEnter(Touch touch) => _isPointedAt = true;

    internal override void OnPointerExit(Touch touch) => _isPointedAt = false;

    internal override void OnPointerDown(Touch touch) => _isHeld = true;

    internal override void OnPointerUp(Touch touch) => _isHeld = false;

    private static bool GroupsAllow(SceneObject? target) => target is null ||
        (target.Get<UiGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(target.Parent));
}

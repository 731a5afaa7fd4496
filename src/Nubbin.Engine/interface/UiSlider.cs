namespace Nubbin.Engine;

/// <summary>A value along a bar. Switch <see cref="Widget.Interactable"/> off for a gauge that is only read.</summary>
public sealed class UiSlider : Widget
{
    public UiSlider() => PressLook = PressLook.None;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>An image that is filled as far as the value.</summary>
    public UiImage? Fill { get; set; }

    /// <summary>A rectangle that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    internal override bool TakesDrags => true;

    protected internal override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    internal override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        OnDrag(touch);
    }

    internal override void OnDrag(Touch touch)
    {
        if (IsUsable && this.Rect.FromScreen(touch.Position) is { } point)
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(this.Rect.Area.Min.X, this.Rect.Area.Max.X, point.X));
        }
    }
}

namespace Nubbin.Engine;

/// <summary>A component that answers the pointer when it lands on a graphic of its object or of one below it.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether presses stop here rather than go on to an ancestor.</summary>
    internal virtual bool TakesPresses => true;

    /// <summary>Whether drags stop here. A drag that an ancestor takes calls off the press.</summary>
    internal virtual bool TakesDrags => false;

    internal virtual void OnPointerEnter(Touch touch) { }

    internal virtual void OnPointerExit(Touch touch) { }

    internal virtual void OnPointerDown(Touch touch) { }

    /// <summary>Follows every down, wherever the pointer has gone since.</summary>
    internal virtual void OnPointerUp(Touch touch) { }

    internal virtual void OnPointerClick(Touch touch) { }

    internal virtual void OnDrag(Touch touch) { }

    internal virtual void OnDragEnd(Touch touch) { }
}

/// <summary>Offers what the pointer does on an object as events.</summary>
public sealed class PointerEvents : PointerTarget
{
    public event Action<Touch>? Enter;

    public event Action<Touch>? Exit;

    public event Action<Touch>? Down;

    public event Action<Touch>? Up;

    public event Action<Touch>? Click;

    public event Action<Touch>? Drag;

    internal override bool TakesDrags => Drag is not null;

    internal override void OnPointerEnter(Touch touch) => Enter?.Invoke(touch);

    internal override void OnPointerExit(Touch touch) => Exit?.Invoke(touch);

    internal override void OnPointerDown(Touch touch) => Down?.Invoke(touch);

    internal override void OnPointerUp(Touch touch) => Up?.Invoke(touch);

    internal override void OnPointerClick(Touch touch) => Click?.Invoke(touch);

    internal override void OnDrag(Touch touch) => Drag?.Invoke(touch);
}

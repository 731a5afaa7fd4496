namespace Nubbin.Engine;

/// <summary>
/// Slides a larger child behind its own rectangle, by drag, fling or wheel. Add a <see cref="UiMask"/> to cut it.
/// </summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelStep = 14;
    private const float Friction = 0.88f;
    private const float RestingSpeed = 0.05f;

    private Vector2 _velocity;
    private bool _isDragged;

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>A bar, in a track of its own, that shows which part of the height is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Position.Y;
        set => JumpTo(Position with { Y = value });
    }

    internal override bool TakesPresses => false;

    internal override bool TakesDrags => true;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content is null ? Vector2.Zero : Content.Size * Content.Transform.LocalScale.XY;

    private Vector2 Slack => Vector2.Max(Vector2.Zero, ContentSize - this.Rect.Size);

    /// <summary>How far the view's bottom left corner lies within the content.</summary>
    private Vector2 Offset => Content is null
        ? Vector2.Zero
        : this.Rect.Area.Min - OriginOf(Content.Owner) + (Content.Pivot * ContentSize);

    private Vector2 Position => new(Maths.InverseLerp(0, Slack.X, Offset.X), Slack.Y > 0 ? Offset.Y / Slack.Y : 1);

    protected internal override void OnLateUpdate()
    {
        if (!_isDragged && _velocity.Length() > RestingSpeed)
        {
            SlideTo(Offset - _velocity);
        }

        _velocity *= Friction;
        var seen = this.Rect.Size.Y / Math.Max(1, this.Rect.Size.Y + Slack.Y);
        var below = Maths.Clamp01(VerticalPosition) * (1 - seen);
        Thumb?.AnchorMin = new Vector2(0, below);
        Thumb?.AnchorMax = new Vector2(1, below + seen);
    }

    protected override void OnDisable() => (_isDragged, _velocity) = (false, Vector2.Zero);

    internal override void OnDrag(Touch touch)
    {
        var step = this.Rect.FromScreen(touch.Position) - this.Rect.FromScreen(touch.Position - touch.Delta);
        (_isDragged, _velocity) = (true, step ?? Vector2.Zero);
        SlideTo(Offset - _velocity);
    }

    internal override void OnDragEnd(Touch touch) => _isDragged = false;

    internal void TurnWheel(float notches) =>
        _velocity += notches * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX);

    /// <summary>Where a descendant's origin is in the view's own space.</summary>
    private Vector2 OriginOf(SceneObject? inner) =>
        inner is null || inner == Owner ? Vector2.Zero : inner.Transform.LocalPosition.XY + OriginOf(inner.Parent);

    private void JumpTo(Vector2 position)
    {
        _velocity = Vector2.Zero;
        SlideTo(position * Slack);
    }

    private void SlideTo(Vector2 offset)
    {
        // Content that fits has nowhere to go, and stays where it was put.
        var movable = Axes * new Vector2(Slack.X > 0 ? 1 : 0, Slack.Y > 0 ? 1 : 0);
        Content?.AnchoredPosition += (Offset - Vector2.Clamp(offset, Vector2.Zero, Slack)) * movable;
    }
}

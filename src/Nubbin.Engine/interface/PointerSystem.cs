namespace Nubbin.Engine;

/// <summary>Turns each finger, and the mouse, into calls on the <see cref="PointerTarget"/>s that it meets.</summary>
internal sealed class PointerSystem : WorldSystem
{
    private const float DragThreshold = 8;

    private readonly Dictionary<int, Gesture> _gestures = [];
    private Vector2 _lastSeen;
    private bool _mouseHovers;

    public override TickPhase Phase => TickPhase.Interface;

    public Widget? Selected { get; set; }

    public override void Tick()
    {
        foreach (var touch in Input.Touches)
        {
            GestureOf(touch.FingerId).Follow(touch);
        }

        // A lifted finger is nowhere, but a mouse moves without touching, and once let go it still points at
        // whatever lies under it, until a key or a pad takes over the menus. It points again once it moves.
        var isFree = Input.Touches.Count == 0;
        _mouseHovers = isFree
            ? (_mouseHovers && !IsSteered) || Input.PointerPosition != _lastSeen
            : Input.Touches.Any(static touch => touch.FingerId == Touchscreen.MouseFinger);
        _lastSeen = Input.PointerPosition;
        if (isFree)
        {
            var mouse = new Touch(Touchscreen.MouseFinger, _lastSeen, default, TouchPhase.Moved);
            if (_mouseHovers)
            {
                GestureOf(Touchscreen.MouseFinger).Follow(mouse);
            }
            else
            {
                GestureOf(Touchscreen.MouseFinger).Leave(mouse);
            }
        }

        if (Input.Wheel != 0)
        {
            Pointer.HitsAt(_lastSeen).FirstOrDefault()?.GetInParent<ScrollView>()?.TurnWheel(Input.Wheel);
        }
    }

    private static bool IsSteered => Input.AnyButtonPressed || Input.Steered;

    private Gesture GestureOf(int finger) =>
        _gestures.TryGetValue(finger, out var gesture) ? gesture : _gestures[finger] = new Gesture();

    private sealed class Gesture
    {
        private SceneObject? _over;
        private SceneObject? _pressed;
        private SceneObject? _dragged;
        private Vector2 _start;
        private bool _isDragging;

        public void Follow(Touch touch)
        {
            var hit = Pointer.HitsAt(touch.Position).FirstOrDefault();
            MoveOver(Nearest(hit, static target => target.TakesPresses), touch);
            if (touch.Phase == TouchPhase.Began)
            {
                (_pressed, _dragged) = (_over, Nearest(hit, static target => target.TakesDrags));
                (_start, _isDragging) = (touch.Position, false);
                Tell(_pressed, target => target.OnPointerDown(touch));
            }
            else if (_dragged is not null && touch.Delta != Vector2.Zero)
            {
                Drag(touch);
            }

            if (touch.IsLifted)
            {
                Lift(touch);
            }
        }

        /// <summary>Stops pointing at anything, without pressing or letting go.</summary>
        public void Leave(Touch touch) => MoveOver(null, touch);

        private static SceneObject? Nearest(SceneObject? from, Func<PointerTarget, bool> takes) =>
            from is null || from.Components.OfType<PointerTarget>().Any(target => target.Enabled && takes(target))
                ? from
                : Nearest(from.Parent, takes);

        private static void Tell(SceneObject? listener, Action<PointerTarget> call) =>
            listener?.Send<PointerTarget>(target =>
            {
                if (target.Enabled)
                {
                    call(target);
                }
            });

        private void MoveOver(SceneObject? next, Touch touch)
        {
            if (next != _over)
            {
                Tell(_over, target => target.OnPointerExit(touch));
                _over = next;
                Tell(_over, target => target.OnPointerEnter(touch));
            }
        }

        private void Drag(Touch touch)
        {
            _isDragging |= _dragged == _pressed || Vector2.Distance(_start, touch.Position) > DragThreshold;
            if (!_isDragging)
            {
                return;
            }

            if (_pressed != _dragged)
            {
                Tell(_pressed, target => target.OnPointerUp(touch));
                _pressed = null;
            }

            Tell(_dragged, target => target.OnDrag(touch));
        }

        private void Lift(Touch touch)
        {
            Tell(_pressed, target => target.OnPointerUp(touch));
            if (touch.Phase == TouchPhase.Ended && _pressed == _over)
            {
                Tell(_pressed, target => target.OnPointerClick(touch));
            }

            Tell(_dragged, target => target.OnDragEnd(touch));
            (_pressed, _dragged) = (null, null);
            MoveOver(null, touch);
        }
    }
}

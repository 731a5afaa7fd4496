/*
 * Keeps one Gesture for each finger id across ticks, and feeds it the touches of the tick, or a
 * made-up touch for the mouse while nothing touches. A gesture takes the topmost object under the
 * point and climbs from it to the nearest one that takes presses, and separately to the nearest
 * that takes drags, so a button and the scroller around it can both hold the same touch. It
 * settles hovering first, then a press or drag, then the lift, and each step relies on what the
 * one before it stored.
 */
namespace Nubbin.Engine;

/// <summary>Turns each finger, and the mouse, into calls on the <see cref="PointerTarget"/>s that it meets.</summary>
internal sealed class PointerSystem : WorldSystem
{
    private const float DragThreshold = 8;

    /// <summary>
    /// Filled on first use and never emptied; a gesture serves its finger again because lifting
    /// clears what it held.
    /// </summary>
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
        // With no touches, movement wins over steering: a mouse that moves on the tick of a key
        // press still hovers, while one at rest stops.
        _mouseHovers = isFree
            ? (_mouseHovers && !IsSteered) || Input.PointerPosition != _lastSeen
            : Input.Touches.Any(static touch => touch.FingerId == Touchscreen.MouseFinger);
        _lastSeen = Input.PointerPosition;
        if (isFree)
        {
            // The zero delta keeps this from dragging, and the phase from pressing, so following
            // it only updates the hover.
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
            // Must run before the press and the lift, which both read the object now under the
            // pointer.
            MoveOver(Nearest(hit, static target => target.TakesPresses), touch);
            if (touch.Phase == TouchPhase.Began)
            {
                (_pressed, _dragged) = (_over, Nearest(hit, static target => target.TakesDrags));
                (_start, _isDragging) = (touch.Position, false);
                Tell(_pressed, touch, static (target, touch) => target.OnPointerDown(touch));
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
            from is null || Takes(from, takes) ? from : Nearest(from.Parent, takes);

        private static bool Takes(SceneObject thing, Func<PointerTarget, bool> takes)
        {
            foreach (var component in thing.Components)
            {
                if (component is PointerTarget { Enabled: true } target && takes(target))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>
        /// Calls every enabled target on the listener. The call is static and takes the touch, since a gesture is
        /// followed at every tick, and a closure made there would be garbage at every tick.
        /// </summary>
        private static void Tell(SceneObject? listener, Touch touch, Action<PointerTarget, Touch> call) =>
            listener?.Send<PointerTarget, (Touch Touch, Action<PointerTarget, Touch> Call)>(
                (touch, call), static (target, message) =>
                {
                    // One willing target is enough to choose the object, but then all its enabled
                    // targets hear the call.
                    if (target.Enabled)
                    {
                        message.Call(target, message.Touch);
                    }
                });

        private void MoveOver(SceneObject? next, Touch touch)
        {
            if (next != _over)
            {
                Tell(_over, touch, static (target, touch) => target.OnPointerExit(touch));
                _over = next;
                Tell(_over, touch, static (target, touch) => target.OnPointerEnter(touch));
            }
        }

        private void Drag(Touch touch)
        {
            // With a button inside a scroller, 8 units of travel is still a press and 9 is a drag.
            // Once begun, it stays a drag even if the finger returns to its start. Where one
            // object takes both, any movement drags at once.
            _isDragging |= _dragged == _pressed || Vector2.Distance(_start, touch.Position) > DragThreshold;
            if (!_isDragging)
            {
                return;
            }

            if (_pressed != _dragged)
            {
                Tell(_pressed, touch, static (target, touch) => target.OnPointerUp(touch));
                // Forgetting the press spares it a second up, and any click, when the finger
                // lifts.
                _pressed = null;
            }

            Tell(_dragged, touch, static (target, touch) => target.OnDrag(touch));
        }

        private void Lift(Touch touch)
        {
            Tell(_pressed, touch, static (target, touch) => target.OnPointerUp(touch));
            // A cancelled touch, or one that ends over another object, gets its up but no click.
            if (touch.Phase == TouchPhase.Ended && _pressed == _over)
            {
                Tell(_pressed, touch, static (target, touch) => target.OnPointerClick(touch));
            }

            // Sent even if the finger never passed the threshold, so an end can come without any
            // drag before it.
            Tell(_dragged, touch, static (target, touch) => target.OnDragEnd(touch));
            (_pressed, _dragged) = (null, null);
            MoveOver(null, touch);
        }
    }
}

namespace Nubbin.Engine;

/// <summary>Fingers and the mouse, which is one more finger while its button is down.</summary>
public sealed class Touchscreen
{
    public const int MouseFinger = 0;

    private const float PinchPerWheelNotch = 40;

    // In order of landing. A finger that lands again before its last contact has been played out waits its turn.
    private readonly List<Finger> fingers = [];
    private readonly List<Touch> touches = [];
    private Vector2 mouse;
    private float nextWheel;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the first finger is, or else where the mouse or the last finger was seen.</summary>
    public Vector2 Position => touches.Count > 0 ? touches[0].Position : mouse;

    /// <summary>Notches turned this tick, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsPinching => touches.Count == 2 || Wheel != 0;

    /// <summary>How much further apart two fingers moved this tick. The wheel stands in for them.</summary>
    public float Pinch => touches is [var a, var b]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : Wheel * PinchPerWheelNotch;

    public void Press(Vector2 position, int finger = MouseFinger)
    {
        if (Resting(finger) is null)
        {
            fingers.Add(new Finger(finger, position));
        }

        Move(position, finger);
    }

    public void Move(Vector2 position, int finger = MouseFinger)
    {
        mouse = position;
        Resting(finger)?.Position = position;
    }

    public void Lift(int finger = MouseFinger, bool isCanceled = false) =>
        Resting(finger)?.Ending = isCanceled ? TouchPhase.Canceled : TouchPhase.Ended;

    public void CancelAll() => fingers.ForEach(finger => finger.Ending ??= TouchPhase.Canceled);

    public void Click(Vector2 position, int finger = MouseFinger)
    {
        Press(position, finger);
        Lift(finger);
    }

    public void Scroll(float notches) => nextWheel += notches;

    internal void Advance()
    {
        (Wheel, nextWheel) = (nextWheel, 0);
        fingers.RemoveAll(static finger => finger.Touch.IsLifted);
        touches.Clear();
        foreach (var finger in fingers)
        {
            if (!IsReported(finger.Id))
            {
                finger.Advance();
                touches.Add(finger.Touch);
            }
        }
    }

    private bool IsReported(int id) => touches.Exists(touch => touch.FingerId == id);

    private Finger? Resting(int id) => fingers.Find(finger => finger.Id == id && finger.Ending is null);
}

namespace Nubbin.Game;

/// <summary>The on-screen stick. Its base jumps under the finger that lands on the touch area.</summary>
public sealed partial class VirtualJoystick
{
    private const float KnobTravel = 0.4f;

    public required UiRect bgTransform;
    public required UiRect joystickTransform;

    private TouchManager _touchManager = null!;
    private Vector3? joystickPosition;
    private Vector3 inputVector;

    /// <summary>The finger that holds the stick.</summary>
    private int? touchFingerId;

    /// <summary>Lets go of the stick. The finger must land again to take it.</summary>
    public void JoystickClear()
    {
        touchFingerId = null;
        inputVector = Vector3.Zero;
        joystickTransform.AnchoredPosition = Vector2.Zero;
        InitPosition();
    }

    /// <summary>Puts the base back at its place of rest.</summary>
    public void InitPosition() =>
        bgTransform.Transform.LocalPosition = joystickPosition ?? bgTransform.Transform.LocalPosition;

    /// <summary>Turns the stick's value to an angle, counter-clockwise from the right, and keeps its length.</summary>
    public void ChangeFormDegree(float degree)
    {
        var (sin, cos) = float.SinCosPi(degree / 180);
        inputVector = new Vector3(cos, 0, sin) * inputVector.Length();
    }

    /// <summary>The same for one of sixteen directions.</summary>
    public void ChangeFormRadianArray(int radianIndex) => ChangeFormDegree(radianIndex * 360f / 16);

    protected override void OnStart() => joystickPosition = bgTransform.Transform.LocalPosition;

    private void Control()
    {
        if (touchFingerId is not { } finger)
        {
            LookForFinger();
        }
        else if (Input.Touches.Count > 0 && _touchManager.TouchDictionary.TryGetValue(finger, out var touch)
            && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary)
        {
            Follow(touch.Position);
        }
        else
        {
            JoystickClear();
            LookForFinger();
        }
    }

    /// <summary>A finger that lands elsewhere, or on a button over the touch area, does not take the stick.</summary>
    private void LookForFinger()
    {
        for (var i = 0; i < Input.Touches.Count && touchFingerId is null; i++)
        {
            var touch = Input.Touches[i];
            if (touch.Phase == TouchPhase.Began && Pointer.HitsAt(touch.Position).FirstOrDefault() == Owner)
            {
                RaiseInputEvent();
                touchFingerId = touch.FingerId;
                bgTransform.Transform.Position = new Vector3(touch.Position, 0);
            }
        }
    }

    private void Follow(Vector2 finger)
    {
        var push = 2 * (finger - bgTransform.Transform.Position.XY) / bgTransform.Size;
        push = push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
        inputVector = new Vector3(push.X, 0, push.Y);
        joystickTransform.AnchoredPosition = push * bgTransform.Size * KnobTravel;
        RaiseInputEvent();
    }
}

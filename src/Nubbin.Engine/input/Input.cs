namespace Nubbin.Engine;

/// <summary>
/// What the player is doing during this tick. Released is true for one tick, and so is pressed, unless nothing asked
/// for the press in its tick (see <see cref="InputSystem.Pressed"/>).
/// </summary>
public static class Input
{
    private static readonly InputAction[] Directions =
    [
        InputAction.Up, InputAction.Down, InputAction.Left, InputAction.Right, InputAction.HorizontalPositive,
        InputAction.HorizontalNegative, InputAction.VerticalPositive, InputAction.VerticalNegative,
    ];

    public static Keyboard Keyboard => Devices.Keyboard;

    public static Controllers Controllers => Devices.Controllers;

    public static IReadOnlyList<Touch> Touches => Devices.Touchscreen.Touches;

    /// <summary>The mouse or the first finger, on the logical screen with y up.</summary>
    public static Vector2 PointerPosition => Devices.Touchscreen.Position;

    public static bool PointerPressed => Touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool PointerHeld => Touches is [{ IsLifted: false }, ..];

    public static bool PointerReleased => Touches is [{ IsLifted: true }, ..];

    /// <inheritdoc cref="Touchscreen.Wheel"/>
    public static float Wheel => Devices.Touchscreen.Wheel;

    public static bool IsPinching => Devices.Touchscreen.IsPinching;

    /// <inheritdoc cref="Touchscreen.Pinch"/>
    public static float Pinch => Devices.Touchscreen.Pinch;

    /// <inheritdoc cref="InputSystem.AnyButtonPressed"/>
    public static bool AnyButtonPressed => Devices.AnyButtonPressed;

    /// <summary>Whether any key, pad button or pointer went down this tick.</summary>
    public static bool AnyPressed => AnyButtonPressed || PointerPressed;

    /// <summary>Whether a walking key or a direction went down this tick. It takes no press from the menus.</summary>
    public static bool Steered
    {
        get
        {
            foreach (var direction in Directions)
            {
                if (Devices.WentDown(direction))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static bool MenuUp => Pressed(InputAction.VerticalPositive) || Pressed(InputAction.Up);

    public static bool MenuDown => Pressed(InputAction.VerticalNegative) || Pressed(InputAction.Down);

    public static bool MenuLeft => Pressed(InputAction.HorizontalNegative) || Pressed(InputAction.Left);

    public static bool MenuRight => Pressed(InputAction.HorizontalPositive) || Pressed(InputAction.Right);

    private static InputSystem Devices => World.Current.Get<InputSystem>();

    public static bool Pressed(InputAction action) => Devices.Pressed(action);

    public static bool Held(InputAction action) => Devices.Held(action);

    public static bool Released(InputAction action) => Devices.Released(action);

    public static bool Pressed(Key key) => Keyboard.Pressed(key);

    public static bool Held(Key key) => Keyboard.Held(key);

    public static bool Released(Key key) => Keyboard.Released(key);

    public static float Axis(InputAxis axis) => Devices.Axis(axis);

    /// <inheritdoc cref="InputSystem.WalkingKeys"/>
    public static Vector2 WalkingKeys => Devices.WalkingKeys;
}

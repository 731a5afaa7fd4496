/*
 * Pairs keys and pad buttons with the actions they drive, in two flat tables that every world in
 * the process shares.
 */
namespace Nubbin.Engine;

/// <summary>Which keys and pad buttons drive each action.</summary>
internal static class Bindings
{
    /// <summary>
    /// Several keys may drive one action, as both Shift keys do for Dash, but each key is listed
    /// once. Movement is split into a positive and a negative action per axis.
    /// </summary>
    public static readonly (Key Key, InputAction Action)[] Keys =
    [
        (Key.Space, InputAction.Fire1),
        (Key.Enter, InputAction.Confirm),
        (Key.KeypadEnter, InputAction.Confirm),
        (Key.E, InputAction.Fire2),
        (Key.F, InputAction.Fire3),
        (Key.LeftShift, InputAction.Dash),
        (Key.RightShift, InputAction.Dash),
        (Key.Q, InputAction.Swap),
        (Key.C, InputAction.Cam),
        (Key.R, InputAction.Load),
        (Key.Escape, InputAction.Pause),
        (Key.D, InputAction.HorizontalPositive),
        (Key.Right, InputAction.HorizontalPositive),
        (Key.A, InputAction.HorizontalNegative),
        (Key.Left, InputAction.HorizontalNegative),
        (Key.W, InputAction.VerticalPositive),
        (Key.Up, InputAction.VerticalPositive),
        (Key.S, InputAction.VerticalNegative),
        (Key.Down, InputAction.VerticalNegative),
    ];

    /// <summary>
    /// Directions here drive Up, Down, Left and Right, not the axis actions that the keys use, so
    /// code that reads only one set misses the other device. Dash, Cam and Load have no button.
    /// </summary>
    public static readonly (PadButton Button, InputAction Action)[] PadButtons =
    [
        (PadButton.South, InputAction.Fire1),
        (PadButton.East, InputAction.Fire2),
        (PadButton.West, InputAction.Fire3),
        (PadButton.North, InputAction.Swap),
        (PadButton.Start, InputAction.Pause),
        (PadButton.Select, InputAction.Confirm),
        (PadButton.LeftTrigger, InputAction.L),
        (PadButton.RightTrigger, InputAction.R),
        (PadButton.LeftBumper, InputAction.ZL),
        (PadButton.Up, InputAction.Up),
        (PadButton.Down, InputAction.Down),
        (PadButton.Left, InputAction.Left),
        (PadButton.Right, InputAction.Right),
    ];
}

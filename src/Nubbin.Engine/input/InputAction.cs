namespace Nubbin.Engine;

/// <summary>What the player means by a key or a pad button.</summary>
public enum InputAction
{
    Fire1, Confirm, Fire2, Fire3, Swap, Dash, Cam, Load, R, L, ZL, Up, Down, Left, Right, Pause,

    // Each direction of the walking axes is also a button.
    HorizontalPositive, HorizontalNegative, VerticalPositive, VerticalNegative,
}

/// <summary>The two sticks, from -1 to 1 with right and up positive. Keys drive the first.</summary>
public enum InputAxis
{
    Horizontal, Vertical, Horizontal2, Vertical2,
}

namespace Nubbin.Game;

/// <summary>A way across the board. Forward is the next column (+z), right is the next row (+x).</summary>
public enum Direction
{
    Forward,
    Back,
    Right,
    Left,
    ForwardRight,
    ForwardLeft,
    BackRight,
    BackLeft,

    /// <summary>The axis of a wall that is passed going forward or back.</summary>
    ForwardBack,

    /// <summary>The axis of a wall that is passed going right or left.</summary>
    RightLeft,

    /// <summary>No direction.</summary>
    Common,
}

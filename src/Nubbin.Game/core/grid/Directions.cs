namespace Nubbin.Game;

/// <summary>Arithmetic on directions, so that a rule with four mirror images can be written once.</summary>
public static class Directions
{
    /// <summary>The direction of a step, by the signs of its rows and columns; none for no step.</summary>
    public static Direction Of(int rows, int columns) => (Math.Sign(rows), Math.Sign(columns)) switch
    {
        (0, 1) => Direction.Forward,
        (0, -1) => Direction.Back,
        (1, 0) => Direction.Right,
        (-1, 0) => Direction.Left,
        (1, 1) => Direction.ForwardRight,
        (-1, 1) => Direction.ForwardLeft,
        (1, -1) => Direction.BackRight,
        (-1, -1) => Direction.BackLeft,
        _ => Direction.Common,
    };

    /// <summary>The direction of a yaw in degrees; none unless it rounds to a quarter turn.</summary>
    public static Direction OfYaw(float yaw) => ((((int)MathF.Round(yaw) % 360) + 360) % 360) switch
    {
        0 => Direction.Forward,
        90 => Direction.Right,
        180 => Direction.Back,
        270 => Direction.Left,
        _ => Direction.Common,
    };

    extension(Direction direction)
    {
        /// <summary>The change of row (x) that one step makes.</summary>
        public int Rows => direction switch
        {
            Direction.Right or Direction.ForwardRight or Direction.BackRight => 1,
            Direction.Left or Direction.ForwardLeft or Direction.BackLeft => -1,
            _ => 0,
        };

        /// <summary>The change of column (z) that one step makes.</summary>
        public int Columns => direction switch
        {
            Direction.Forward or Direction.ForwardRight or Direction.ForwardLeft => 1,
            Direction.Back or Direction.BackRight or Direction.BackLeft => -1,
            _ => 0,
        };

        /// <summary>One step in world axes, each component −1, 0 or 1.</summary>
        public Vector3 Vector => new(direction.Rows, 0, direction.Columns);

        /// <summary>The yaw that faces this way, in [0, 360).</summary>
        public float Yaw =>
            (MathF.Round(float.RadiansToDegrees(MathF.Atan2(direction.Rows, direction.Columns))) + 360) % 360;

        public bool IsStraight => direction is >= Direction.Forward and <= Direction.Left;

        public bool IsDiagonal => direction is >= Direction.ForwardRight and <= Direction.BackLeft;

        /// <summary>The way back; none for an axis.</summary>
        public Direction Opposite => Of(-direction.Rows, -direction.Columns);

        /// <summary>A quarter turn to the right of this way.</summary>
        public Direction Across => Of(direction.Columns, -direction.Rows);

        /// <summary>The right or left part of a direction.</summary>
        public Direction AlongX => Of(direction.Rows, 0);

        /// <summary>The forward or back part of a direction.</summary>
        public Direction AlongZ => Of(0, direction.Columns);

        /// <summary>The axis on which a straight direction lies; none for any other.</summary>
        public Direction Axis => direction switch
        {
            Direction.Forward or Direction.Back => Direction.ForwardBack,
            Direction.Right or Direction.Left => Direction.RightLeft,
            _ => Direction.Common,
        };

        /// <summary>Whether a step keeps to this axis. Anything that is not an axis admits every step.</summary>
        public bool Admits(Direction step) =>
            direction is not (Direction.ForwardBack or Direction.RightLeft) || step.Axis == direction;
    }
}

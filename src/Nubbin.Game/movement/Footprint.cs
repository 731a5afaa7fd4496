namespace Nubbin.Game;

/// <summary>The cells under the four corners of a character's square footprint, in world axes.</summary>
public readonly record struct Footprint(Node? FrontLeft, Node? FrontRight, Node? BackRight, Node? BackLeft)
{
    /// <summary>Half the side of the square, whose corners lie 0.8 from its centre.</summary>
    public const float HalfWidth = 0.8f * 0.70710677f;

    /// <summary>The cell under a corner, by the signs of its x and z.</summary>
    public Node? this[int x, int z] => z > 0 ? (x < 0 ? FrontLeft : FrontRight) : (x < 0 ? BackLeft : BackRight);

    /// <summary>The cell under the corner that a diagonal names.</summary>
    public Node? this[Direction corner] => this[corner.Rows, corner.Columns];

    public static Footprint At(GridManager grid, Vector3 centre)
    {
        return new(Under(-1, 1), Under(1, 1), Under(1, -1), Under(-1, -1));

        Node? Under(int x, int z) => grid.GetNode(centre + (new Vector3(x, 0, z) * HalfWidth));
    }

    public bool LiesWithin(Node cell) => this == new Footprint(cell, cell, cell, cell);

    /// <summary>The corners whose cells fail a walker's test.</summary>
    public Corners Failing(Walker walker, Func<Walker, Node?, bool> test) =>
        (test(walker, FrontLeft) ? Corners.None : Corners.FrontLeft)
        | (test(walker, FrontRight) ? Corners.None : Corners.FrontRight)
        | (test(walker, BackRight) ? Corners.None : Corners.BackRight)
        | (test(walker, BackLeft) ? Corners.None : Corners.BackLeft);
}

/// <summary>A set of a footprint's corners.</summary>
[Flags]
public enum Corners
{
    None = 0,
    FrontLeft = 1,
    FrontRight = 2,
    BackRight = 4,
    BackLeft = 8,
    All = FrontLeft | FrontRight | BackRight | BackLeft,
}

/// <summary>Reads a set of corners as a direction.</summary>
public static class CornerSets
{
    extension(Corners corners)
    {
        /// <summary>A diagonal for one corner, a straight direction for one side, none for any other set.</summary>
        public Direction Bearing => corners switch
        {
            Corners.FrontLeft => Direction.ForwardLeft,
            Corners.FrontRight => Direction.ForwardRight,
            Corners.BackRight => Direction.BackRight,
            Corners.BackLeft => Direction.BackLeft,
            Corners.FrontLeft | Corners.FrontRight => Direction.Forward,
            Corners.FrontRight | Corners.BackRight => Direction.Right,
            Corners.BackRight | Corners.BackLeft => Direction.Back,
            Corners.BackLeft | Corners.FrontLeft => Direction.Left,
            _ => Direction.Common,
        };

        public Corners Others => Corners.All & ~corners;

        public bool AreOpposite =>
            corners is (Corners.FrontLeft | Corners.BackRight) or (Corners.FrontRight | Corners.BackLeft);

        /// <summary>Which way the front one of these corners lies.</summary>
        public Direction FrontBearing => (corners & (Corners.FrontLeft | Corners.FrontRight)).Bearing;
    }
}

/*
 * Builds the ordered list of cells in view from one cell, a facing and a distance. Scan resets the
 * lists and hands over to ScanStraight or ScanDiagonal, which propose cells through Look and the
 * glances; Offer is the one way into the result. Cells that block the view join the obstacle list
 * as they are met, and a later cell is tested against those gathered so far, so what stands in
 * front must be visited before what lies behind. The lists are reused, so a result holds only
 * until the next scan.
 */
namespace Nubbin.Game;

/// <summary>
/// Works out which cells a penguin sees: a cone ahead and a glance to either side, less what is covered.
/// </summary>
public sealed class PenguinSight
{
    private const int FarCorner = 3;

    private readonly List<Node> seen = [];
    private readonly List<Node> obstacles = [];
    /// <summary>
    /// Cells refused whatever their slope. Being an obstacle is not enough for that, because an
    /// obstacle can itself be seen when IsVisbleIncline allows it.
    /// </summary>
    private readonly List<Node> hidden = [];
    private Node here = null!;
    private Direction facing;

    /// <summary>The cells found by the last scan, in the order in which they catch the penguin's eye.</summary>
    public IReadOnlyList<Node> Seen => seen;

    public void Scan(Node from, Direction towards, int distance)
    {
        (here, facing) = (from, towards);
        seen.Clear();
        obstacles.Clear();
        hidden.Clear();
        if (facing.IsStraight)
        {
            ScanStraight(distance);
        }
        else
        {
            ScanDiagonal(distance);
        }
    }

    /// <summary>
    /// Whether somebody could stand on a seen cell and be noticed there: these are the cells that the ground lights.
    /// </summary>
    public static bool CouldHoldHero(Node cell) => (cell.IsOpen || cell.trigger == NodeTrigger.Door)
        && cell.Has(GroundTrait.Footing)
        && cell.character is not (NodeCharacter.Box or NodeCharacter.Golem);

    /// <summary>Nobody is noticed on a ramp or a jump pad.</summary>
    private static bool IsPlain(Node cell) => cell.Has(GroundTrait.Sighted);

    private static bool IsBare(Node cell) => cell.trigger == NodeTrigger.Empty && cell.character != NodeCharacter.Box;

    private void ScanStraight(int distance)
    {
        var side = facing.Rows == 0 ? Direction.Right : Direction.Forward;
        // The glances come before the cone because they may cover the corner cells of its first
        // ring.
        Glance(side);
        Glance(side.Opposite);
        for (var ring = 1; ring <= distance; ring++)
        {
            // Rings 1, 2 and 3 reach 1, 1 and 2 cells to each side, so they are 3, 3 and 5 cells
            // wide.
            var width = Math.Max(1, ring - 1);
            for (var i = 0; i <= 2 * width; i++)
            {
                // Takes the middle first, then one side outwards, then the other from its far end:
                // with width 2, i from 0 to 4 gives 0, 1, 2, -2, -1.
                var aside = i <= width ? i : i - (2 * width) - 1;
                Look(here.Neighbour(
                    (ring * facing.Rows) + (aside * side.Rows), (ring * facing.Columns) + (aside * side.Columns)));
            }
        }
    }

    private void Glance(Direction side)
    {
        if (here.Neighbour(side) is not { } cell)
        {
            return;
        }

        var corner = cell.Neighbour(facing);
        if (!Blocks(cell, 1))
        {
            Offer(cell, Rise(cell) >= -1);
        }
        else if (Rise(cell) == 1 && IsBare(cell) && cell.type != NodeType.Incline)
        {
            Offer(cell, true);
            // Over a bare step one floor up, only a corner lower than the penguin's own floor is
            // lost. A missing corner compares as false.
            Cover(corner, corner?.floor < here.floor);
        }
        else
        {
            Offer(cell, Rise(cell) <= 1 && cell.trigger == NodeTrigger.Empty && cell.dir != side);
            // The corner is lost only if the cell straight ahead blocks as well; otherwise it can
            // still be seen past that one.
            Cover(corner, here.Neighbour(facing) is { } ahead && Blocks(ahead, Node.Storey));
        }
    }

    private void ScanDiagonal(int distance)
    {
        // With either flank missing, or both blocking even at storey height, the scan ends with
        // nothing seen.
        if (here.Neighbour(facing.AlongZ) is not { } alongZ
            || here.Neighbour(facing.AlongX) is not { } alongX
            || (Blocks(alongZ, Node.Storey) && Blocks(alongX, Node.Storey)))
        {
            return;
        }

        foreach (var flank in (ReadOnlySpan<Node>)[alongZ, alongX])
        {
            // The flanks must be known before the cone is tested. A bare ramp on the same floor
            // counts here too, though Blocks lets it pass.
            if (Blocks(flank, 1) || (Rise(flank) == 0 && flank.type == NodeType.Incline))
            {
                obstacles.Add(flank);
            }
        }

        for (var outer = 1; outer <= distance; outer++)
        {
            for (var inner = 1; inner <= distance; inner++)
            {
                // A cell can only be shaded by one with no more rows and no more columns, and this
                // order reaches that one first. With distance 2 and facing.Rows above 0 the steps
                // are (1, 1), (1, 2), (2, 1), (2, 2).
                var (rows, columns) = facing.Rows > 0 ? (outer, inner) : (inner, outer);
                Look(here.Neighbour(rows * facing.Rows, columns * facing.Columns));
            }
        }

        Look(alongX);
        Look(alongZ);
        GlancePast(facing.Columns > 0 ? alongZ : alongX);
        GlancePast(facing.Columns > 0 ? alongX : alongZ);
    }

    /// <summary>Looks past one flank of a diagonal facing, at the cell that lies square to that side.</summary>
    private void GlancePast(Node flank)
    {
        // For a facing of (1, 1), the flank at (0, 1) leads to (-1, 1) and the one at (1, 0) to
        // (1, -1).
        var way = flank.row == here.row
            ? Directions.Of(-facing.Rows, facing.Columns)
            : Directions.Of(facing.Rows, -facing.Columns);

        // This one glance does not pass over rising ground, where the other seven do.
        var highest = (facing, way) is (Direction.ForwardRight, Direction.BackRight) ? 0 : 1;
        if (here.Neighbour(way) is { } cell && IsBare(flank) && Rise(flank) >= -1 && Rise(flank) <= highest)
        {
            Offer(cell, MathF.Abs(Rise(cell)) <= 1 && cell.trigger == NodeTrigger.Empty
                && cell.dir != way.AlongX && cell.dir != way.AlongZ);
        }
    }

    private void Look(Node? cell)
    {
        if (cell is not null)
        {
            Offer(cell, VisiblePlace(cell));
        }
    }

    private bool VisiblePlace(Node cell)
    {
        // Noted before the tests below, so a cell that is itself out of view still shades those
        // behind it.
        if (Blocks(cell, 1))
        {
            obstacles.Add(cell);
        }

        var (rows, columns) = Reach(cell);
        var levelLimit = cell.type == NodeType.Incline ? Node.Storey + 1 : Node.Storey;
        return (rows, columns) != (FarCorner, FarCorner) && MathF.Abs(Rise(cell)) < levelLimit
            && !hidden.Contains(cell) && ConfirmVisibleNode(cell);
    }

    private bool ConfirmVisibleNode(Node cell)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle == cell ? !IsVisbleIncline(cell) : Shades(obstacle, cell))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The nearer an obstacle stands, the wider the shade behind it.</summary>
    private bool Shades(Node obstacle, Node cell)
    {
        var (near, far) = (Reach(obstacle), Reach(cell));
        var degrees = Math.Max(near.Rows, near.Columns) switch
        {
            1 => 30,
            2 => 19,
            _ => 10,
        };
        // With an obstacle one step straight ahead on level ground, the cell at (2, 1) lies about
        // 27 degrees off and is shaded, while (3, 2) at about 34 degrees is not.
        return near.Rows <= far.Rows && near.Columns <= far.Columns
            && Vector3.Angle(obstacle.position - here.position, cell.position - here.position) < degrees;
    }

    /// <summary>A cell that slopes or faces away from the penguin is out of its sight.</summary>
    private bool IsVisbleIncline(Node cell)
    {
        var way = here.DirectionTo(cell);
        var (ahead, aside) = facing.Columns != 0 ? (facing.AlongZ, way.AlongX) : (facing, way.AlongZ);
        return !cell.dir.IsStraight || (cell.dir != ahead && cell.dir != aside);
    }

    /// <summary>
    /// Three things block: a cell level with the penguin or higher that is not bare, an empty one
    /// that rises by at least the given height, and a ramp that rises at all. So a box on the same
    /// floor blocks at either height used here, and a bare flat cell one floor up blocks at height
    /// 1.
    /// </summary>
    private bool Blocks(Node cell, float height) =>
        (Rise(cell) >= 0 && !IsBare(cell))
        || (Rise(cell) >= height && cell.trigger == NodeTrigger.Empty)
        || (Rise(cell) > 0 && cell.type == NodeType.Incline);

    private float Rise(Node cell) => cell.floor - here.floor;

    private (int Rows, int Columns) Reach(Node cell) => (Math.Abs(cell.row - here.row), Math.Abs(cell.col - here.col));

    private void Offer(Node cell, bool visible)
    {
        if (visible && IsPlain(cell))
        {
            seen.Add(cell);
        }
    }

    private void Cover(Node? corner, bool covered)
    {
        if (corner is not null && covered)
        {
            obstacles.Add(corner);
            hidden.Add(corner);
        }
    }
}

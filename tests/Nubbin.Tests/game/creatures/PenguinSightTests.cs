namespace Nubbin.Tests;

public sealed class PenguinSightTests
{
    // Rows are split by "/". The penguin P stands on floor 2. Plain floor is "x" where it must be seen and "." where
    // it must not; b is a box and w a wall, both seen themselves; ^ and v are a storey up and down, r is a ramp up
    // and j a jump pad, none of them seen; s is ground one floor up that is seen.
    [Theory]
    [InlineData(Direction.Forward, 3, "...x./xxxx./Pxxx./xxxx./...x.")]
    [InlineData(Direction.Left, 2, "...../.xxx./.xxx./.xPx./.....")]
    [InlineData(Direction.Forward, 3, ".x/.P/.x")]
    [InlineData(Direction.Forward, 3, "...x/xx../Pw../xx../...x")]
    [InlineData(Direction.Forward, 3, "...x/xxx./Pxb./xxx./...x")]
    [InlineData(Direction.Back, 3, "x.../..xx/..^P/..xx/x...")]
    [InlineData(Direction.Forward, 3, "Pvjx")]
    [InlineData(Direction.Forward, 3, "Pr..")]
    [InlineData(Direction.Forward, 1, "sx/Px/^x")]
    [InlineData(Direction.Forward, 1, "^./Pw/xx")]
    [InlineData(Direction.ForwardRight, 3, "..x../.Px../xxxxx/..xxx/..xx.")]
    [InlineData(Direction.ForwardLeft, 3, ".P./...")]
    [InlineData(Direction.BackLeft, 2, "..../..^./.^P./....")]
    [InlineData(Direction.ForwardRight, 0, "..x/.Ps/.s.")]
    [InlineData(Direction.BackRight, 0, "x../sP./.sx")]
    public void A_penguin_sees_just_the_marked_cells(Direction facing, int distance, string picture)
    {
        var rows = picture.Split('/');
        var board = new Node[rows.Length, rows[0].Length];
        foreach (var (row, line) in rows.Index())
        {
            foreach (var (col, symbol) in line.Index())
            {
                board[row, col] = Cell(new Node(board, new(row * 2, 0, col * 2), row, col), symbol);
            }
        }

        var cells = board.Cast<Node>().ToList();
        var sight = new PenguinSight();
        sight.Scan(cells.Single(cell => rows[cell.row][cell.col] == 'P'), facing, distance);
        Assert.Equal(
            cells.Where(cell => "xbws".Contains(rows[cell.row][cell.col])),
            sight.Seen.OrderBy(cell => cell.index));
    }

    private static Node Cell(Node cell, char symbol)
    {
        cell.floor = symbol switch { '^' => 4, 'v' => 0, 'r' or 's' => 3, _ => 2 };
        cell.type = symbol switch { 'r' => NodeType.Incline, 'j' => NodeType.Jumping, _ => NodeType.Floor };
        cell.trigger = symbol == 'w' ? NodeTrigger.Wall : NodeTrigger.Empty;
        cell.character = symbol == 'b' ? NodeCharacter.Box : NodeCharacter.Empty;
        return cell;
    }
}

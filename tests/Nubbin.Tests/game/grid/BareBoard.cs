namespace Nubbin.Tests;

/// <summary>A grid of marks with no objects on it, for the rules that only read cells.</summary>
internal static class BareBoard
{
    /// <summary>
    /// Rows are parted by "/" and cells by spaces. A cell is a sign and, off floor 0, a floor: . floor, _ hole,
    /// ~ water, J jump pad, # wall, D door along z, d door along x, b box, N hero, S save point, and an incline
    /// that falls to F(orward), B(ack), R(ight) or L(eft).
    /// </summary>
    public static GridManager Parse(string drawing)
    {
        var rows = drawing.Split('/').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var grid = Empty(rows.Length, rows[0].Length);
        foreach (var cell in grid.nodes)
        {
            var word = rows[cell.row][cell.col];
            Mark(cell, word[0], word.Length > 1 ? word[1] - '0' : 0);
        }

        return grid;
    }

    public static GridManager Empty(int rows, int columns)
    {
        new World().MakeCurrent();
        return new SceneObject("Grid").Add(new GridManager { numOfRows = rows, numOfColumns = columns });
    }

    public static void Mark(Node cell, char sign, int floor)
    {
        cell.floor = sign == '_' ? Node.NoFloor : floor;
        cell.type = sign switch
        {
            '_' => NodeType.Empty,
            '~' => NodeType.Water,
            'J' => NodeType.Jumping,
            'F' or 'B' or 'R' or 'L' => NodeType.Incline,
            _ => NodeType.Floor,
        };
        cell.character = sign switch
        {
            'b' => NodeCharacter.Box,
            'N' => NodeCharacter.Player,
            _ => NodeCharacter.Empty,
        };
        (cell.trigger, cell.dir) = sign switch
        {
            '#' => (NodeTrigger.Wall, Direction.ForwardBack),
            'D' => (NodeTrigger.Door, Direction.ForwardBack),
            'd' => (NodeTrigger.Door, Direction.RightLeft),
            'S' => (NodeTrigger.SavePoint, Direction.Common),
            'F' => (NodeTrigger.Empty, Direction.Forward),
            'B' => (NodeTrigger.Empty, Direction.Back),
            'R' => (NodeTrigger.Empty, Direction.Right),
            'L' => (NodeTrigger.Empty, Direction.Left),
            _ => (NodeTrigger.Empty, Direction.Common),
        };
    }
}

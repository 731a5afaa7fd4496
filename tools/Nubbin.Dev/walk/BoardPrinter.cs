namespace Nubbin.Dev;

/// <summary>Shows the board as it stands, in about the symbols of the stage file.</summary>
public static class BoardPrinter
{
    public static string Print(GridManager grid)
    {
        var columns = Enumerable.Range(0, grid.numOfColumns).ToList();
        var rows = Enumerable.Range(0, grid.numOfRows)
            .Select(row => $"{row,3} " + string.Concat(columns.Select(col => $"{Describe(grid.nodes[row, col]),-3}")));
        return string.Join('\n', ["    " + string.Concat(columns.Select(col => $"{col,-3}")), .. rows]);
    }

    /// <summary>The two topmost things on a cell.</summary>
    public static string Describe(Node cell)
    {
        char[] marks = [MarkSigns.Of(cell.character), MarkSigns.Of(cell.trigger),
            MarkSigns.Of(cell.button), GroundRules.Of(cell.type).Symbol];
        return string.Concat(
            marks.Where(mark => mark != ' ').Take(2).Where((symbol, depth) => depth == 0 || symbol != '.'));
    }
}

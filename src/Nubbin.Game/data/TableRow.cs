using System.Globalization;

namespace Nubbin.Game;

/// <summary>One row of a table. Each cell is an integer, a float or a text, whichever it reads as first.</summary>
public sealed record TableRow(int Line, IReadOnlyDictionary<string, object> Cells, int CellCount)
{
    public string Id => Cell("ID");

    /// <summary>
    /// A cell as text, with "^" turned back into a comma and "$" into a line break. Empty if it is missing.
    /// </summary>
    public string Text(string column) => Cell(column).Replace('^', ',').Replace('$', '\n');

    private string Cell(string column) =>
        Convert.ToString(Cells.GetValueOrDefault(column), CultureInfo.InvariantCulture) ?? "";
}

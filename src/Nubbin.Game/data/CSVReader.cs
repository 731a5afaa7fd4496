/*
 * Turns the text of a table into rows of typed values. The overload with a cipher settles whether
 * the text must be deciphered and passes the result to the plain one, which cuts it into lines,
 * has SplitCells divide each line and Typed convert each cell.
 */
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;

namespace Nubbin.Game;

/// <summary>Reads the data tables, whose first line names the columns.</summary>
public static class CSVReader
{
    /// <summary>
    /// The pairs come before the single characters, or "\r\n" would count as two breaks and upset
    /// the line numbers.
    /// </summary>
    private static readonly string[] LineBreaks = ["\r\n", "\n\r", "\n", "\r"];

    /// <summary>Reads a table that is either plain or enciphered as a whole into its first line.</summary>
    public static List<TableRow> Read(string text, SecureManager cipher)
    {
        var firstLine = text.Split('\n', 2)[0];
        try
        {
            return Read(Base64.IsValid(firstLine) ? cipher.TotalDecrypt(firstLine) : text);
        }
        catch (Exception flaw) when (flaw is FormatException or CryptographicException)
        {
            // A plain header such as "Name" is also valid Base64, so a failed deciphering means
            // reading the text as it stands.
            return Read(text);
        }
    }

    public static List<TableRow> Read(string text)
    {
        var lines = text.Split(LineBreaks, StringSplitOptions.None);
        var columns = SplitCells(lines[0]);
        var rows = new List<TableRow>();
        for (var index = 1; index < lines.Length; index++)
        {
            var cells = SplitCells(lines[index]);
            if (cells[0].Length == 0)
            {
                continue;
            }

            var values = new Dictionary<string, object>();
            // Zip stops at the shorter list: a missing cell leaves its column out, and a surplus
            // cell shows only in the row's cell count.
            foreach (var (column, cell) in columns.Zip(cells))
            {
                values[column] = Typed(cell);
            }

            // Skipped lines still count, so this is the line's number in the text, with the header
            // as 1.
            rows.Add(new TableRow(index + 1, values, cells.Count));
        }

        return rows;
    }

    /// <summary>A comma divides cells when an even number of quotes follows it. The quotes stay in the cell.</summary>
    private static List<string> SplitCells(string line)
    {
        var cells = new List<string>();
        var quotesAhead = line.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            quotesAhead -= line[i] == '"' ? 1 : 0;
            // In a,"b,c" two quotes follow the first comma, which divides, and one follows the
            // second, which does not.
            if (line[i] == ',' && quotesAhead % 2 == 0)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        cells.Add(line[start..]);
        return cells;
    }

    private static object Typed(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out var whole))
        {
            return whole;
        }

        // A whole number too large for int becomes a float, while "NaN" or "1e99" stays text.
        var isFloat = float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real);
        return isFloat && float.IsFinite(real) ? real : cell;
    }
}

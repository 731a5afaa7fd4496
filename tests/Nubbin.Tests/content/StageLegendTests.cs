namespace Nubbin.Tests;

public sealed class StageLegendTests
{
    private const string TableHead = "| symbol | what |";

    // Whoever writes a stage reads the symbols from the table, so a kind that it lacks is one that nobody can use.
    [Fact]
    public void The_table_of_stage_symbols_lists_every_kind_and_no_other()
    {
        var kinds = PieceKinds.All.Select(kind => kind.Symbol.ToString()).ToList();
        var listed = DocumentedSymbols().ToList();

        Assert.Empty(kinds.Except(listed));
        Assert.Empty(listed.Except(kinds));
    }

    /// <summary>
    /// Each code span in the first column of the table of symbols, as a symbol where it is one with a label of digits
    /// (<c>f0</c>), and otherwise as it is, which no kind's symbol is.
    /// </summary>
    private static IEnumerable<string> DocumentedSymbols()
    {
        var page = File.ReadAllLines(Path.Combine(ContentFolder.Root, "..", "docs", "stages.md"));
        var rows = page.SkipWhile(line => !line.StartsWith(TableHead, StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(line => line.StartsWith('|'));
        return rows
            .Select(row => row.Replace(@"\|", "|", StringComparison.Ordinal)[1..])
            .Select(row => row[..row.IndexOf(" |", StringComparison.Ordinal)])
            .SelectMany(cell => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(span => span.Trim('`'))
            .Select(span => span.Length > 1 && span[1..].All(char.IsAsciiDigit) ? span[..1] : span)
            .Distinct();
    }
}

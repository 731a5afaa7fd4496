namespace Nubbin.Tests;

public sealed class StageLegendTests
{
    private const string TableHead = "| symbol | what |";

    // Whoever writes a stage reads the symbols from the table, so a kind that it lacks is one that nobody can use.
    [Fact]
    public void The_table_of_stage_symbols_lists_every_kind_and_no_other()
    {
        var (kinds, listed) = (PieceKinds.All.Select(kind => kind.Symbol).ToList(), DocumentedSymbols().ToList());

        Assert.Empty(kinds.Except(listed));
        Assert.Empty(listed.Except(kinds));
    }

    /// <summary>The first character of each code span in the first column of the table of symbols.</summary>
    private static IEnumerable<char> DocumentedSymbols()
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
            .Select(symbol => symbol[0])
            .Distinct();
    }
}

namespace Nubbin.Game;

/// <summary>Every text of the game in every language. It never changes, so all games in a process share one.</summary>
public sealed class StringTable
{
    /// <summary>The text columns, in the order of <see cref="TextLanguages.All"/>.</summary>
    public static readonly IReadOnlyList<string> Columns = [.. TextLanguages.All.Select(language => language.Column)];

    private readonly Dictionary<string, string[]> texts = [];
    private readonly List<string> ids = [];

    public StringTable(IEnumerable<TableRow> rows)
    {
        foreach (var row in rows)
        {
            ids.Add(row.Id);
            texts[row.Id] = [.. Columns.Select(row.Text)];
        }
    }

    /// <summary>The id of each row, in order.</summary>
    public IReadOnlyList<string> Ids => ids;

    public bool Has(string id) => texts.ContainsKey(id);

    /// <summary>The text, in English for a language without a column; null when there is no such id.</summary>
    public string? Find(string id, CountryCode language) => texts.TryGetValue(id, out var row)
        ? row[TextLanguages.IndexOf(TextLanguages.Of(language).Code)]
        : null;
}

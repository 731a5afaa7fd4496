/*
 * Checks the rows of the text files first, then gathers ids from the catalogues, the stages, the
 * editor's lists and the source code, and reports those that the string table lacks. Each finding
 * is one line that opens with a place, and an empty result means that nothing was found. Gathering
 * the catalogue ids launches a game with an empty scene, because the achievement and costume data
 * are read through it.
 */
using System.Text.RegularExpressions;

namespace Nubbin.Dev;

/// <summary>Finds what is wrong in the string table, and the ids that something asks for and the table lacks.</summary>
public static partial class TextCheck
{
    public static IEnumerable<string> Run() =>
    [
        .. CheckRows(Tables.TextFiles.Names.SelectMany(name =>
            Tables.TextFiles[name].Select(row => (ContentFolder.Describe($"text/{name}.csv"), row)))),
        .. CatalogueIds().Concat(StageIds()).Concat(EditorIds()).Concat(SourceIds())
            .Where(use => !Tables.Strings.Has(use.Id))
            .Select(use => $"{use.Place}: there is no text \"{use.Id}\""),
    ];

    /// <summary>
    /// Ids must be unique across all the rows passed in, not just within one file. A repeated id is
    /// reported against its first place, even at the third occurrence, and the row is still
    /// searched for other flaws.
    /// </summary>
    public static IEnumerable<string> CheckRows(IEnumerable<(string File, TableRow Row)> rows)
    {
        var firstSeen = new Dictionary<string, string>();
        foreach (var (file, row) in rows)
        {
            var place = $"{file}:{row.Line}";
            if (!firstSeen.TryAdd(row.Id, place))
            {
                yield return $"{place}: \"{row.Id}\" is already given at {firstSeen[row.Id]}";
            }

            foreach (var flaw in Flaws(row))
            {
                yield return $"{place}: {flaw}";
            }
        }
    }

    /// <summary>The text ids that a line of code spells out.</summary>
    public static IEnumerable<string> IdsIn(string code) => IdUse().Matches(code).Select(use => use.Groups["id"].Value);

    private static IEnumerable<string> Flaws(TableRow row)
    {
        // The extra cell is the id. A stray comma shifts the later cells, so the row is given up
        // here instead of comparing texts under the wrong columns.
        if (row.CellCount != StringTable.Columns.Count + 1)
        {
            var (expected, found) = (StringTable.Columns.Count, row.CellCount - 1);
            yield return $"expected an id and {expected} texts, not {found} (write ^ for a comma)";
            yield break;
        }

        // The marks are sorted, so "{1} <b>x</b> {0}" gives "</b><b>{0}{1}", and a translation may
        // order them differently but not drop or double one.
        var english = Marks(row.Text(TextLanguages.English.Column));
        foreach (var column in StringTable.Columns)
        {
            if (string.IsNullOrWhiteSpace(row.Text(column)))
            {
                yield return $"expected a text under {column}";
            }
            else if (Marks(row.Text(column)) != english)
            {
                yield return $"expected {column} to have the tags and placeholders of the English text: \"{english}\"";
            }
        }

        if (BreakableFrenchSpace().IsMatch(row.Text(TextLanguages.Of(CountryCode.France).Column)))
        {
            yield return "expected FR to keep a no-break space before ! ? : ; » and after «";
        }
    }

    // Word order differs between languages, so only how often each mark occurs is compared.
    private static string Marks(string text) =>
        string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    private static IEnumerable<(string Place, string Id)> CatalogueIds()
    {
        // The launch has to come before DataMain.Required is read.
        new GameLauncher { Build = () => { }, Scene = nameof(TextCheck) }.Launch();
        var data = DataMain.Required;
        var achievements =
            from id in Enum.GetValues<AchievementId>().SkipLast(1)
            from text in new[] { AchievementSchema.Name, AchievementSchema.Desc }
            from suffix in new[] { "", AchievementManager.AlramSuffix }
            select ($"content/tables/achievements.csv:{(int)id + 2}", data.GetData(id, text) + suffix);
        var costumes =
            from id in Enum.GetValues<CostumeId>().SkipLast(1)
            from text in new[] { CostumeSchema.Name, CostumeSchema.Condition }
            select ($"content/tables/costumes.csv:{(int)id + 2}", data.GetData(id, text));
        return [.. achievements, .. costumes];
    }

    /// <summary>
    /// A missing text has no row to point at, so the place is just the top of the file where it
    /// belongs.
    /// </summary>
    private static IEnumerable<(string Place, string Id)> StageIds() =>
        Enumerable.Range(0, Stages.Total).Select(Stages.Locate)
            .SelectMany(stage => new[]
            {
                Stages.NameId(stage.Section, stage.LocalStage),
                Stages.HintId(stage.Section, stage.LocalStage),
                Stages.TitleId(stage.Section),
            })
            .Concat(Stages.Levels.Select(Stages.NameId))
            .Select(id => ("content/text/stages.csv:1", id));

    /// <summary>The names and help pages of the kinds in the editor's lists, shown only once one is picked.</summary>
    private static IEnumerable<(string Place, string Id)> EditorIds() =>
        from kind in MapCatalogue.Characters.Concat(MapCatalogue.Blocks).Concat(MapCatalogue.Triggers)
        from id in new[] { EditMenus.NameId(kind), EditMenus.AboutId(kind) }
        select ("content/text/editor.csv:1", id);

    /// <summary>Many texts show only in rare moments, so building the scenes does not ask for them all.</summary>
    private static IEnumerable<(string Place, string Id)> SourceIds()
    {
        // The source folder is found as a neighbour of the content folder. Lines are searched one
        // by one, so a call is noticed only when its opening and its id stand on the same line.
        var repository = Path.GetDirectoryName(ContentFolder.Root)!;
        return
            from file in Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file).Index()
            from id in IdsIn(line.Item)
            select ($"{Path.GetRelativePath(repository, file)}:{line.Index + 1}", id);
    }

    /// <summary>
    /// Matches an ordinary space only, so a no-break space passes.
    /// </summary>
    [GeneratedRegex(" [!?:;»]|« ")]
    private static partial Regex BreakableFrenchSpace();

    /// <summary>
    /// A tag needs a letter after its bracket, so "a &lt; 3" holds none. A placeholder may carry a
    /// format, as in {0:N0}.
    /// </summary>
    [GeneratedRegex(@"</?[A-Za-z][^<>]*>|\{\d+[^{}]*\}")]
    private static partial Regex Mark();

    /// <summary>
    /// Blanks in this pattern are only layout, so a real space must be written \s. The last
    /// condition skips ids that are put together: Text("menu_ok") gives menu_ok, but Text("menu_" +
    /// name) gives nothing.
    /// </summary>
    [GeneratedRegex(
        """
        ( StringManager\.Text\( | (?<!Current|[sS]tore|Generator)\.GetString\( | StringChange\([^,()]+,\s | \b_id\s=\s
        | \.WithoutTouch\(
        | \b(text|title|placeholder)Id:\s | \(Glyphs\.\w+,\s | Ui\.(Text|Button|Toggle|Question)\([^,()]+,\s[^,()]+,\s
        ) "(?<id>\w+)" (?!\s\+)
        """,
        RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex IdUse();
}

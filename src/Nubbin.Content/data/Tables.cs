namespace Nubbin.Content;

/// <summary>The data tables, read once for every game in the process.</summary>
public static class Tables
{
    private const string Extension = ".csv";

    private static readonly Lazy<StringTable> Joined = new(Join);

    /// <summary>The files that together are the string table.</summary>
    public static Shelf<IReadOnlyList<TableRow>> TextFiles { get; } = new("text", Extension, Read);

    public static Shelf<IReadOnlyList<TableRow>> Catalogues { get; } = new("tables", Extension, Read);

    public static StringTable Strings => Joined.Value;

    public static IReadOnlyList<TableRow> Achievements => Catalogues["achievements"];

    public static IReadOnlyList<TableRow> Costumes => Catalogues["costumes"];

    private static StringTable Join() => new(TextFiles.Names.SelectMany(name => TextFiles[name]));

    private static List<TableRow> Read(string path) =>
        CSVReader.Read(ContentFolder.ReadText(path), SettingsFile.TableCipher);
}

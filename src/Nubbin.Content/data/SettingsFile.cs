namespace Nubbin.Content;

/// <summary>Reads content/settings.txt, and the player's own file of that name over it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.txt";
    public const string CloudFolder = "cloud-folder";

    private static readonly Lazy<Dictionary<string, string>> ShippedValues = new(() => Values(Outline.Read(Name)));

    public static Settings Shipped => new(ShippedValues.Value);

    public static SecureManager TableCipher => new(Shipped["table-key"], Shipped["table-iv"]);

    /// <summary>
    /// A faulty file in the data folder is reported and passed over, since it must not keep the game shut.
    /// </summary>
    public static Settings Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        var values = new Dictionary<string, string>(ShippedValues.Value);
        try
        {
            foreach (var (name, value) in File.Exists(path) ? Values(Outline.Parse(File.ReadAllText(path), path)) : [])
            {
                values[name] = value;
            }
        }
        catch (Exception flaw) when (flaw is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(flaw.Message);
        }

        return new Settings(values);
    }

    private static Dictionary<string, string> Values(Line file)
    {
        var values = new Dictionary<string, string>();
        foreach (var line in file.Children)
        {
            values[line.Head] = Value(line);
        }

        return values;
    }

    private static string Value(Line line)
    {
        // A quote that is not closed is read as part of the value.
        var value = line.Allow().Words is [_, var only] && !only.Contains('"', StringComparison.Ordinal)
            ? only
            : throw line.Error("expected a name and one value in quotes");

        var isPath = line.Head == CloudFolder;
        return value.Any(char.IsControl) || (isPath && value.IndexOfAny(Path.GetInvalidPathChars()) >= 0)
            ? throw line.Error(isPath ? "expected a folder, named without characters that no path may hold"
                : "expected a value without control characters")
            : value;
    }
}

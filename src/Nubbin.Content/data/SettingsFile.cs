using System.Text;

namespace Nubbin.Content;

/// <summary>Reads content/settings.txt, and the player's own file of that name over it.</summary>
public static class SettingsFile
{
    public const string Name = "settings.txt";
    public const string CloudFolder = "cloud-folder";

    /// <summary>Hundreds of times what the shipped file holds.</summary>
    public const int LargestFile = 64 << 10;

    private static readonly Lazy<Dictionary<string, string>> ShippedValues = new(() => Values(Outline.Read(Name)));

    public static Settings Shipped => new(ShippedValues.Value);

    public static SecureManager TableCipher => new(Shipped["table-key"], Shipped["table-iv"]);

    /// <summary>
    /// A faulty file in the data folder is reported and passed over, since it must not keep the game shut.
    /// </summary>
    public static Settings Read(DiskFolder dataFolder)
    {
        var path = Path.Combine(dataFolder.Path, Name);
        var values = new Dictionary<string, string>(ShippedValues.Value);
        try
        {
            var bytes = dataFolder.Read(Name, LargestFile);
            foreach (var (name, value) in bytes is null ? [] : Values(Outline.Parse(Text(bytes, path), path)))
            {
                values[name] = value;
            }
        }
        catch (Exception flaw) when (flaw is ContentException or IOException)
        {
            Log.Warning(flaw.Message);
        }

        return new Settings(values);
    }

    /// <summary>The text of the file, which must be UTF-8 throughout.</summary>
    private static string Text(byte[] bytes, string path)
    {
        try
        {
            return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes)
                .TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            throw new IOException($"{path} cannot be read: it is not written in UTF-8.");
        }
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

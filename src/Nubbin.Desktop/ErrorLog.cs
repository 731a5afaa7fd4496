using System.Globalization;

namespace Nubbin.Desktop;

/// <summary>The file in the data folder to which errors are written, for a player to send in.</summary>
internal sealed class ErrorLog(string folder)
{
    /// <summary>An error that comes every frame is written once, and a flood of different ones is cut short.</summary>
    private const int MostEntries = 100;

    private readonly HashSet<string> written = [];

    public string FilePath { get; } = Path.Combine(folder, "errors.log");

    public void Write(string message)
    {
        if (written.Count == MostEntries || !written.Add(message))
        {
            return;
        }

        Console.Error.WriteLine(message);
        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(
                FilePath, string.Create(CultureInfo.InvariantCulture,
                    $"{DateTimeOffset.Now:u} {message}{Environment.NewLine}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}

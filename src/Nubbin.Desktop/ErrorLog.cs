using System.Globalization;
using System.Text;

namespace Nubbin.Desktop;

/// <summary>The file in the data folder to which errors are written, for a player to send in.</summary>
internal sealed class ErrorLog(DiskFolder folder)
{
    public const string FileName = "errors.log";

    /// <summary>Years of errors; a larger log is put aside and started afresh.</summary>
    public const int LargestFile = 16 << 20;

    /// <summary>An error that comes every frame is written once, and a flood of different ones is cut short.</summary>
    private const int MostEntries = 100;

    private readonly HashSet<string> written = [];
    public string FilePath { get; } = Path.Combine(folder.Path, FileName);

    /// <summary>Writes a line, from whichever thread, such as one that prepares sounds.</summary>
    public void Write(string message)
    {
        lock (written)
        {
            WriteOnce(message);
        }
    }

    private void WriteOnce(string message)
    {
        if (written.Count == MostEntries || !written.Add(message))
        {
            return;
        }

        Console.Error.WriteLine(message);
        try
        {
            var refusal = folder.Append(FileName, Encoding.UTF8.GetBytes(
                string.Create(CultureInfo.InvariantCulture, $"{DateTimeOffset.Now:u} {message}{Environment.NewLine}")),
                LargestFile);
            if (refusal is not null)
            {
                WriteOnce($"The log was started afresh. {refusal}");
            }
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }
}

using System.Text;

namespace Nubbin.Engine;

/// <summary>Analytics that stay on the player's machine, one line for each event.</summary>
public sealed class FileAnalytics(IFolder folder) : IAnalytics
{
    public const string FileName = "analytics.log";

    /// <summary>Years of play; a larger log is put aside and started afresh.</summary>
    public const int LargestFile = 16 << 20;

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        var words = parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")).Prepend(name);
        try
        {
            if (folder.Append(FileName, Encoding.UTF8.GetBytes($"{string.Join(' ', words)}\n"), LargestFile)
                is { } refusal)
            {
                Log.Warning($"The analytics were started afresh. {refusal}");
            }
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not note {name}. {failure.Message}");
        }
    }
}

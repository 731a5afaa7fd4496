namespace Nubbin.Engine;

public enum Severity
{
    Info,

    /// <summary>Something is missing or damaged, and the game knows how to carry on.</summary>
    Warning,

    /// <summary>A bug. It fails any test or walk in which it happens.</summary>
    Error,
}

/// <summary>Where one game's log lines go.</summary>
public sealed class Journal
{
    // An error that repeats every frame must not eat the memory.
    private const int KeptErrors = 20;

    private readonly List<string> errors = [];

    public event Action<Severity, string>? Written;

    public IReadOnlyList<string> Errors => errors;

    internal void Write(Severity severity, string message)
    {
        if (severity == Severity.Error && errors.Count < KeptErrors)
        {
            errors.Add(message);
        }

        Written?.Invoke(severity, message);
    }
}

/// <summary>Writes to the current game's <see cref="Journal"/>.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Journal.Write(Severity.Info, message);

    public static void Warning(string message) => World.Current.Journal.Write(Severity.Warning, message);

    public static void Error(string message) => World.Current.Journal.Write(Severity.Error, message);
}

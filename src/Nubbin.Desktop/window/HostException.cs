namespace Nubbin.Desktop;

/// <summary>This machine lacks something that the game needs. The message is one line, for the player.</summary>
/// <param name="message">The line.</param>
/// <param name="exitCode">What the game ends with: 1, unless the player asked for what cannot be.</param>
public sealed class HostException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}

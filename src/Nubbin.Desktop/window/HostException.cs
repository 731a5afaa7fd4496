namespace Nubbin.Desktop;

/// <summary>This machine lacks something that the game needs. The message is one line, for the player.</summary>
public sealed class HostException(string message) : Exception(message);

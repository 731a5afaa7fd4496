namespace Nubbin.Dev;

/// <summary>The game did not do what a step of a test or a walkthrough expected of it.</summary>
public sealed class PlayException(string reason) : Exception(reason);

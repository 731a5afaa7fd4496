namespace Nubbin.Content;

/// <summary>A mistake in a content file, worded for its author.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}");

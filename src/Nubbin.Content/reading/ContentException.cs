namespace Nubbin.Content;

/// <summary>A mistake in a content file, worded for its author.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}")
{
    /// <summary>The mistake that reading runs into, if any.</summary>
    public static IEnumerable<string> Collect(Action read)
    {
        try
        {
            read();
            return [];
        }
        catch (ContentException mistake)
        {
            return [mistake.Message];
        }
    }
}

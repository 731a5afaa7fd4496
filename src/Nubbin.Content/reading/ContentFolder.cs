namespace Nubbin.Content;

/// <summary>
/// The game's content/ folder: beside the executable once published, at the repository's root before.
/// </summary>
public static class ContentFolder
{
    private const string Name = "content";

    public static string Root { get; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static bool Has(string relativePath) => File.Exists(PathOf(relativePath));

    /// <summary>What is said of a file that something needs and that is not there.</summary>
    public const string Missing = "this file is needed but does not exist";

    public static string ReadText(string relativePath) => Has(relativePath)
        ? File.ReadAllText(PathOf(relativePath))
        : throw new ContentException(Describe(relativePath), 1, Missing);

    /// <summary>How a file is named in messages to its author.</summary>
    public static string Describe(string relativePath) => $"{Name}/{relativePath}";

    /// <summary>The names of a folder's files of one kind, in order, with sub-folders and without extension.</summary>
    public static IEnumerable<string> Names(string folder, string extension) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder), $"*{extension}", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(PathOf(folder), path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    private static string Locate()
    {
        for (DirectoryInfo? folder = new(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new DirectoryNotFoundException($"No {Name} folder was found at or above {AppContext.BaseDirectory}.");
    }
}

namespace Nubbin.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder while the first plays on it, since each would overwrite what the
/// other saved. The system lets go of the lock when a copy ends, however it ends.
/// </summary>
internal static class DataFolderLock
{
    public const string FileName = "in-use";

    public static FileStream Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new HostException($"Another copy of {GameWindow.Title} is playing on {Path.GetFullPath(folder)}.");
        }
    }
}

namespace Nubbin.Desktop;

/// <summary>Takes the data folder for this copy of the game, or says in one line why it cannot.</summary>
internal static class DataFolderLock
{
    public static FolderLock Take(string folder)
    {
        if (FolderLock.Unusable(folder) is { } reason)
        {
            throw new HostException(
                $"The data folder {Path.GetFullPath(folder)} cannot be used: {reason}.", GameOptions.BadUsage);
        }

        try
        {
            return FolderLock.TryTake(folder)
                ?? throw new HostException(
                    $"Another copy of {GameWindow.Title} is playing on {Path.GetFullPath(folder)}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new HostException(
                $"The data folder {Path.GetFullPath(folder)} cannot be used: {fault.Message}", GameOptions.BadUsage);
        }
    }
}

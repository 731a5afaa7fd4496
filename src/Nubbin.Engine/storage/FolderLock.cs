namespace Nubbin.Engine;

/// <summary>
/// Keeps a second copy of the game off a data folder while the first plays on it, since each would overwrite what the
/// other saved. The lock is the system's, on the folder itself, held open for the whole run: removing a file cannot
/// undo it, and the system lets go of it when a copy ends, however it ends. Should the folder be removed and made
/// again, the copy takes the lock on the new one before it writes there, or writes nothing if another copy has it.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>
    /// Where the system has no lock on a folder, the lock is on this file, which cannot be removed meanwhile there.
    /// </summary>
    public const string FileName = "in-use";

    private readonly Lock turn = new();
    private readonly string path;
    private DiskFolder.Descriptor? held;
    private Posix.Stats heldStats;
    private FileStream? heldFile;

    private FolderLock(string path) => this.path = path;

    /// <summary>The lock on a folder, made if need be, or null while another copy holds it.</summary>
    public static FolderLock? TryTake(string path)
    {
        Directory.CreateDirectory(path);
        FolderLock taken = new(DiskFolder.RealPath(path));
        lock (taken.turn)
        {
            if (taken.TryLock())
            {
                return taken;
            }
        }

        taken.Dispose();
        return null;
    }

    /// <summary>The locked folder, whose writes make sure that it is still the locked one.</summary>
    public DiskFolder Folder => new(path, this);

    /// <summary>Why a folder cannot be the game's, or null when it can be made, and written to.</summary>
    public static string? Unusable(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                return "it is a file";
            }

            var probe = Path.Combine(Directory.CreateDirectory(path).FullName, $".probe-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                       FileOptions.DeleteOnClose))
            {
                return null;
            }
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return "it cannot be written to";
        }
    }

    /// <summary>Makes sure that the folder to be written to is still the locked one, or throws.</summary>
    public void Hold()
    {
        if (!Posix.IsAvailable)
        {
            return;
        }

        lock (turn)
        {
            if (Posix.StatsOf(path) is { } now && (now.Number, now.Device) == (heldStats.Number, heldStats.Device))
            {
                return;
            }

            held?.Dispose();
            held = null;
            if (!TryLock())
            {
                throw new IOException($"Another copy of the game now plays on {path}, which was made anew.");
            }
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        heldFile?.Dispose();
    }

    private bool TryLock()
    {
        Directory.CreateDirectory(path);
        if (!Posix.IsAvailable)
        {
            try
            {
                heldFile = new FileStream(
                    Path.Combine(path, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }

        var folder = DiskFolder.Descriptor.Check(
            Posix.Open(path, Posix.ReadOnly | Posix.Folder | Posix.CloseOnExec, 0), path);
        if (!Posix.TryLock(folder.Number))
        {
            folder.Dispose();
            return false;
        }

        (held, heldStats) = (folder, Posix.StatsOf(folder.Number));
        return true;
    }
}

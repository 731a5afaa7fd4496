using Microsoft.Win32.SafeHandles;

namespace Nubbin.Engine;

/// <summary>
/// A real folder, made when it is first written to, and the one door through which the game reads and writes a file.
/// Only a plain file is read, never one larger than its kind can be, and never through a link; a file with a second
/// name elsewhere is refused too, since writing to it would write there. A file is made anew and never written through
/// a link, it takes the place of another only by a rename, and after a rename the folder itself is flushed, so that a
/// power cut keeps the new name. A record is added at the end in one call and flushed at once.
/// </summary>
/// <remarks>
/// A folder may be synced from other machines, so anything in it may have been put there to lead a write elsewhere or
/// to make a read hang. The folder that the player names is taken as it is, but every folder that the game names within
/// it must be a real one: the game never makes, removes or writes anything outside its folders.
/// </remarks>
public sealed class DiskFolder : IFolder
{
    private const string LinkRefusal = "a link";

    private readonly DiskFolder? parent;
    private readonly string ownName;
    private readonly FolderLock? guard;

    /// <summary>A folder that the player named. A link on its way is followed once, here.</summary>
    public DiskFolder(string path, FolderLock? guard = null)
    {
        Path = RealPath(path);
        ownName = Path;
        this.guard = guard;
    }

    private DiskFolder(DiskFolder parent, string name)
    {
        this.parent = parent;
        ownName = name;
        guard = parent.guard;
        Path = System.IO.Path.Combine(parent.Path, name);
    }

    public string Path { get; }

    /// <summary>
    /// A folder within this one, which the game names, so it may be no link. A rooted path is the player's own.
    /// </summary>
    public DiskFolder Inner(string relativePath)
    {
        if (System.IO.Path.IsPathRooted(relativePath))
        {
            return new DiskFolder(relativePath);
        }

        var folder = this;
        foreach (var part in relativePath.Split(['/', System.IO.Path.DirectorySeparatorChar],
                     StringSplitOptions.RemoveEmptyEntries))
        {
            folder = part is "." ? folder
                : part is ".." || part.Contains('\0', StringComparison.Ordinal)
                    ? throw new IOException($"{relativePath} leads out of {Path}.")
                    : new DiskFolder(folder, part);
        }

        return folder;
    }

    public byte[]? Read(string name, int largest)
    {
        using var opened = OpenToRead(name, largest);
        if (opened is null)
        {
            return null;
        }

        var bytes = new byte[RandomAccess.GetLength(opened)];
        Fill(opened, bytes, 0, name);
        return bytes;
    }

    /// <summary>
    /// Reads a file of exactly the length of the two parts into them, or says false when there is none of that length.
    /// </summary>
    public bool ReadExactly(string name, Span<byte> head, Span<byte> body)
    {
        using var opened = OpenToRead(name, head.Length + body.Length);
        if (opened is null || RandomAccess.GetLength(opened) != head.Length + body.Length)
        {
            return false;
        }

        Fill(opened, head, 0, name);
        Fill(opened, body, head.Length, name);
        return true;
    }

    public void Write(string name, byte[] bytes) => Attempt(name, () =>
    {
        if (!Posix.IsAvailable)
        {
            WriteManaged(name, bytes);
            return;
        }

        using var folder = OpenFolder(creates: true)!;
        Remove(folder, name);
        using var made = Descriptor.Check(
            Posix.OpenAt(folder.Number, name, Posix.WriteOnly | Posix.Create | Posix.Exclusive | Posix.NoFollow
                | Posix.CloseOnExec, Posix.FileMode), PathOf(name));
        Posix.WriteWhole(made.Number, bytes, PathOf(name));
        Check(Posix.Flush(made.Number), name);
    });

    public string? Append(string name, byte[] record, int largest)
    {
        string? refusal = null;
        Attempt(name, () =>
        {
            if (!Posix.IsAvailable)
            {
                refusal = AppendManaged(name, record, largest);
                return;
            }

            using var folder = OpenFolder(creates: true)!;
            var appending = Posix.WriteOnly | Posix.AppendOnly | Posix.NoFollow | Posix.NonBlocking
                | Posix.NoTerminal | Posix.CloseOnExec;
            var number = Posix.OpenAt(folder.Number, name, appending | Posix.Create, Posix.FileMode);
            var fault = number < 0 ? Posix.Fault : 0;
            refusal = number < 0 ? RefusalOf(fault) : Refusal(Posix.StatsOf(number), name, largest);
            if (refusal is not null || number < 0)
            {
                _ = number >= 0 ? Posix.Close(number) : 0;
                if (refusal is null)
                {
                    throw Posix.Failure(PathOf(name), fault);
                }

                PutAside(folder, name, isLink: fault == Posix.TooManyLinks);
                number = Posix.OpenAt(folder.Number, name, appending | Posix.Create | Posix.Exclusive, Posix.FileMode);
            }

            using var opened = Descriptor.Check(number, PathOf(name));
            Posix.WriteWhole(opened.Number, record, PathOf(name));
            Check(Posix.Flush(opened.Number), name);
        });
        return refusal is null ? null
            : refusal == LinkRefusal ? $"{PathOf(name)} was a link, which was removed."
            : $"{PathOf(name)} was {refusal}; it was put aside as {IFolder.DamagedOf(name)}.";
    }

    public void Move(string from, string to) => Attempt(to, () =>
    {
        if (!Posix.IsAvailable)
        {
            File.Move(PathOf(from), PathOf(to), overwrite: true);
            return;
        }

        using var folder = OpenFolder(creates: true)!;
        var moved = Posix.RenameAt(folder.Number, from, folder.Number, to) == 0;
        if (!moved && Posix.Fault == Posix.IsAFolder)
        {
            PutAside(folder, to, isLink: false);
            moved = Posix.RenameAt(folder.Number, from, folder.Number, to) == 0;
        }

        if (!moved)
        {
            throw Posix.Fault == Posix.NoSuchFile ? new FileNotFoundException(null, PathOf(from))
                : Posix.Failure(PathOf(to), Posix.Fault);
        }

        _ = Posix.Flush(folder.Number);
    });

    /// <summary>Removes a file, if there is one, a link itself rather than what it leads to.</summary>
    public void Delete(string name) => Attempt(name, () =>
    {
        if (!Posix.IsAvailable)
        {
            File.Delete(PathOf(name));
            return;
        }

        using var folder = OpenFolder(creates: false);
        if (folder is not null)
        {
            Remove(folder, name);
        }
    });

    /// <summary>The names of the files that start so, none of them read.</summary>
    public string[] Names(string start)
    {
        string[] names = [];
        Attempt(start, () =>
        {
            using var folder = OpenFolder(creates: false);
            names = folder is null && Posix.IsAvailable ? []
                : !Directory.Exists(Path) ? []
                : [.. Directory.EnumerateFileSystemEntries(Path, $"{start}*").Select(System.IO.Path.GetFileName)!];
        });
        return names;
    }

    /// <summary>Why a file cannot be used as one of the game's, or null if it can.</summary>
    internal static string? Refusal(Posix.Stats stats, string name, int largest) =>
        !stats.IsRegular ? stats.KindName
        : stats.Links > 1 ? $"a file with {stats.Links} names, the others outside the game's hands"
        : stats.Size > largest ? $"larger than a {name} can be ({stats.Size} bytes)"
        : null;

    internal Descriptor? OpenFolder(bool creates)
    {
        if (parent is null)
        {
            if (Path.Contains('\0', StringComparison.Ordinal))
            {
                throw new IOException($"{Path} holds a character that no path may hold.");
            }

            if (creates)
            {
                guard?.Hold();
                Attempt(ownName, () => Directory.CreateDirectory(Path));
            }

            if (!Posix.IsAvailable)
            {
                return Directory.Exists(Path) ? new Descriptor(-1) : null;
            }

            var root = Posix.Open(Path, Posix.ReadOnly | Posix.Folder | Posix.CloseOnExec, 0);
            return root < 0 && Posix.Fault == Posix.NoSuchFile ? null : Descriptor.Check(root, Path);
        }

        using var above = parent.OpenFolder(creates);
        if (above is null)
        {
            return null;
        }

        if (!Posix.IsAvailable)
        {
            RefuseManagedLink(Path);
            if (creates)
            {
                Directory.CreateDirectory(Path);
            }

            return Directory.Exists(Path) ? new Descriptor(-1) : null;
        }

        var folderFlags = Posix.ReadOnly | Posix.Folder | Posix.NoFollow | Posix.CloseOnExec;
        var number = Posix.OpenAt(above.Number, ownName, folderFlags, 0);
        if (number < 0 && Posix.Fault == Posix.NoSuchFile)
        {
            if (!creates)
            {
                return null;
            }

            if (Posix.MakeFolderAt(above.Number, ownName, Posix.FolderMode) != 0 && Posix.Fault != Posix.AlreadyThere)
            {
                throw Posix.Failure(Path, Posix.Fault);
            }

            number = Posix.OpenAt(above.Number, ownName, folderFlags, 0);
        }

        return number < 0 && Posix.Fault is Posix.NotAFolder or Posix.TooManyLinks
            ? throw new IOException($"{Path} is no folder of the game's: it is a link or a file.")
            : Descriptor.Check(number, Path);
    }

    internal static string RealPath(string path)
    {
        try
        {
            var full = System.IO.Path.GetFullPath(path);
            return new DirectoryInfo(full).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? full;
        }
        catch (Exception unresolved) when (unresolved is IOException or ArgumentException
                                           or UnauthorizedAccessException)
        {
            // Any use of a folder that cannot be found says why.
            return path;
        }
    }

    /// <summary>What a name that could not be opened stands for, when that is why; null for any other fault.</summary>
    private static string? RefusalOf(int fault) => fault switch
    {
        Posix.TooManyLinks => LinkRefusal,
        Posix.IsAFolder => "a folder",
        Posix.NoReader => "a pipe",
        _ => null,
    };

    /// <summary>Turns every fault of the file system into an I/O fault, even a name that no path may hold.</summary>
    private static void Attempt(string name, Action operation)
    {
        try
        {
            if (name.Contains('\0', StringComparison.Ordinal))
            {
                throw new IOException($"{name} holds a character that no path may hold.");
            }

            operation();
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or ArgumentException
                                        or NotSupportedException)
        {
            throw new IOException($"{name}: {refusal.Message}", refusal);
        }
    }

    private static void RefuseManagedLink(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null
            || (entry.Attributes != (FileAttributes)(-1) && entry.Attributes.HasFlag(FileAttributes.ReparsePoint)))
        {
            throw new IOException($"{path} is a link.");
        }
    }

    private static void Fill(SafeFileHandle handle, Span<byte> bytes, long offset, string what)
    {
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(handle, bytes[read..], offset + read);
            read += got > 0 ? got : throw new IOException($"{what} ended early.");
        }
    }

    private SafeFileHandle? OpenToRead(string name, int largest)
    {
        SafeFileHandle? opened = null;
        Attempt(name, () => opened = Posix.IsAvailable ? OpenPosix(name, largest) : OpenManaged(name, largest));
        return opened;
    }

    private SafeFileHandle? OpenPosix(string name, int largest)
    {
        using var folder = OpenFolder(creates: false);
        if (folder is null)
        {
            return null;
        }

        // Without waiting, so that a pipe in the file's place cannot hold the game up before it is seen for one.
        var reading = Posix.ReadOnly | Posix.NoFollow | Posix.NonBlocking | Posix.NoTerminal | Posix.CloseOnExec;
        var number = Posix.OpenAt(folder.Number, name, reading, 0);
        if (number < 0)
        {
            var fault = Posix.Fault;
            return fault == Posix.NoSuchFile ? null
                : throw new IOException(RefusalOf(fault) is { } refused
                    ? $"{PathOf(name)} cannot be read: it is {refused}."
                    : $"{PathOf(name)} cannot be read: {Posix.Describe(fault)}.");
        }

        SafeFileHandle handle = new(number, ownsHandle: true);
        if (Refusal(Posix.StatsOf(number), name, largest) is { } refusal)
        {
            handle.Dispose();
            throw new IOException($"{PathOf(name)} cannot be read: it is {refusal}.");
        }

        return handle;
    }

    private SafeFileHandle? OpenManaged(string name, int largest)
    {
        var path = PathOf(name);
        RefuseManagedLink(path);
        if (!File.Exists(path))
        {
            return Directory.Exists(path) ? throw new IOException($"{path} cannot be read: it is a folder.") : null;
        }

        var handle = File.OpenHandle(path);
        if (RandomAccess.GetLength(handle) > largest)
        {
            handle.Dispose();
            throw new IOException($"{path} cannot be read: it is larger than a {name} can be.");
        }

        return handle;
    }

    private void WriteManaged(string name, byte[] bytes)
    {
        using var _ = OpenFolder(creates: true);
        File.Delete(PathOf(name));
        using var stream = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private string? AppendManaged(string name, byte[] record, int largest)
    {
        using var _ = OpenFolder(creates: true);
        var path = PathOf(name);
        var entry = new FileInfo(path);
        var refusal = entry.LinkTarget is not null ? "a link"
            : Directory.Exists(path) ? "a folder"
            : entry.Exists && entry.Length > largest ? $"larger than a {name} can be"
            : null;
        if (refusal is not null)
        {
            File.Move(path, $"{path}.damaged", overwrite: true);
        }

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(record);
        stream.Flush(flushToDisk: true);
        return refusal;
    }

    /// <summary>Clears a file's name, a link itself and not what it leads to; a folder is put aside.</summary>
    private void Remove(Descriptor folder, string name)
    {
        if (Posix.RemoveAt(folder.Number, name, 0) == 0 || Posix.Fault == Posix.NoSuchFile)
        {
            return;
        }

        if (Posix.Fault != Posix.IsAFolder)
        {
            throw Posix.Failure(PathOf(name), Posix.Fault);
        }

        PutAside(folder, name, isLink: false);
    }

    /// <summary>
    /// A file that cannot be used is moved out of the way within its folder, for someone to mend. A link holds nothing
    /// of its own, and goes.
    /// </summary>
    private void PutAside(Descriptor folder, string name, bool isLink)
    {
        if (isLink)
        {
            Remove(folder, name);
        }
        else if (Posix.RenameAt(folder.Number, name, folder.Number, IFolder.DamagedOf(name)) != 0
                 && Posix.Fault != Posix.NoSuchFile)
        {
            throw Posix.Failure(PathOf(IFolder.DamagedOf(name)), Posix.Fault);
        }
    }

    private void Check(int result, string name)
    {
        if (result != 0)
        {
            throw Posix.Failure(PathOf(name), Posix.Fault);
        }
    }

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>An open name or folder of the system's, closed when disposed.</summary>
    internal sealed class Descriptor(int number) : IDisposable
    {
        public int Number => number;

        public static Descriptor Check(int number, string path) =>
            number >= 0 ? new(number) : throw Posix.Failure(path, Posix.Fault);

        public void Dispose()
        {
            if (number >= 0)
            {
                _ = Posix.Close(number);
            }
        }
    }
}

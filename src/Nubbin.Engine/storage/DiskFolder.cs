using System.Runtime.InteropServices;

namespace Nubbin.Engine;

/// <summary>
/// A real folder, made when it is first written to. Every file that the game keeps is written here, by one rule: a
/// file is made anew and never written through a link, it takes the place of another only by a rename, and after a
/// rename the folder itself is flushed, where the system allows, so that a power cut keeps the new name.
/// </summary>
/// <remarks>
/// A folder may be synced from other machines, so a link in it may have been planted there to lead a write elsewhere.
/// </remarks>
public sealed partial class DiskFolder(string path) : IFolder
{
    private const int ReadOnly = 0;

    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        Attempt(() => bytes = File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);
        return bytes;
    }

    public void Write(string name, byte[] bytes) => Attempt(() =>
    {
        var file = PathOf(name);
        Directory.CreateDirectory(path);
        File.Delete(file);

        // Making a new file refuses any that is put in its place meanwhile, a link among them.
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    });

    public void Append(string name, byte[] bytes) => Attempt(() =>
    {
        var file = PathOf(name);
        if (IsLink(file))
        {
            File.Delete(file);
        }

        Directory.CreateDirectory(path);
        using var stream = new FileStream(file, FileMode.Append, FileAccess.Write);
        if (IsLink(file))
        {
            throw new IOException($"{file} was turned into a link while it was being opened.");
        }

        stream.Write(bytes);
    });

    public void Move(string from, string to) => Attempt(() =>
    {
        File.Move(PathOf(from), PathOf(to), overwrite: true);
        FlushFolder();
    });

    /// <summary>Turns every fault of the file system into an I/O fault, even a name that no path may hold.</summary>
    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or ArgumentException
                                        or NotSupportedException)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private static bool IsLink(string file) => new FileInfo(file).LinkTarget is not null;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    private string PathOf(string name) => Path.Combine(path, name);

    /// <summary>
    /// Makes a rename last. On Windows a folder is not opened to be flushed, and the rename is left to the file
    /// system's journal; a system that cannot flush a folder has nothing more to offer, so that is no failure.
    /// </summary>
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            var folder = Open(path, ReadOnly);
            if (folder >= 0)
            {
                _ = Fsync(folder);
                _ = Close(folder);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls has no other way to do it.
        }
    }
}

using System.Runtime.InteropServices;

namespace Nubbin.Engine;

/// <summary>
/// The C library's calls on files, for what .NET cannot say: open a name without following a link, open a folder to
/// work within it, and see what kind of thing a name stands for before a byte of it is read.
/// </summary>
internal static partial class Posix
{
    public const int ReadOnly = 0;
    public const int WriteOnly = 0x1;
    public const int Create = 0x40;
    public const int Exclusive = 0x80;
    public const int NoTerminal = 0x100;
    public const int AppendOnly = 0x400;
    public const int NonBlocking = 0x800;
    public static readonly int Folder = IsArm ? 0x4000 : 0x10000;
    public static readonly int NoFollow = IsArm ? 0x8000 : 0x20000;
    public const int CloseOnExec = 0x80000;

    public const int NoSuchFile = 2;
    public const int NoReader = 6;
    public const int AlreadyThere = 17;
    public const int NotAFolder = 20;
    public const int IsAFolder = 21;
    public const int TooManyLinks = 40;
    public const int WouldBlock = 11;

    public const int FileMode = 0x1B6; // Read and write for all, less the user's mask.
    public const int FolderMode = 0x1FF;

    private const int EmptyPath = 0x1000;
    private const int NoFollowLink = 0x100;
    private const uint BasicStats = 0x7FF;
    private const int StatxSize = 256;
    private const int LinksOffset = 16;
    private const int ModeOffset = 28;
    private const int NumberOffset = 32;
    private const int SizeOffset = 40;
    private const int DeviceOffset = 136;
    private const int KindMask = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int Exclusively = 2;
    private const int WithoutWaiting = 4;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <summary>Arm's Linux numbers two of the flags of opening otherwise.</summary>
    private static bool IsArm => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;

    /// <summary>What a name stands for, as the file system sees it.</summary>
    public readonly record struct Stats(int Kind, uint Links, long Size, ulong Number, ulong Device)
    {
        public bool IsRegular => Kind == RegularKind;

        public bool IsFolder => Kind == FolderKind;

        public string KindName => Kind switch
        {
            RegularKind => "a file",
            FolderKind => "a folder",
            0x1000 => "a pipe",
            0x2000 => "a character device",
            0x6000 => "a block device",
            0xA000 => "a link",
            0xC000 => "a socket",
            _ => "something that is not a file",
        };
    }

    public static int Fault => Marshal.GetLastPInvokeError();

    public static string Describe(int fault) => Marshal.GetPInvokeErrorMessage(fault);

    public static Stats StatsOf(int descriptor) => StatsAt(descriptor, "", EmptyPath);

    /// <summary>What stands at a path, a link itself rather than what it leads to; null when nothing does.</summary>
    public static Stats? StatsOf(string path)
    {
        try
        {
            return StatsAt(-100, path, NoFollowLink);
        }
        catch (IOException) when (Fault == NoSuchFile)
        {
            return null;
        }
    }

    public static IOException Failure(string what, int fault) => new($"{what}: {Describe(fault)}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "openat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenAt(int folder, string name, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "mkdirat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int MakeFolderAt(int folder, string name, int mode);

    [LibraryImport("libc", EntryPoint = "unlinkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int RemoveAt(int folder, string name, int flags);

    [LibraryImport("libc", EntryPoint = "renameat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int RenameAt(int fromFolder, string from, int toFolder, string to);

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    public static unsafe partial nint Write(int descriptor, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    public static partial int Flush(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    public static partial int Close(int descriptor);

    /// <summary>Takes the lock on an open file or folder, or says false if another process holds it.</summary>
    public static bool TryLock(int descriptor) => FileLock(descriptor, Exclusively | WithoutWaiting) == 0;

    /// <summary>Writes all of the bytes in one call, as one record that another writer cannot split.</summary>
    public static unsafe void WriteWhole(int descriptor, ReadOnlySpan<byte> bytes, string what)
    {
        fixed (byte* start = bytes)
        {
            var written = Write(descriptor, start, bytes.Length);
            if (written != bytes.Length)
            {
                throw written < 0 ? Failure(what, Fault) : new IOException($"{what}: the disk took only part of it.");
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int FileLock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* stats);

    private static unsafe Stats StatsAt(int folder, string path, int flags)
    {
        var bytes = stackalloc byte[StatxSize];
        if (Statx(folder, path, flags, BasicStats, bytes) != 0)
        {
            throw Failure(path, Fault);
        }

        var device = ((ulong)*(uint*)(bytes + DeviceOffset) << 32) | *(uint*)(bytes + DeviceOffset + sizeof(uint));
        return new(*(ushort*)(bytes + ModeOffset) & KindMask, *(uint*)(bytes + LinksOffset),
            *(long*)(bytes + SizeOffset), *(ulong*)(bytes + NumberOffset), device);
    }
}

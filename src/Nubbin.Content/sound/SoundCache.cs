using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Content;

/// <summary>
/// Keeps rendered samples on the disk, so that a sound is synthesised once and not at every start. Each file starts
/// with the hash of its samples, so that one that was damaged is rendered again rather than played as noise.
/// </summary>
public sealed class SoundCache(DiskFolder folder)
{
    private const int HashLength = SHA256.HashSizeInBytes;
    private const string Extension = ".pcm";

    private int hasFailed;

    /// <summary>Raised once, with the first fault of the disk: sounds are rendered afresh while it lasts.</summary>
    public event Action<string>? Failed;

    /// <summary>
    /// The samples kept for these sources, or else fresh ones. A disk that fails only costs the time.
    /// </summary>
    public short[] Get(string name, string sources, int count, Func<short[]> render)
    {
        var stem = name.Replace('/', '.');
        var file = $"{stem}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)), 0, 8)}"
            + Extension;
        short[]? samples = null;
        try
        {
            if (Read(file, count) is { } sound)
            {
                return sound;
            }

            samples = render();
            Array.ForEach([.. folder.Names($"{stem}.").Where(IsKept)], folder.Delete);
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
            ((IFolder)folder).Replace(file, [.. SHA256.HashData(bytes), .. bytes]);
            return samples;
        }
        catch (IOException fault)
        {
            if (Interlocked.Exchange(ref hasFailed, 1) == 0)
            {
                Failed?.Invoke($"Rendered sounds cannot be kept. {fault.Message}");
            }

            return samples ?? render();
        }
    }

    /// <summary>A file of sounds, or the draft of one, and nothing that was put aside.</summary>
    private static bool IsKept(string file) =>
        file.EndsWith(Extension, StringComparison.Ordinal)
        || file.EndsWith(IFolder.DraftOf(Extension), StringComparison.Ordinal);

    /// <summary>
    /// Reads the samples straight into their array, or gives null if they are not what was kept: music runs to many
    /// megabytes, and a copy would double them.
    /// </summary>
    private short[]? Read(string file, int count)
    {
        var hash = new byte[HashLength];
        var samples = new short[count];
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        return folder.ReadExactly(file, hash, bytes) && SHA256.HashData(bytes).AsSpan().SequenceEqual(hash)
            ? samples
            : null;
    }
}

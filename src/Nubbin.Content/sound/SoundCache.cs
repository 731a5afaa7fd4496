using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Nubbin.Content;

/// <summary>
/// Keeps rendered samples on the disk, so that a sound is synthesised once and not at every start. Each file starts
/// with the hash of its samples, so that one that was damaged is rendered again rather than played as noise.
/// </summary>
public sealed class SoundCache(string folder)
{
    private const int HashLength = SHA256.HashSizeInBytes;

    private readonly IFolder disk = new DiskFolder(folder);

    /// <summary>
    /// The samples kept for these sources, or else fresh ones. A disk that fails only costs the time.
    /// </summary>
    public short[] Get(string name, string sources, int count, Func<short[]> render)
    {
        var stem = name.Replace('/', '.');
        var file = $"{stem}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)), 0, 8)}.pcm";
        var path = Path.Combine(folder, file);
        short[]? samples = null;
        try
        {
            if (new FileInfo(path) is { Exists: true } kept && kept.Length == HashLength + (count * sizeof(short))
                && Read(path, count) is { } sound)
            {
                return sound;
            }

            samples = render();
            Array.ForEach(Directory.CreateDirectory(folder).GetFiles($"{stem}.*"), outdated => outdated.Delete());
            var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
            disk.Replace(file, [.. SHA256.HashData(bytes), .. bytes]);
            return samples;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return samples ?? render();
        }
    }

    /// <summary>
    /// Reads the samples straight into their array, or gives null if they are not what was kept: music runs to many
    /// megabytes, and a copy would double them.
    /// </summary>
    private static short[]? Read(string path, int count)
    {
        var hash = new byte[HashLength];
        var samples = new short[count];
        using var file = File.OpenHandle(path);
        Fill(file, hash, 0);
        Fill(file, MemoryMarshal.AsBytes(samples.AsSpan()), HashLength);
        return SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())).AsSpan().SequenceEqual(hash) ? samples : null;
    }

    private static void Fill(SafeFileHandle file, Span<byte> bytes, long offset)
    {
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(file, bytes[read..], offset + read);
            read += got > 0 ? got : throw new IOException("A kept sound ended early.");
        }
    }
}

using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Content;

/// <summary>Keeps rendered samples on the disk, so that a sound is synthesised once and not at every start.</summary>
public sealed class SoundCache(string folder)
{
    /// <summary>
    /// The samples kept for these sources, or else fresh ones. A disk that fails only costs the time.
    /// </summary>
    public short[] Get(string name, string sources, int count, Func<short[]> render)
    {
        var stem = name.Replace('/', '.');
        var path = Path.Combine(folder,
            $"{stem}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)), 0, 8)}.pcm");
        short[]? samples = null;
        try
        {
            if (new FileInfo(path) is { Exists: true } kept && kept.Length == count * sizeof(short))
            {
                return Read(path, count);
            }

            samples = render();
            Array.ForEach(Directory.CreateDirectory(folder).GetFiles($"{stem}.*"), outdated => outdated.Delete());
            File.WriteAllBytes(path, MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return samples ?? render();
        }
    }

    /// <summary>
    /// Reads the samples straight into their array: music runs to many megabytes, and a copy would double them.
    /// </summary>
    private static short[] Read(string path, int count)
    {
        var samples = new short[count];
        using var file = File.OpenHandle(path);
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(file, bytes[read..], read);
            read += got > 0 ? got : throw new IOException($"{path} ended early.");
        }

        return samples;
    }
}

using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Content;

/// <summary>Keeps rendered samples on the disk, so that a sound is synthesised once and not at every start.</summary>
public sealed class SoundCache(string folder)
{
    /// <summary>The samples kept for these sources, or else fresh ones. A disk that fails only costs the time.</summary>
    public short[] Get(string name, string sources, int count, Func<short[]> render)
    {
        var stem = name.Replace('/', '.');
        var path = Path.Combine(folder, $"{stem}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(sources)), 0, 8)}.pcm");
        short[]? samples = null;
        try
        {
            if (new FileInfo(path) is { Exists: true } kept && kept.Length == count * sizeof(short))
            {
                return MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray();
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
}

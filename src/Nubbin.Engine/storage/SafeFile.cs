using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// A file that survives a crash, a full disk or damage: it starts with a checksum, is replaced in one step, and keeps
/// its previous copy to fall back on.
/// </summary>
internal sealed class SafeFile(IFolder folder, string name)
{
    private const int SealLength = (SHA256.HashSizeInBytes * 2) + 1;

    private bool isCurrentSound;

    private string Draft => $"{name}.new";

    private string Previous => $"{name}.previous";

    private string Damaged => $"{name}.damaged";

    /// <summary>The newest sound contents, or null when there are none.</summary>
    public byte[]? Read()
    {
        var contents = Open(name);
        isCurrentSound = contents is not null;
        return contents ?? Open(Previous);
    }

    public void Write(byte[] contents)
    {
        folder.Write(Draft, [.. Seal(contents), .. contents]);

        // A damaged file must not push out the one good copy; it is put aside, in case someone can mend it.
        if (isCurrentSound || folder.Read(name) is not null)
        {
            folder.Move(name, isCurrentSound ? Previous : Damaged);
            isCurrentSound = false;
        }

        folder.Move(Draft, name);
        isCurrentSound = true;
    }

    private static byte[] Seal(byte[] contents) =>
        Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(contents))}\n");

    private byte[]? Open(string copy)
    {
        try
        {
            if (folder.Read(copy) is not { } bytes)
            {
                return null;
            }

            var contents = bytes[Math.Min(SealLength, bytes.Length)..];
            return bytes.AsSpan().StartsWith(Seal(contents)) ? contents : throw new IOException("It is damaged.");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {copy}. {failure.Message}");
            return null;
        }
    }
}

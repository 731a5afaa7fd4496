using System.Security.Cryptography;
using System.Text;

namespace Nubbin.Engine;

/// <summary>
/// A file that survives a crash, a full disk or damage: it starts with a checksum, is replaced in one step, and keeps
/// its previous copy to fall back on.
/// </summary>
/// <param name="folder">Where it is kept.</param>
/// <param name="name">Its name.</param>
/// <param name="largest">The most bytes that the file can hold; a larger one counts as damaged, unread.</param>
/// <param name="decode">Reads the contents, giving null for any that are not what the file should hold.</param>
internal sealed class SafeFile<T>(IFolder folder, string name, int largest, Func<byte[], T?> decode)
    where T : class
{
    private const int SealLength = (SHA256.HashSizeInBytes * 2) + 1;

    private bool isCurrentSound;

    private string Draft => IFolder.DraftOf(name);

    private string Previous => $"{name}.previous";

    private string Damaged => IFolder.DamagedOf(name);

    /// <summary>The newest sound contents, or null when there are none.</summary>
    public T? Read()
    {
        var contents = Open(name);
        isCurrentSound = contents is not null;
        return contents ?? Open(Previous);
    }

    public void Write(byte[] contents)
    {
        folder.Write(Draft, [.. Seal(contents), .. contents]);
        PutAside();
        folder.Move(Draft, name);
        isCurrentSound = true;
    }

    private static byte[] Seal(byte[] contents) =>
        Encoding.ASCII.GetBytes($"{Convert.ToHexStringLower(SHA256.HashData(contents))}\n");

    /// <summary>
    /// A file that could not be read must not push out the one good copy; it is put aside, in case someone can mend it.
    /// It is moved without being read, since one that cannot be read at all must not stop every later save.
    /// </summary>
    private void PutAside()
    {
        try
        {
            folder.Move(name, isCurrentSound ? Previous : Damaged);
        }
        catch (FileNotFoundException)
        {
            // There was nothing to keep.
        }

        isCurrentSound = false;
    }

    private T? Open(string copy)
    {
        try
        {
            if (folder.Read(copy, largest) is not { } bytes)
            {
                return null;
            }

            var contents = bytes[Math.Min(SealLength, bytes.Length)..];
            return bytes.AsSpan().StartsWith(Seal(contents)) && decode(contents) is { } sound
                ? sound
                : throw new IOException("It is damaged.");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {copy}. {failure.Message}");
            return null;
        }
    }
}

/*
 * Maps names to byte arrays in a dictionary, so that a store without a disk goes through the same
 * drafts and renames.
 */
namespace Nubbin.Engine;

/// <summary>A folder that lasts as long as the object, for games that must leave no trace.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly Dictionary<string, byte[]> files = [];

    public byte[]? Read(string name, int largest) =>
        files.GetValueOrDefault(name) is { } bytes && bytes.Length > largest
        ? throw new IOException($"{name} cannot be read: it is larger than a {name} can be.")
        : files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => files[name] = bytes;

    public string? Append(string name, byte[] record, int largest)
    {
        var kept = files.GetValueOrDefault(name) ?? [];
        // Only the bytes already kept are measured: with a limit of 10, a file of 10 takes 5 more,
        // and the next call puts those 15 aside.
        var refusal = kept.Length > largest ? $"{name} was larger than it can be; it was put aside." : null;
        if (refusal is not null)
        {
            Move(name, IFolder.DamagedOf(name));
        }

        files[name] = [.. refusal is null ? kept : [], .. record];
        return refusal;
    }

    /// <summary>
    /// A missing source throws before the target is touched; SafeFile relies on this exception at a
    /// first save.
    /// </summary>
    public void Move(string from, string to) =>
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
}

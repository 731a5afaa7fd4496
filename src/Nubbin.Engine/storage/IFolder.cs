namespace Nubbin.Engine;

/// <summary>A place for a few named files. Any operation may throw an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>
    /// The file's bytes, or null when there is no such file. One that is larger than <paramref name="largest"/>, or
    /// is no plain file of the folder's own, is refused with an <see cref="IOException"/> that says why.
    /// </summary>
    byte[]? Read(string name, int largest);

    /// <summary>
    /// Makes the file anew with these bytes, whatever stood under its name, and returns once they have reached the
    /// disk. A failure may leave part of them behind.
    /// </summary>
    void Write(string name, byte[] bytes);

    /// <summary>
    /// Adds one record at the end of the file in one write, which reaches the disk before the call returns, so that
    /// another writer's records are never mixed into it. A file that cannot be added to (one larger than
    /// <paramref name="largest"/>, or no plain file of the folder's own) is put aside as a damaged one and started
    /// afresh: the reason is returned, and null when there was none.
    /// </summary>
    string? Append(string name, byte[] record, int largest);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>The name under which a file's next contents are written before they take its place.</summary>
    static string DraftOf(string name) => $"{name}.new";

    /// <summary>The name under which a file that cannot be used is put aside.</summary>
    static string DamagedOf(string name) => $"{name}.damaged";

    /// <summary>Puts new contents in the place of a file in one step: whatever happens, it holds old or new.</summary>
    void Replace(string name, byte[] bytes)
    {
        Write(DraftOf(name), bytes);
        Move(DraftOf(name), name);
    }
}

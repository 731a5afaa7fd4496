namespace Nubbin.Engine;

/// <summary>A place for a few named files. Any operation may throw an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>
    /// Makes the file anew with these bytes, whatever stood under its name, and returns once they have reached the
    /// disk. A failure may leave part of them behind.
    /// </summary>
    void Write(string name, byte[] bytes);

    void Append(string name, byte[] bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>The name under which a file's next contents are written before they take its place.</summary>
    static string DraftOf(string name) => $"{name}.new";

    /// <summary>Puts new contents in the place of a file in one step: whatever happens, it holds old or new.</summary>
    void Replace(string name, byte[] bytes)
    {
        Write(DraftOf(name), bytes);
        Move(DraftOf(name), name);
    }
}

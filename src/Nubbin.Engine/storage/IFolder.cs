namespace Nubbin.Engine;

/// <summary>A place for a few named files. Any operation may throw an <see cref="IOException"/>.</summary>
public interface IFolder
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Returns once the bytes have reached the disk. A failure may leave part of them behind.</summary>
    void Write(string name, byte[] bytes);

    void Append(string name, byte[] bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);
}

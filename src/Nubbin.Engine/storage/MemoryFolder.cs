namespace Nubbin.Engine;

/// <summary>A folder that lasts as long as the object, for games that must leave no trace.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly Dictionary<string, byte[]> files = [];

    public byte[]? Read(string name) => files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => files[name] = bytes;

    public void Append(string name, byte[] bytes) => files[name] = [.. Read(name) ?? [], .. bytes];

    public void Move(string from, string to) =>
        files[to] = files.Remove(from, out var bytes) ? bytes : throw new FileNotFoundException(null, from);
}

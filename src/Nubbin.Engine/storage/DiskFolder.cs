namespace Nubbin.Engine;

/// <summary>A real folder, made when it is first written to.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public byte[]? Read(string name)
    {
        byte[]? bytes = null;
        Attempt(() => bytes = File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null);
        return bytes;
    }

    public void Write(string name, byte[] bytes) => Put(name, bytes, FileMode.Create);

    public void Append(string name, byte[] bytes) => Put(name, bytes, FileMode.Append);

    public void Move(string from, string to) => Attempt(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private string PathOf(string name) => Path.Combine(path, name);

    private void Put(string name, byte[] bytes, FileMode mode) => Attempt(() =>
    {
        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), mode, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: mode == FileMode.Create);
    });
}

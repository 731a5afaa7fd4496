namespace Nubbin.Tests;

/// <summary>A folder whose disk can be filled up, after which nothing more can be written.</summary>
internal sealed class FullDisk : IFolder
{
    private readonly MemoryFolder real = new();

    public bool IsFull { get; set; }

    public byte[]? Read(string name, int largest) => real.Read(name, largest);

    public void Write(string name, byte[] bytes) =>
        (IsFull ? throw new IOException("The disk is full.") : real).Write(name, bytes);

    public string? Append(string name, byte[] record, int largest) => real.Append(name, record, largest);

    public void Move(string from, string to) => real.Move(from, to);
}

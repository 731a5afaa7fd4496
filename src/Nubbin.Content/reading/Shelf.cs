using System.Collections.Concurrent;

namespace Nubbin.Content;

/// <summary>
/// A folder of content files of one kind, each read on first use and then shared by every game in the process, so
/// <typeparamref name="T"/> must not change once read.
/// </summary>
/// <param name="folder">The folder within content/.</param>
/// <param name="extension">The files' extension, with its dot.</param>
/// <param name="read">Makes a <typeparamref name="T"/> from a file's path within content/.</param>
public sealed class Shelf<T>(string folder, string extension, Func<string, T> read)
{
    private readonly ConcurrentDictionary<string, T> loaded = new();

    public IEnumerable<string> Names => ContentFolder.Names(folder, extension);

    public T this[string name] =>
        loaded.TryGetValue(name, out var item) ? item : loaded.GetOrAdd(name, read(PathOf(name)));

    public bool Has(string name) => loaded.ContainsKey(name) || ContentFolder.Has(PathOf(name));

    /// <summary>
    /// The file that a value in another file names; if there is none, the error points at that value.
    /// </summary>
    public T NamedBy(Value name) =>
        Has(name.Text) ? this[name.Text] : throw name.Expected($"the name of a {extension} file in content/{folder}");

    /// <summary>Reads every file and returns what is wrong with them.</summary>
    public IEnumerable<string> Check() => Names.SelectMany(name => ContentException.Collect(() => _ = this[name]));

    private string PathOf(string name) => $"{folder}/{name}{extension}";
}

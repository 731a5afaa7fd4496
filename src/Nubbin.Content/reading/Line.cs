using System.Text.RegularExpressions;

namespace Nubbin.Content;

/// <summary>
/// One statement of a content file: its words, its key=value options and the lines indented under it.
/// </summary>
public sealed partial class Line
{
    private readonly List<Line> children = [];
    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    internal Line(string file, int number, int indent, string text)
    {
        (File, Number, Indent, Text) = (file, number, indent, text);
        foreach (Match token in Token().Matches(text))
        {
            var (key, value) = (token.Groups["key"], token.Groups["value"].Value);
            if (!key.Success)
            {
                words.Add(value);
            }
            else if (!options.TryAdd(key.Value, value))
            {
                throw Error($"{key.Value}= is given twice");
            }
        }
    }

    public string File { get; }

    public int Number { get; }

    public int Indent { get; }

    /// <summary>The line as written, without indentation and comment.</summary>
    public string Text { get; }

    public IReadOnlyList<string> Words => words;

    public IReadOnlyCollection<string> Keys => options.Keys;

    public IReadOnlyList<Line> Children => children;

    /// <summary>The first word, which says what kind of statement this is.</summary>
    public string Head => Word(0, "a word").Text;

    /// <summary>The value of an option, if it is given: <c>line["size"]?.Float() ?? 1</c>.</summary>
    public Value? this[string key] => options.TryGetValue(key, out var text) ? new Value(this, text) : null;

    public Value Need(string key) => this[key] ?? throw Error($"expected {key}=");

    /// <summary>
    /// The word at a position, the head being 0. <paramref name="meaning"/> is for the error if there is none.
    /// </summary>
    public Value Word(int index, string meaning) => WordAt(index) ?? throw Error($"expected {meaning} in \"{Text}\"");

    public Value? WordAt(int index) => index < words.Count ? new Value(this, words[index]) : null;

    /// <summary>Whether a word follows the head, as a flag.</summary>
    public bool Has(string flag) => words.LastIndexOf(flag) > 0;

    /// <summary>Refuses any other option, so that a misspelt one is not silently lost.</summary>
    public Line Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var key in options.Keys)
        {
            if (!keys.Contains(key))
            {
                throw Error($"unknown option {key}=; expected {(keys.IsEmpty ? "none" : string.Join(", ", keys))}");
            }
        }

        return this;
    }

    /// <summary>The statements of a line that holds several.</summary>
    public IEnumerable<Line> Split(char separator) =>
        Text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(text => new Line(File, Number, Indent, text));

    public ContentException Error(string reason) => new(File, Number, reason);

    /// <summary>The error for a head that the reader does not know.</summary>
    public ContentException Unexpected(params IEnumerable<string> expected) =>
        Error($"expected one of {string.Join(", ", expected)}, not \"{Head}\"");

    internal void Adopt(Line child) => children.Add(child);

    [GeneratedRegex("""((?<key>[A-Za-z_][\w.-]*)=)?("(?<value>[^"]*)"|(?<value>\S+))""", RegexOptions.ExplicitCapture)]
    private static partial Regex Token();
}

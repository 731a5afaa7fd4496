namespace Nubbin.Content;

/// <summary>
/// Reads the syntax that all content files share: one statement per line, nested by indentation.
/// <code>
/// word word key=value key=1,2,3 key="two words"   # a comment starts at a lone #
///   child line
/// </code>
/// </summary>
public static class Outline
{
    public static Line Read(string relativePath) =>
        Parse(ContentFolder.ReadText(relativePath), ContentFolder.Describe(relativePath));

    /// <summary>Returns an empty line that stands for the file, with the unindented lines as its children.</summary>
    public static Line Parse(string text, string file)
    {
        Line root = new(file, 1, -1, "");
        Stack<Line> open = new([root]);
        var number = 0;
        foreach (var raw in text.AsSpan().EnumerateLines())
        {
            number++;
            var body = WithoutComment(raw).TrimEnd();
            var indent = body.IndexOfAnyExcept(' ');
            if (indent < 0)
            {
                continue;
            }

            Line line = new(file, number, indent, body[indent..].ToString());
            if (body[indent] == '\t')
            {
                throw line.Error("expected spaces, not a tab, as indentation");
            }

            while (open.Peek().Indent >= indent)
            {
                open.Pop();
            }

            open.Peek().Adopt(line);
            open.Push(line);
        }

        return root;
    }

    // Colours and sharp notes have a # too, so only one that stands alone starts a comment.
    private static ReadOnlySpan<char> WithoutComment(ReadOnlySpan<char> line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || line[i - 1] == ' ') && (i + 1 == line.Length || line[i + 1] == ' '))
            {
                return line[..i];
            }
        }

        return line;
    }
}

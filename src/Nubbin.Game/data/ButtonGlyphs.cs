namespace Nubbin.Game;

/// <summary>The sprite tags by which texts show the controls of one kind of device.</summary>
public sealed class ButtonGlyphs
{
    /// <summary>The tags that the string table is written with.</summary>
    public static readonly ButtonGlyphs Neutral = new($"{Tag(16)}+{Tag(19)}", 48, 23, 24, 16, 19, 41, 40);

    public static readonly ButtonGlyphs PS = new($"{Tag(10)}+{Tag(11)}", 51, 55, 56, 10, 11, 57, 58);
    public static readonly ButtonGlyphs XBox = new($"{Tag(43)}+{Tag(44)}", 73, 60, 59, 43, 44, 61, 62);
    public static readonly ButtonGlyphs Mobile = new(Tag(47), 48, 6, 9, 4, 9, null, null);
    public static readonly ButtonGlyphs PC = new(Tag(65), 79, 82, 81, 64, 71, 72, 80);

    // Loading comes first, because its tag is made of the two triggers' tags.
    private readonly string[] tags;

    private ButtonGlyphs(string load, int stick, int a, int b, int camera, int dash, int? west, int? north) =>
        tags = [load, .. new[] { stick, a, b, camera, dash, west, north }.Select(Tag)];

    public static string Tag(int? glyph) => glyph is { } number ? $"<sprite={SaveText.Of(number)}>" : "";

    /// <summary>Replaces the neutral tags in a text by this device's.</summary>
    public string Rewrite(string text)
    {
        for (var i = 0; i < tags.Length; i++)
        {
            text = text.Replace(Neutral.tags[i], tags[i], StringComparison.Ordinal);
        }

        return text;
    }
}

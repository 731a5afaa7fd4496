/*
 * Checks how marked-up text becomes glyphs, how the glyphs are broken into lines and when a label
 * shrinks. RichText.Read turns tags into glyphs with size, weight, rise and tint; TextLayout.Of
 * places them within a box; and Label keeps the finished pictures. The boxes are 1000 high where
 * only the width is to matter.
 */
namespace Nubbin.Tests;

public class TextLayoutTests
{
    private const float Size = 10;

    /// <summary>
    /// One picture of 2 by 1 pixels at four bytes each, so its sprite is twice as wide as high.
    /// </summary>
    private static readonly SpriteSheet Sprites = new(new PixelPicture(2, 1, new byte[8]));

    [Theory]
    [InlineData("draw a door here", 60, "draw a|door here")]
    [InlineData("push the <sprite=0> key", 70, "push|the \uFFFC key")]
    [InlineData("one\n\ntwo", 500, "one||two")]
    [InlineData("Bleistift-Wichtel", 50, "Bleistift-|Wichtel")]
    [InlineData("벽에 문을 그려요", 55, "벽에 문을|그려요")]
    [InlineData("壁にドアを描く", 40, "壁に|ドアを|描く")]
    [InlineData("これはダッシュ", 40, "これは|ダッシュ")]
    [InlineData("スタッフロールを見る", 80, "スタッフロールを|見る")]
    [InlineData("大きな地面", 30, "大きな|地面")]
    [InlineData("ぬりたてインク", 50, "ぬりたて|インク")]
    [InlineData("この方眼紙はあなたのもの", 70, "この方眼紙は|あなたのもの")]
    [InlineData("你走斜坡，箱子得另寻出路。", 80, "你走斜坡，|箱子得另寻出路。")]
    [InlineData("画一扇门。好", 50, "画一扇门。|好")]
    [InlineData("他说「你好」", 40, "他说|「你好」")]
    [InlineData("Il est prêt !", 47, "Il est|prêt !")]
    [InlineData("Il dit « oui »", 36, "Il dit|« oui »")]
    [InlineData("Das Ⅷ", 33, "Das|Ⅷ")]
    [InlineData("ab Ⅰ Tor", 25, "ab|Ⅰ Tor")]
    public void Lines_break_where_each_language_allows(string text, float width, string lines)
    {
        var layout = TextLayout.Of(text, new TextStyle(Size, Sprites: Sprites), new Vector2(width, 1000));
        // Glyphs on one line share a baseline. The line break is itself a glyph, so the empty line
        // in "one\n\ntwo" still forms a group, which trims to nothing and gives "one||two".
        var broken = layout.Glyphs.GroupBy(glyph => glyph.Baseline)
            .Select(line => string.Concat(line.Select(placed => placed.Glyph.Rune)).Trim());
        Assert.Equal(lines, string.Join('|', broken));
        Assert.True(layout.Fits(new Vector2(width, 1000)));
    }

    [Fact]
    public void Tags_nest_close_in_any_case_and_run_to_the_end_when_left_open()
    {
        // The unknown tag <i> stays as three plain characters, heavy like the e because the
        // font-weight is never closed. The offset counts in ems of the size in force: -0.1 of 20
        // makes -2 for the c.
        var glyphs =
            RichText.Read("a<B>b<size=20><voffset=-0.1em>c</VOFFSET></size></b>d</size><font-weight=900>e<i>", Size);

        Assert.Equal("abcde<i>", string.Concat(glyphs.Select(glyph => glyph.Rune)));
        Assert.Equal([false, true, true, false, true, true, true, true], glyphs.Select(glyph => glyph.Heavy));
        Assert.Equal([10, 10, 20, 10], glyphs.Take(4).Select(glyph => glyph.Size));
        Assert.Equal([0, 0, -2, 0], glyphs.Take(4).Select(glyph => glyph.Rise));
    }

    [Fact]
    public void A_sprite_takes_its_own_tint_and_an_unknown_one_is_left_out()
    {
        // Sprite 7 is not on the sheet and yields no glyph, so three tags give two. A null colour
        // means that the sprite brings no tint of its own.
        var glyphs = RichText.Read("<sprite=0><sprite=7><sprite=0 color=#808080>", Size, Sprites);

        Assert.Equal([null, Color.Hex(0x808080)], glyphs.Select(glyph => glyph.Color));
        Assert.True(GlyphMetrics.Advance(glyphs[0]) > 2 * Size);
    }

    [Theory]
    [InlineData("スタッフロール", 40)]
    [InlineData("ロール", 20)]
    [InlineData("大地面", 20)]
    public void A_word_without_spaces_is_never_broken_but_cut_only_where_it_cannot_fit(string word, float width)
    {
        var layout = TextLayout.Of(word, new TextStyle(Size), new Vector2(width, 1000));
        // The height would hold many lines, so it is the cut inside the word that makes Fits
        // answer false.
        Assert.True(layout.SplitsWord);
        Assert.False(layout.Fits(new Vector2(width, 1000)));
    }

    [Theory]
    [InlineData(120)]
    [InlineData(140)]
    [InlineData(160)]
    [InlineData(180)]
    public void A_paragraph_never_ends_on_a_lone_word_that_the_line_before_could_keep_company(float width)
    {
        const string talk = "That box is too heavy for the incline.\nBut there’s a wall up there, too…";
        var layout = TextLayout.Of(talk, new TextStyle(Size), new Vector2(width, 1000));
        var lines = layout.LineTexts.Select(line => line.Trim()).ToList();
        // Picks the lines that end a paragraph and are not its first: the line before has no line
        // break, and the line itself has one or is the last of all. The untrimmed texts are asked,
        // since trimming removes the very break that is looked for. A space inside such a line
        // proves at least two words.
        var lastLines = lines.Where((line, i) => i > 0 && !layout.LineTexts[i - 1].EndsWith('\n') &&
            (i == lines.Count - 1 || layout.LineTexts[i].EndsWith('\n')));
        Assert.All(lastLines, line => Assert.Contains(' ', line));
    }

    [Fact]
    public void A_short_label_without_spaces_shrinks_onto_one_line_before_it_wraps()
    {
        // The text could break after "II" or before the katakana, but MinSize lets it shrink down
        // to 7, and that is tried first.
        var layout = TextLayout.Of("II ぬりたてインク", new TextStyle(Size, MinSize: 7), new Vector2(70, 1000));
        Assert.Single(layout.Lines);
        Assert.True(layout.FontSize < Size);
    }

    /// <summary>
    /// The smallest size allowed is 20 × 0.7 = 14. At 200 wide the text keeps its 20, at 90 it fits
    /// at about 16, and at 50 it stops at 14 and overflows.
    /// </summary>
    [Theory]
    [InlineData(200, 20, false)]
    [InlineData(90, 16, false)]
    [InlineData(50, 14, true)]
    public void A_label_shrinks_before_it_cuts_a_word_or_overflows(float width, float size, bool overflows)
    {
        _ = new World();
        var label = new SceneObject("Label").Add(new Label { Text = "Speicherort", FontSize = 20, MinScale = 0.7f });
        label.Rect.Size = new Vector2(width, 200);

        Assert.InRange(label.Layout.FontSize, size - 0.5f, size + 0.5f);
        Assert.Equal(overflows, label.Overflows);
    }

    /// <summary>A button's word turns as he walks from a box to a door and back: each is laid out once.</summary>
    [Fact]
    public void A_label_that_turns_between_a_few_texts_lays_none_out_again()
    {
        _ = new World();
        var label = new SceneObject("Label").Add(new Label());
        label.Rect.Size = new Vector2(200, 40);
        string[] words = ["Push", "Swing", "Push", "Draw"];
        TextPicture[] first = new TextPicture[words.Length], again = new TextPicture[words.Length];
        // The first round lays out the three different texts. The arrays are made beforehand too,
        // so the measured round has nothing of its own to allocate.
        Show(first);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Show(again);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(first, again);

        void Show(TextPicture[] pictures)
        {
            for (var index = 0; index < words.Length; index++)
            {
                label.Text = words[index];
                pictures[index] = label.Picture;
            }
        }
    }
}

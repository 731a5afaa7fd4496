namespace Nubbin.Tests;

public class InterfaceKitTests
{
    [Theory]
    [InlineData(true, null, "key-r key-space key-escape")]
    [InlineData(true, "DualShock", "shapes-left-trigger shapes-right-trigger shapes-south shapes-start")]
    [InlineData(true, "Unheard-of pad", "letters-left-trigger letters-right-trigger letters-south letters-start")]
    [InlineData(false, null, "touch-load touch-action touch-tap")]
    public void Glyphs_show_the_device_in_use(bool hasKeyboard, string? pad, string pictures)
    {
        var world = new WindowsGame(hasKeyboard ? Hands.Keyboard : Hands.Touch).World;
        var label = Ui.Label(Ui.Canvas("Canvas"), "Label", Glyphs.Load + Glyphs.Confirm + Glyphs.Pause);
        _ = label.Layout;
        _ = pad is null ? null : Input.Controllers.Connect(pad);
        world.Tick(2);

        Assert.Equal(pictures.Split(' ').Select(name => Pictures.Get($"glyphs/{name}")),
            label.Layout.Glyphs.Select(placed => placed.Glyph.Sprite).OfType<Picture>());
    }

    [Theory]
    [InlineData(null, 18)]
    [InlineData(45, 30)]
    public void The_talk_box_sizes_its_end_marker_by_the_markers_font_size(int? size, float height)
    {
        var world = new WindowsGame(Hands.Keyboard).World;
        var canvas = Ui.Canvas("Canvas").Hidden();
        var marker = TalkBox.Build(canvas)._triangle;
        marker.Owner.Require<FontSizeController>().SIZE = size ?? marker.Owner.Require<FontSizeController>().SIZE;
        canvas.SetActive(true);
        world.Tick();

        Assert.Equal(new Vector2(height * 26 / 18, height), marker.Rect.Size);
    }

    [Fact]
    public void The_check_finds_a_text_that_is_too_long_in_one_language_even_on_a_hidden_label()
    {
        var world = new GameLauncher
        {
            Scene = WindowsFixture.SceneName,
            Build = () =>
            {
                var hidden = Ui.Canvas("Canvas").Hidden();
                Ui.Text(hidden, "Fixed", "Save").Sized(95, 32);
                Ui.Label(hidden, "Written").Sized(95, 32).MayShow("NewGame");
            },
        }.Launch();

        var findings = new OverflowCheck().Of(world);
        Assert.Contains(findings, finding => finding.Contains("Canvas/Fixed") && finding.Contains("Sauvegarder"));
        Assert.Contains(findings, finding => finding.Contains("Canvas/Written") && finding.Contains("Nouvelle partie"));
        Assert.DoesNotContain(findings, finding => finding.Contains("(USA)"));
    }
}

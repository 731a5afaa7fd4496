namespace Nubbin.Content;

/// <summary>The pieces of interface that the title screen and the hub share.</summary>
public static class FrontEndWidgets
{
    public static ButtonMenu.Entry Entry(UiButton button) => new(button, Ui.Marker(button.Owner));

    /// <summary>Prompts in the corner that show only while there is a pad or a keyboard.</summary>
    public static void KeyGuide(SceneObject screen, params (string Glyph, string TextId)[] prompts) =>
        Guide(screen, Ui.Prompts(screen, "ConsoleGuide", prompts), Ui.Prompts(screen, "PcGuide", prompts));

    public static void Guide(SceneObject screen, SceneObject forPad, SceneObject forKeys) => screen.Add(new ControlGuide
    {
        _consoleGuide = forPad,
        _pcGuide = forKeys,
        _mobileGuide = Ui.Frame(screen, "MobileGuide"),
    });

    /// <summary>
    /// The banner of a completed world or game, so far above the screen's middle. A tap anywhere closes it.
    /// </summary>
    public static ClearEventUI Banner(SceneObject parent, float height, Action onClose)
    {
        var root = Ui.Frame(parent, "Banner");
        var strip = Ui.Frame(root, "Strip").Place(Align.Center, 0, height, Screen.Width, 132);
        var bar = Ui.Image(strip, "Bar", null, Color.Hex(0x2A2148));
        bar.Rect.Pivot = Align.Left.Point;
        var text = Ui.Label(strip, "Text", size: Ui.Title).Outlined().Fill(60, 12, 60, 54);
        text.MayShow(Stages.Worlds.Append(Section.Total).Select(ClearEventUI.TextId));
        return root.Add(new ClearEventUI
        {
            _middleBar = bar,
            _text = text,
            _guideText = Ui.Text(strip, "Guide", "BannerGuide", color: Palette.Gold, prefix: Glyphs.Confirm + " ")
                .Fill(60, 80, 60, 12),
            _backButton = Ui.Pressable(Ui.Frame(root, "CloseBanner"), onClose).Owner,
        });
    }
}

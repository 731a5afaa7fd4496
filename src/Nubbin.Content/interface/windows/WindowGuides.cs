namespace Nubbin.Content;

/// <summary>The control hints under a window.</summary>
public static class WindowGuides
{
    /// <summary>Adds these prompts for a pad and for the keyboard, and one line for touch.</summary>
    public static void Add(SceneObject screen, string touchTextId, params (string Glyph, string TextId)[] prompts) =>
        screen.Add(new ControlGuide
        {
            _consoleGuide = Ui.Prompts(screen, "ConsoleGuide", prompts),
            _pcGuide = Ui.Prompts(screen, "PcGuide", prompts),
            _mobileGuide = Ui.Prompts(screen, "MobileGuide", (Glyphs.Navigate, touchTextId)),
        });
}

/*
 * Builds the panel's objects once and hands them to a CalculateDisplay, which holds the signs, the
 * marks and their texts. The group and the marks start with alpha 0, so nothing shows until they
 * are faded in.
 */
namespace Nubbin.Content;

/// <summary>The panel at the foot of the screen that shows the sum of a stage with number plates.</summary>
public static class SumPanel
{
    /// <summary>
    /// Numbers take slots 0, 2 and 4 and signs 1 and 3, which limits a sum to three numbers and two
    /// signs.
    /// </summary>
    private const int Slots = 5;
    private const float Height = 50;
    private const float SlotSize = 42;

    private static readonly PanelPicture Glow = new() { Fill = Palette.Gold, Radius = PanelPicture.Round };

    public static SceneObject Build(SceneObject? parent, string[] signs)
    {
        var panel = Ui.Frame(Ui.Canvas("Sum", order: -1, parent), "Panel")
            .Place(Align.Bottom, 0, Ui.Margin + Height, 0, 0);
        var card = Ui.Card(panel, "Card", Panels.Pill).Place(Align.Center, 0, -Height / 2, 0, Height);
        UiImage[] marks = [.. Enumerable.Range(0, Slots).Select(slot => Slot(panel, holdsNumber: slot % 2 == 0))];
        // _image and _termText run in parallel: the text at an index sits on the mark at that
        // index. Number slots start as a question mark, sign slots empty.
        panel.Add(new CalculateDisplay
        {
            _fourRules = signs,
            group = panel.Add(new UiGroup { Alpha = 0 }),
            _backgroundTransform = card.Rect,
            _image = marks,
            _termText = [.. marks.Select((mark, slot) => Ui.Label(mark.Owner, "Term", slot % 2 == 0 ? "?" : "", 32))],
        });
        return panel;
    }

    /// <summary>
    /// holdsNumber changes only the object's name. Each slot starts at the panel's centre.
    /// </summary>
    private static UiImage Slot(SceneObject panel, bool holdsNumber)
    {
        var mark = Ui.Image(panel, holdsNumber ? "Number" : "Sign", Glow, Color.White.WithAlpha(0));
        mark.Owner.Place(Align.Center, 0, 0, SlotSize, SlotSize);
        return mark;
    }
}

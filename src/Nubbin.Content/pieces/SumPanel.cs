namespace Nubbin.Content;

/// <summary>The panel at the top of the screen that shows the sum of a stage with number plates.</summary>
public static class SumPanel
{
    private const int Slots = 5;
    private const float SlotSize = 42;

    private static readonly PanelPicture Glow = new() { Fill = Palette.Gold, Radius = PanelPicture.Round };

    public static SceneObject Build(SceneObject? parent, string[] signs)
    {
        var panel = Ui.Frame(Ui.Canvas("Sum", order: -1, parent), "Panel").Place(Align.Top, 0, -Ui.Margin, 0, 0);
        var card = Ui.Card(panel, "Card", Panels.Pill).Place(Align.Center, 0, -25, 200, 50);
        UiImage[] marks = [.. Enumerable.Range(0, Slots).Select(slot => Slot(panel, holdsNumber: slot % 2 == 0))];
        panel.Add(new CalculateDisplay
        {
            _fourRules = signs,
            _backgroundTransform = card.Rect,
            _image = marks,
            _termText = [.. marks.Select((mark, slot) => Ui.Label(mark.Owner, "Term", slot % 2 == 0 ? "?" : "", 32))],
        });
        return panel;
    }

    private static UiImage Slot(SceneObject panel, bool holdsNumber)
    {
        var mark = Ui.Image(panel, holdsNumber ? "Number" : "Sign", Glow, Color.White.WithAlpha(0));
        mark.Owner.Place(Align.Center, 0, 0, SlotSize, SlotSize);
        return mark;
    }
}

/*
 * Builds the hidden help card with its paper, label and swaying badge, and gives the parts to a
 * HelpBox on the card itself.
 */
namespace Nubbin.Content;

/// <summary>The look of a tutorial's help text: a card between the thumbs, with a light bulb on its corner.</summary>
internal static class HelpCard
{
    private const float Width = 620, Height = 100;

    public static HelpBox Build(SceneObject canvas, Tutorial script)
    {
        var card = Ui.Group(canvas, "Help", isShown: false).Place(Align.Bottom, -10, 30, Width, Height);
        var paper = Ui.Image(card.Owner.With(new KeepsRoom()), "Background", Panels.Card);
        var text = Ui.Label(card.Owner, "Text", size: 25).Fill(left: 46, top: 8, right: 22, bottom: 10);
        var badge = Ui.Image(card.Owner, "Badge", Panels.Inked(Palette.Teal, PanelPicture.Round)).Owner
            .Place(Align.TopLeft, -24, 24, 64, 64).With(new Sway { RockDegrees = 7, Period = 2.2f });
        Ui.Icon(badge, "hint", 44);
        // Ids are chosen by the script's prefix, so a new text with that prefix is included
        // without a change here. The fairy's text is let in by its own id, whichever script is
        // given.
        text.MayShow(Tables.Strings.Ids.Where(id =>
            id.StartsWith(script.TextPrefix(), StringComparison.Ordinal) || id == Tutorial1_1.FairyTextId));
        return card.Owner.Add(new HelpBox { card = card, _backgroundTransform = paper.Transform, _text = text });
    }
}

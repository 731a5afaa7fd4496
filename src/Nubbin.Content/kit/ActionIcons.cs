/*
 * Builds a frame for each kind of piece, holding one or two tappable offers. Build lists the
 * pictures and words, Icon stacks the offers and hides the frame, and Offer makes a single pill.
 * The list is positional: a caller finds a frame by its place, so a new kind must go in at the
 * place its enum value has.
 */
namespace Nubbin.Content;

/// <summary>
/// The offers that pop up over a piece: each a pill with its key, a picture and a word, that can be tapped.
/// </summary>
public static class ActionIcons
{
    private const float PillHeight = 46;
    private const float RowHeight = 52;
    private const int LabelSize = 22;

    /// <summary>Builds them hidden, in the order of <see cref="ActionIcon"/>.</summary>
    public static SceneObject[] Build(SceneObject canvas)
    {
        var layer = Ui.Frame(canvas, "ActionIcons");
        return
        [
            Icon(layer, ActionIcon.Wall, first: ("portal", "ActPortal"), second: ("door", "ActDoor")),
            Icon(layer, ActionIcon.Door, first: null, second: ("eraser", "ActErase")),
            Icon(layer, ActionIcon.Portal, first: ("portal", "ActEnter"), second: ("eraser", "ActErase")),
            Icon(layer, ActionIcon.InkPot, first: ("ink", "ActTakeInk")),
            Icon(layer, ActionIcon.Water, first: ("splash", "ActPour")),
            Icon(layer, ActionIcon.FireAltar, first: ("fire", "ActPutOut")),
            Icon(layer, ActionIcon.RainAltar, first: ("rain", "ActTakeRain")),
            Icon(layer, ActionIcon.Goal, first: ("flag", "ActGoal")),
            Icon(layer, ActionIcon.Box, first: ("box", "ActPush")),
        ];
    }

    private static SceneObject Icon(
        SceneObject layer,
        ActionIcon kind,
        (string Icon, string TextId)? first,
        (string Icon, string TextId)? second = null)
    {
        // Raised clear of the hero's hat, which is taller than any piece.
        var icon = Ui.Frame(layer, $"{kind}Icon").Sized(0, 0);
        // The lowest offer stands at the lift, and a first offer moves up one row if there is a
        // second. Wall has both, so they stand at 112 and 60; Water has one, at 60; Goal has one,
        // at 30. Door has only a second offer, which keeps its cancel glyph and stands at 60.
        var lift = kind == ActionIcon.Goal ? 30 : 60;
        if (first is var (picture, textId))
        {
            Offer(icon, ActionPrompt.OfferA, Glyphs.Confirm, picture, textId)
                .Place(Align.Center, 0, lift + (second is null ? 0 : RowHeight));
        }

        if (second is var (otherPicture, otherTextId))
        {
            Offer(icon, SecondActionBadge.SecondOffer, Glyphs.Cancel, otherPicture, otherTextId)
                .Place(Align.Center, 0, lift);
        }

        icon.SetActive(false);
        return icon;
    }

    private static SceneObject Offer(SceneObject icon, string name, string glyph, string picture, string textId)
    {
        var pill = Ui.Card(icon, name, Panels.Pill).Sized(160, PillHeight)
            .With(new Sway { Bob = new Vector2(0, 2), Period = 1.6f });
        Ui.Pressable(pill, () => GameManager.Required.ClickUI());
        Ui.Icon(pill, picture, 34).Place(Align.Right, -12, 1);
        // The right inset of 52 keeps the word off the picture, which takes 34 and stands 12 from
        // the edge, leaving a gap of 6.
        var label = Ui.Text(pill, "Text", textId, size: LabelSize, prefix: glyph + " ")
            .With(new FontSizeController { SIZE = LabelSize })
            .Fill(left: 12, top: 0, right: 52, bottom: 1);
        return pill.With(new FitToText { Label = label });
    }
}

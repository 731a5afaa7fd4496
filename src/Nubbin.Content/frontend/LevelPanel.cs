/*
 * Builds the panel at the foot of the stage selection where a level is picked and the stage
 * started. Build lays out the sheet, the name ribbon, the note and the start button, then makes
 * one choice per level through Choice and collects everything in a NewStageInfoUI. Presses go to
 * IntroStageManager, looked up when they happen.
 */
namespace Nubbin.Content;

/// <summary>The panel in which a stage's level is chosen.</summary>
public static class LevelPanel
{
    /// <summary>
    /// Cards 190 wide at a spacing of 208 leave gaps of 18; four of them span 3 × 208 + 190 = 814
    /// of the sheet's 930.
    /// </summary>
    private const float ChoiceWidth = 190, ChoiceHeight = 84, ChoiceSpacing = 208;

    // The badge sits out on the corner, and the words keep clear of it on both sides so as to stay centred.
    private const float BadgeSize = 44, BadgeOut = 16, BadgeUp = 20, WordsInset = 22;

    /// <summary>Builds it, and gives the place into which the stage's card flies.</summary>
    public static (NewStageInfoUI Panel, SceneObject CardPlace) Build(SceneObject parent)
    {
        var group = Ui.Group(parent, "LevelPanel");
        Ui.Dimmer(group.Owner).Color = Palette.BrushBlue.WithAlpha(0.2f);
        var sheet = Ui.Window(group.Owner, "Sheet", 930, 280).Place(Align.Bottom, 0, 80);
        var name = Ui.Label(Ui.Ribbon(group.Owner, 560).Place(Align.Top, 0, -Ui.Margin), "StageName", size: 36)
            .Outlined().Fill(16, 2, 16, 8);
        var note = Ui.Label(sheet, "Note", align: Align.Left).Place(Align.BottomLeft, 62, 34, 520, 66);
        var start =
            Ui.Button(sheet, "StartStage", "StartStage", () => IntroStageManager.Required.OnEnterTheStage(), "play");
        start.Place(Align.BottomRight, -58, 34, 270, 66);
        FrontEndWidgets.KeyGuide(
            group.Owner, (Glyphs.LeftRight, "Select"), (Glyphs.Confirm, "StartStage"), (Glyphs.Cancel, "Back"));

        // Choice adds objects to the sheet, so ToArray runs it once per level here; a lazy
        // sequence would build the cards again each time it was read.
        var choices = LevelPositions.Levels.Select((level, position) => Choice(sheet, level, position)).ToArray();
        // The lock badge goes on the last choice, in the same corner as that card's check badge,
        // so the last level must be the one that can be locked.
        var panel = group.Owner.Add(new NewStageInfoUI
        {
            _canvasGroup = group,
            _stageName = name.MayShow(SelectionScreen.StageTitles),
            _levelNote = note.MayShow(LevelPositions.Levels.Select(NewStageInfoUI.NoteId)),
            _levels = choices,
            _expertLock = Badge(choices[^1].Button.Owner, "lock"),
        });
        // The card's place hangs on the parent and not on the panel's group, so hiding the panel
        // does not hide a card that has flown there.
        return (panel, Ui.Frame(parent, "CardPlace").Place(Align.Center, 0, 108, 0, 0));
    }

    /// <summary>
    /// The callback passes the level's position in LevelPositions.Levels, not the level itself.
    /// Subtracting 1.5 centres exactly four cards: positions 0 to 3 land at -312, -104, 104 and
    /// 312.
    /// </summary>
    private static NewStageInfoUI.LevelChoice Choice(SceneObject sheet, Level level, int position)
    {
        var face = Ui.Card(sheet, $"Level {level}", Panels.Quiet)
            .Place(Align.Bottom, (position - 1.5f) * ChoiceSpacing, 126, ChoiceWidth, ChoiceHeight);
        var button = Ui.Pressable(face, () => IntroStageManager.Required.OnChangeLevel(position));
        var chosen = Ui.Image(face, "Chosen", Panels.Gold).Owner;
        // The ring is a child of the gold face, so showing or hiding "Chosen" takes both; the
        // negative insets let it reach past the card's edge.
        Ui.Image(chosen, "Ring", Panels.Focus).Fill(-8, -8);
        Ui.Text(face, "Text", Stages.NameId(level), 26).Fill(WordsInset, 6, WordsInset, 40);
        // Draws position + 1 pencils centred on the card: at position 2 they stand at -26, 0 and
        // 26, at position 1 at -13 and 13.
        for (var pencil = 0; pencil <= position; pencil++)
        {
            Ui.Icon(face, "pen", 28).Place(Align.Bottom, (pencil - (position / 2f)) * 26, 12);
        }

        return new(button, chosen, Badge(face, "check"));
    }

    private static SceneObject Badge(SceneObject face, string icon) =>
        Ui.Icon(face, icon, BadgeSize).Place(Align.TopRight, BadgeOut, BadgeUp).Owner;
}

/*
 * Builds the pause menu from a table of entries and wires its buttons to a Pause component. Build
 * filters the table, sizes the window to what is left, makes the buttons, and creates Pause from
 * them. Only then are the clicks bound, since they need the finished Pause. The option and
 * achievement windows are built apart and call back into Pause on closing. The menu and the hint
 * question are both left inactive.
 */
namespace Nubbin.Content;

/// <summary>A stage's pause menu, with the windows that open over it.</summary>
public static class PauseMenu
{
    /// <summary>
    /// Below the order of windows, so that one opened from the menu lies over it.
    /// </summary>
    private const int Order = Ui.WindowOrder - 5;
    private const float EntryWidth = 380;
    private const float EntryHeight = 62;
    private const float EntryGap = 14;
    /// <summary>
    /// A constant because the filter in Build finds the entry by this name; the table and the
    /// filter must agree.
    /// </summary>
    private const string EditorEntry = "EditorBtn";

    /// <summary>The entries from top to bottom. The window grows with their number.</summary>
    private static readonly (string Name, string TextId, string Icon, Action<Pause> Choose)[] Entries =
    [
        ("ResumeBtn", "Continue", "play", pause => pause.GamePause()),
        ("OptionBtn", "Option", "gear", pause => pause.OpenTheOptionWindow()),
        ("AchievementBtn", "Achievement", "trophy", pause => pause.OpenAchievementWindow()),
        ("RetryBtn", "Retry", "retry", pause => pause.ReTry()),
        (EditorEntry, "EditorTitle", "map", pause => pause.OpenEditor()),
        ("GiveUpBtn", "Lobby", "home", pause => pause.GiveUp()),
    ];

    /// <summary>
    /// Builds the menu and binds the HUD's button to it. Returns the pop-up that offers the hint video.
    /// </summary>
    public static SceneObject Build(UiGroup hud, UiButton pauseButton)
    {
        var canvas = Ui.Canvas(nameof(Pause), Order);
        var panel = Ui.Group(canvas, "PauseUI");
        Ui.Dimmer(panel.Owner);

        // The editor's way out leads to the hub, which the first tutorial has yet to open.
        var entries =
            Array.FindAll(Entries, entry => entry.Name != EditorEntry || Scenes.ActiveName != SceneNames.FirstTutorial);
        // Each entry takes 76 with its gap. Six entries give 552 and five give 476; less the
        // column's insets of 64 and 36, either leaves 10 more than the buttons and the gaps
        // between them need.
        var height = (entries.Length * (EntryHeight + EntryGap)) + 96;
        var window = Ui.Window(panel.Owner, "Contents", EntryWidth + 150, height, titleId: "PauseTitle");
        var column = Ui.Column(window, "Buttons", EntryGap).Fill(40, 64, 40, 36);
        // Made into a list at once, because a lazy query would build the buttons anew each time it
        // was read.
        var buttons = entries.Select(entry => Entry(column, entry.Name, entry.TextId, entry.Icon)).ToList();
        // The slot window's callbacks look Pause up on the canvas when they run, as the variable
        // is not yet assigned inside its own initializer.
        var pause = canvas.Add(new Pause
        {
            pauseUI = panel,
            hud = hud,
            slotWindow = SlotWindow.Build(
                canvas,
                slot => canvas.Require<Pause>().EditSlot(slot),
                () => canvas.Require<Pause>().CloseSlotWindow()),
            _buttons = buttons,
            _arrows = buttons.ConvertAll(button => Ui.Cursor(button.Owner, "Arrow")),
            giveUpText = column.Child("GiveUpBtn").Child("Text").Require<TextLanguageChange>(),
            guide = Ui.Prompts(
                panel.Owner, "Guide", (Glyphs.UpDown, "Select"), (Glyphs.Confirm, "Confirm"), (Glyphs.Cancel, "Back")),
        });
        // Paired by position, so this must use the filtered entries. With the full table and the
        // editor left out, the give-up button would get the editor's action.
        foreach (var (button, entry) in buttons.Zip(entries))
        {
            button.Clicked += () => entry.Choose(pause);
        }

        pauseButton.Clicked += pause.GamePause;
        OptionsWindow.Build(null, pause.CloseTheOptionWindow);
        AchievementsWindow.Build(null, pause.CloseAchievementWindow);
        canvas.Add(new Solution
        {
            hintButton = Ui.IconButton(window, "HintBtn", "hint", pause.OpenHintWindow)
                .Place(Align.BottomRight, 20, -20).Owner,
        });

        panel.Alpha = 0;
        panel.Owner.SetActive(false);
        return HintQuestion(canvas, pause);
    }

    /// <summary>
    /// Each entry has a group of its own at zero alpha, so that it can be faded in apart from the
    /// panel.
    /// </summary>
    private static UiButton Entry(SceneObject column, string name, string textId, string icon) =>
        Ui.Button(column, name, textId, icon: icon).Sized(EntryWidth, EntryHeight).With(new UiGroup { Alpha = 0 });

    private static SceneObject HintQuestion(SceneObject canvas, Pause pause)
    {
        var root = Ui.Frame(canvas, "SolutionPopUp");
        Ui.Dimmer(root);
        var (_, _, buttons) = Ui.Question(root, "Window", "HintAsk", icon: "film");
        // Yes does two things, starting the solution and closing the question; No only closes it.
        Ui.Button(buttons, "WatchBtn", "Yes", () => GameManager.Required.GoSolution()).Clicked += pause.CloseHintWindow;
        Ui.Button(buttons, "NoBtn", "No", pause.CloseHintWindow, look: Panels.Quiet);
        root.SetActive(false);
        return root;
    }
}

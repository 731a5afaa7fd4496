/*
 * Builds the hub's interface in two parts: the village's controls, with touch stick, buttons and
 * key guide, and the pause panel with its menu. Both methods make the UI objects first and then
 * add the manager components that hold them. Button presses go back to IntroWorldManager or
 * IntroExitManager, which the callbacks look up at the moment of the press, so neither has to
 * exist while the buttons are being made.
 */
namespace Nubbin.Content;

/// <summary>The village's controls, and its pause panel.</summary>
public static class HubScreens
{
    private const float EntryWidth = 380, EntryHeight = 62;

    private static IntroWorldManager Village => IntroWorldManager.Required;

    /// <summary>
    /// Gives back the stick, button A and the pause button in that order as one set; the key guide
    /// and the banner are not part of it.
    /// </summary>
    public static (IntroWorldUIManager Manager, VirtualJoystick Stick, SceneObject[] TouchControls) BuildWorldScreen()
    {
        var screen = Ui.Group(Ui.Canvas("Village"), "Screen");
        var basic = Ui.Group(screen.Owner, "Controls");
        var stick = TouchControls.Stick(basic.Owner);
        var pause = Ui.IconButton(basic.Owner, "PauseButton", "pause", look: Panels.QuietRound);
        pause.Place(Align.TopRight, -Ui.Margin, -Ui.Margin).Clicked += () => Village.OnBackButton();
        FrontEndWidgets.KeyGuide(
            basic.Owner, (Glyphs.Move, "PromptWalk"), (Glyphs.Dash, "PromptDash"), (Glyphs.Pause, "Pause"));
        var manager = screen.Owner.Add(new IntroWorldUIManager
        {
            _canvasGroup = screen,
            _basicCanvasGroup = basic,
            _clearEventUI = FrontEndWidgets.Banner(screen.Owner, -190, () => Village.OnEndEvent()),
        });
        return (manager, stick, [stick.bgTransform.Owner, TouchControls.ButtonA(basic.Owner).Owner, pause.Owner]);
    }

    public static void BuildPausePanel()
    {
        var panel = Ui.Group(Ui.Canvas("Pause", Ui.WindowOrder - 5), "Panel");
        Ui.Dimmer(panel.Owner);
        // The window is 380 + 150 = 530 wide, and the column's side insets of 40 leave 450 for
        // entries of 380.
        var window = Ui.Window(panel.Owner, "Window", EntryWidth + 150, 476, titleId: "PauseTitle");
        var column = Ui.Column(window, "Buttons").Fill(40, 64, 40, 36);
        ButtonMenu.Entry Entry(string textId, string icon, Action choose) =>
            FrontEndWidgets.Entry(Ui.Button(column, textId, textId, choose, icon).Sized(EntryWidth, EntryHeight));

        // Making an entry also adds its button to the column, so this list sets the order of the
        // buttons and of the menu at once.
        var menu = column.Add(new ButtonMenu
        {
            Entries =
            [
                Entry("Continue", "play", () => IntroExitManager.Required.OnLobby()),
                Entry("Option", "gear", () => FrontEndWindows.ShowOption(true)),
                Entry("Achievement", "trophy", () => FrontEndWindows.ShowAchievement(true)),
                Entry("ToTitle", "home", () => IntroExitManager.Required.ToTitle()),
                Entry("Quit", "exit", () => IntroExitManager.Required.OnExit()),
            ],
        });
        FrontEndWidgets.KeyGuide(
            panel.Owner, (Glyphs.UpDown, "Select"), (Glyphs.Confirm, "Confirm"), (Glyphs.Cancel, "Back"));
        // The view is made first because IntroExitManager takes it as _ui.
        var screen = panel.Owner.Add(new IntroExitUIManager { _canvasGroup = panel, _buttons = menu });
        panel.Owner.Add(new IntroExitManager { _ui = screen });
        OptionsWindow.Build(null, () => FrontEndWindows.ShowOption(false));
        AchievementsWindow.Build(null, () => FrontEndWindows.ShowAchievement(false));
    }
}

/*
 * Builds the editor's two questions and its pause menu, each under a frame that starts hidden. The
 * questions stand on a Veiled frame, while Pause makes its own dimmer because that has to fade
 * along with the window. The buttons look up Editor or the MapEditorPause when pressed, not while
 * the windows are built.
 */
using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The editor's two questions and its pause menu.</summary>
internal static class EditorWindows
{
    public static ConfirmPopUp Confirm(SceneObject canvas)
    {
        var root = Veiled(canvas, "EditorPopUp");
        var (window, message, buttons) = Ui.Question(root, "Window", null, icon: "save");
        // It gets no action here; the button is handed to ConfirmPopUp, as what it confirms
        // depends on the command.
        var yes = Ui.Button(buttons, "YesBtn", "Yes");
        Ui.Button(buttons, "NoBtn", "No", () => Editor.EditorButton(EditorCommand.None), look: Panels.Quiet);
        // The message starts without a text and may show the question of each command but the
        // enum's first value, which Skip leaves out.
        return root.Add(new ConfirmPopUp
        {
            image = window.Child("Badge").Child("Icon").Require<UiImage>(),
            text = message.MayShow(Enum.GetValues<EditorCommand>().Skip(1).Select(ConfirmPopUp.QuestionId)),
            yesButton = yes,
            sprites = [Pictures.Get("icons/save"), Pictures.Get("icons/folder"), Pictures.Get("icons/trash")],
        });
    }

    public static SceneObject Register(SceneObject canvas)
    {
        var root = Veiled(canvas, "RegistPopUp");
        var (_, _, buttons) = Ui.Question(root, "Window", "EditorAskTest", icon: "flag");
        Ui.Button(buttons, "PlayBtn", "EditorTest", () => Editor.MapPlay(), "play");
        Ui.Button(buttons, "NoBtn", "Back", () => Editor.OpenRegistButton(), look: Panels.Quiet);
        return root;
    }

    public static void Pause(SceneObject canvas)
    {
        // Looked up at each press, since the component joins the canvas only at the end of this
        // method, after the buttons are made.
        MapEditorPause Menu() => canvas.Require<MapEditorPause>();
        var root = Ui.Frame(canvas, "PauseUI").Hidden();
        var panel = Ui.Dimmer(root).Owner;
        var window = Ui.Window(root, "BackGround", 560, 400, titleId: "PauseTitle");
        Ui.Text(window, "Warning", "EditorLeaveWarning", Ui.Small, color: Panels.FaintInk)
            .Place(Align.Top, 0, -212, 480, 52);
        // The order matters: the images of the music and effects buttons are taken below by the
        // indexes 2 and 3.
        UiButton[] buttons =
        [
            Ui.Button(window, "ResumeBtn", "Continue", () => Menu().GamePause(), "play")
                .Place(Align.Top, 0, -68, 440, 62),
            Ui.Button(window, "ExitBtn", "Lobby", () => Menu().GoToLobby(), "home").Place(Align.Top, 0, -144, 440, 62),
            Ui.Button(window, "BGMBtn", "OptionMusic", () => Menu().BGMSound(), "music")
                .Place(Align.Top, -114, -290, 212, 62),
            Ui.Button(window, "FXBtn", "EditorEffects", () => Menu().FXSound(), "speaker")
                .Place(Align.Top, 114, -290, 212, 62),
        ];
        // These come first in the list of elements, before the four buttons. Each element gets its
        // own group at zero alpha, so showing the root alone reveals none of them.
        SceneObject[] sheets = [panel, window, window.Child("Title")];
        canvas.Add(new MapEditorPause
        {
            pauseUI = root,
            elements = [.. sheets.Concat(buttons.Select(button => button.Owner)).Select(Unseen)],
            bgmImage = buttons[2].Image,
            fxImage = buttons[3].Image,
        });
    }

    /// <summary>A hidden frame that keeps the pointer from the board.</summary>
    public static SceneObject Veiled(SceneObject canvas, string name, float strength = 0.55f) =>
        Ui.Dimmer(Ui.Frame(canvas, name).Hidden(), strength).Owner.Parent!;

    /// <summary>
    /// Adds a new group on each call, so pass an element once.
    /// </summary>
    private static UiGroup Unseen(SceneObject element) => element.Add(new UiGroup { Alpha = 0 });
}

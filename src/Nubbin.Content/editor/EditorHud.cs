/*
 * Builds the editor's fixed controls on a canvas and returns the parts that other code has to
 * change later, such as labels, groups and the eraser's image. Buttons hold no state here: their
 * handlers pass the press on to the MapEditor, or to the pause component. Tool and Stepper are the
 * shared pieces, and Tool also serves the book and the inventory.
 */
namespace Nubbin.Content;

/// <summary>The editor's bars along the top and the left of the screen, and its lines of advice.</summary>
internal static class EditorHud
{
    public const float Edge = 18;
    public const float ToolWidth = 184;

    private const float BarHeight = 56;

    /// <summary>
    /// A tool's words start at 11 + 32 + 7 = 50 from its left edge, clear of the icon.
    /// </summary>
    private const float IconInset = 11, IconSize = 32, IconGap = 7;

    /// <summary>The size of a tool's words, which all tools keep, so that their bars read alike.</summary>
    private const float ToolTextSize = 21;

    /// <summary>
    /// Looked up at each use. The bars read it only inside click handlers, so they can be built
    /// before the editor is there.
    /// </summary>
    public static MapEditor Editor => MapEditor.Required;

    /// <summary>A low button with an icon and small words, for where many stand together.</summary>
    public static UiButton Tool(
        SceneObject parent, string name, string? textId, string icon, Action onClick, PanelPicture? look = null)
    {
        var button = Ui.Button(parent, name, textId, onClick, icon, look ?? Panels.Quiet).Sized(ToolWidth, 52);
        // Relies on the button naming its children "Icon" and "Text".
        button.Owner.Child("Icon").Place(Align.Left, IconInset, 2, IconSize, IconSize);
        var label = button.Owner.Child("Text").Fill(IconInset + IconSize + IconGap, 3, IconInset, 7).Require<Label>();
        (label.FontSize, label.Align) = (ToolTextSize, Align.Left);
        return button.With(new AskedTextSize { Size = ToolTextSize });
    }

    /// <summary>A number and its icon between two buttons that step it.</summary>
    public static Label Stepper(
        SceneObject frame, string icon, Action<int> step, string less = "minus", string more = "plus")
    {
        Ui.IconButton(frame, $"{frame.Name}Down", less, () => step(-1), size: 44).Place(Align.Left, 0, 1);
        Ui.IconButton(frame, $"{frame.Name}Up", more, () => step(1), size: 44).Place(Align.Right, 0, 1);
        Ui.Icon(frame, icon, 34).Place(Align.Center, -19, 1);
        return Ui.Label(frame, "Number", size: 26).Place(Align.Center, 19, 1, 40, 40);
    }

    /// <summary>
    /// Needs a User, whose number is read once while the card is built. The nickname is left for
    /// the caller to fill in.
    /// </summary>
    public static (SceneObject Bar, Label Nickname) UpperBar(SceneObject canvas)
    {
        var bar = Ui.Frame(canvas, "UpperBar");
        Round("MenuBtn", "menu", () => Editor.ShowMenu()).Place(Align.TopLeft, Edge, -Edge);
        var card = Ui.Card(bar, "Name").Place(Align.TopLeft, Edge + 66, -Edge, 236, BarHeight);
        SlotWindow.Title(card, User.Required._userChoiceMyNumber, Ui.Small, Align.Left).Place(Align.Left, 18, 1, 84, 44)
            .Color = Palette.Coral;
        var nickname = Ui.Label(card, "Nickname", align: Align.Left).Fill(104, 4, 12, 6);
        // Tags in a nickname are shown as plain text and not acted on.
        nickname.ReadsTags = false;
        nickname.MayShow(UserMap.DefaultNameId);

        // Each round button takes 56 and a gap of 10, so the offsets from the right edge go up by
        // 66: pause, book, then this one at 132.
        Ui.Button(bar, "RegistBtn", "EditorTest", () => Editor.OpenRegistButton(), "play")
            .Place(Align.TopRight, -Edge - 132, -Edge, 210, BarHeight);
        Round("BookBtn", "book", () => Editor.OpenTutorialBook()).Place(Align.TopRight, -Edge - 66, -Edge);
        // The pause component is searched for on each press and must exist by then.
        Round("PauseBtn", "pause", () => Find.First<MapEditorPause>()!.GamePause()).Place(Align.TopRight, -Edge, -Edge);
        return (bar, nickname);

        UiButton Round(string name, string icon, Action onClick) =>
            Ui.IconButton(bar, name, icon, onClick, BarHeight, Panels.QuietRound);
    }

    public static SceneObject Commands(SceneObject canvas)
    {
        // Three tools of 52 with two gaps of 8 make the height of 172. A further button needs a
        // taller column.
        var column = Ui.Column(canvas, "EditorBtns", spacing: 8, Align.Top)
            .Place(Align.TopLeft, Edge, -88, ToolWidth, 172);
        Tool(column, "SaveBtn", "Save", "save", () => Editor.EditorButton(EditorCommand.Save));
        Tool(column, "LoadBtn", "Load", "folder", () => Editor.EditorButton(EditorCommand.Load));
        Tool(column, "ResetBtn", "EditorReset", "trash", () => Editor.EditorButton(EditorCommand.Reset));
        return column;
    }

    /// <summary>The eraser and the pen count.</summary>
    public static (SceneObject Corner, Label Pens, UiImage Eraser) Tools(SceneObject canvas)
    {
        // The height of 124 holds the eraser's 52, a gap of 12 and the pen card's 60.
        var corner = Ui.Frame(canvas, "CostUI").Place(Align.BottomLeft, Edge, Edge, ToolWidth, 124);
        var eraser = Tool(corner, "EraserBtn", "EditorEraser", "eraser", () => Editor.EraseMode()).Place(Align.Top);
        var pens = Ui.Card(corner, "Pens", Panels.Pill).Place(Align.Bottom, 0, 0, ToolWidth, 60);
        // The eraser's image is returned so that its look can be changed from outside.
        return (corner, Stepper(Ui.Frame(pens, "Pen").Fill(8), "pen", step => Editor.PenSetting(step)), eraser.Image);
    }

    public static SceneObject EraseBanner(SceneObject canvas)
    {
        // Drawn smaller where the screen is narrower than it.
        var banner = Ui.Card(canvas, "EraseModeUI").Place(Align.Top, 0, -Edge, 860, 80).With(new KeptOnScreen());
        Ui.Icon(banner, "eraser", 52).Place(Align.Left, 20, 1).With(new Sway { RockDegrees = 8 });
        // The right inset of 200 keeps the words clear of the button, which takes 168 + 16 = 184.
        Ui.Text(banner, "Text", "EditorEraseHelp", size: 22, Align.Left).Fill(88, 8, 200, 10);
        // Calls the same EraseMode as the eraser button, with nothing to say which way to switch.
        Tool(banner, "EraseDoneBtn", "EditorDone", "check", () => Editor.EraseMode(), Panels.Gold)
            .Place(Align.Right, -16, 2, 168, 52);
        return banner.Hidden();
    }

    /// <summary>
    /// The card that sends a first visit to the bars, over the blocks' bar: from the eraser's column to the view's
    /// card, where it stands up on the bars in the narrowest screen.
    /// </summary>
    public static SceneObject FirstStep(SceneObject bars)
    {
        var card = Ui.Image(bars, "FirstStep", Panels.Card).Place(Align.Bottom, -164, 190, 512, 88).Owner
            .With(new Sway { Bob = new Vector2(0, 4), Period = 1.8f }).With(new KeepsRoom());
        Ui.Text(card, "Text", "EditorFirstStep", size: 22).Fill(16, 8);
        // Placed 42 below the card's foot, so the arrow of 40 hangs just under it, pointing at the
        // bar.
        Ui.Icon(card, "down", 40).Place(Align.Bottom, 0, -42);
        return card;
    }

    public static (UiGroup Group, Label Text) Guide(SceneObject canvas)
    {
        var group = Ui.Group(canvas, "Guide", isShown: false).Place(Align.Top, -20, -Edge - 2, 540, 52);
        Ui.Image(group.Owner, "Pill", Panels.Pill);
        // Skips the LinkMode of lowest value and adds two ids of its own, such as
        // EditorGuideBuild. A new mode joins the list by itself and needs a text under its name.
        var ids = Enum.GetNames<LinkMode>().Skip(1).Concat(["Build", "Move"]).Select(what => $"EditorGuide{what}");
        return (group, Ui.Label(group.Owner, "Text", size: 22).Fill(20, 4).MayShow(ids));
    }

    public static (UiGroup Group, Label Text) Notice(SceneObject canvas)
    {
        var group = Ui.Group(canvas, "Notice", isShown: false).Place(Align.Top, 0, -106, 720, 76);
        // Hides the group's whole object, not just the card, so showing a notice takes unhiding
        // the object as well as showing the group.
        Ui.Image(group.Owner.Hidden().With(new PopIn()), "Card", Panels.Ribbon);
        Ui.Icon(group.Owner, "warning", 46).Place(Align.Left, 18, 3);
        // Lists the texts this label may be given; a new notice belongs here too.
        return (group, Ui.Label(group.Owner, "Text", size: 23).Outlined().Fill(76, 4, 20, 9).MayShow(
            "EditorNeedsEnds", "EditorNeedsFloor", "EditorSaveFailed", "EditorSkipped", "EditorMapTooLarge",
            "EditorAltarTaken",
            "EditorSlotsFull", "EditorInstalled", "EditorShadowInstalled", "EditorTuftleInstalled"));
    }
}

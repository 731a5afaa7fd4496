/*
 * Builds the two cards in the editor's bottom right corner: the buttons for the view, and the menu
 * of a selected piece. Build makes both under one frame, adds an EditMenus component that holds
 * the parts to be changed later, and returns it with the layer's label, which EditorScene hands to
 * the cursor. The buttons reach Editor only when pressed, so this can run before the scene adds
 * its MapEditor.
 */
using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The editor's bottom right corner: the view's buttons, and the menu of a selected piece.</summary>
internal static class EditorMenus
{
    private const float Padding = 12;
    /// <summary>
    /// Both cards take this width, which leaves exactly ToolWidth between the paddings for a
    /// full-width control.
    /// </summary>
    public const float CardWidth = ToolWidth + (2 * Padding);

    public static (EditMenus Menus, Label LayerText) Build(SceneObject canvas)
    {
        var root = Ui.Frame(canvas, nameof(EditMenus));
        var (mapBtns, layerText) = ViewButtons(root);
        // It has the same corner, offset and width as the view's card, so the two overlap whenever
        // both are shown.
        var menu = Ui.Card(root, "PieceMenu").Place(Align.BottomRight, -Edge, Edge, CardWidth, 300).With(new PopIn())
            .With(new StackLayout { IsVertical = true, Spacing = 8, Padding = new(Padding), FitsContent = true });
        // The title gets no text here, only the names it may show, since it changes with the
        // selected piece.
        var title = Ui.Label(menu, "Title", size: 22, color: Palette.Coral).Sized(ToolWidth, 42)
            .MayShow(MapCatalogue.All.Select(EditMenus.NameId));
        var timer = Ui.Frame(menu, "Timer").Sized(ToolWidth, 48);
        var warpTypes = Ui.Row(menu, "WarpTypes", spacing: 5).Sized(ToolWidth, 56);
        var turns = Ui.Row(menu, "Turns", spacing: 8).Sized(ToolWidth, 52);
        Square(turns, "AnticlockwiseBtn", "turn-left", 88, () => Editor.TriggerRotateRight());
        Square(turns, "ClockwiseBtn", "turn-right", 88, () => Editor.TriggerRotateLeft());

        // This initialiser also builds rows. Those made in it join the menu in the order written,
        // after the turns and before the move button, so reordering the assignments reorders the
        // menu's children.
        var menus = root.Add(new EditMenus
        {
            mapBtns = mapBtns,
            pieceMenu = menu,
            title = title,
            timerBtns = timer,
            timerText = Stepper(timer, "hourglass", step => Editor.TimerSetting(step)),
            turnBtns = turns,
            warpBtn = warpTypes,
            warpTypeMarks = [.. Enum.GetValues<WarpType>().Select(type => WarpTypeButton(warpTypes, type))],
            connectBtns = new[]
            {
                Connect(menu, LinkMode.Warp, () => Editor.ConnectWarp()),
                Connect(menu, LinkMode.Altar, () => Editor.ConnectAltar()),
                Connect(menu, LinkMode.OpenWall, () => Editor.ConnectOpenWall()),
                Connect(menu, LinkMode.TurningPoint, () => Editor.movingBlockTurningPoint()),
            }.ToDictionary(),
            disConnectBtn = Tool(menu, "DisConnectBtn", "EditorDisconnect", "unlink", () => Editor.DisConnect()).Owner,
        });
        Tool(menu, "MoveBtn", "EditorMove", "move", () => Editor.TriggerMove());
        Tool(menu, "EraseBtn", "EditorErase", "trash", () => Editor.EraseObj());
        Tool(menu, "DoneBtn", "EditorDone", "check", () => Editor.ReturnType());
        return (menus, layerText);
    }

    private static (SceneObject Card, Label LayerText) ViewButtons(SceneObject root)
    {
        var card = Ui.Card(root, "MapBtns").Place(Align.BottomRight, -Edge, Edge, CardWidth, 190)
            .With(new KeepsRoom());
        Caption("EditorLayer", -8);
        var layer = Ui.Frame(card, "Layer").Place(Align.Top, 0, -36, ToolWidth - 8, 48);
        // Only the sign of the step counts: 1 calls GridUp, while -1, or a 0, calls GridDown. The
        // cast gives the two method groups a common delegate type.
        var layerText =
            Stepper(layer, "layers", step => (step > 0 ? (Action)Editor.GridUp : Editor.GridDown)(), "down", "up");

        Caption("EditorView", -92);
        var view = Ui.Row(card, "View", spacing: 8).Place(Align.Bottom, 0, 16, ToolWidth, 52);
        Square(view, "RotateLeftBtn", "turn-left", 54, () => Editor.RotateLeft());
        Square(view, "HomeBtn", "home", 54, () => Editor.CameraHome());
        Square(view, "RotateRightBtn", "turn-right", 54, () => Editor.RotateRight());
        return (card, layerText);

        void Caption(string id, float y) =>
            Ui.Text(card, id, id, Ui.Small, color: Panels.FaintInk).Place(Align.Top, 0, y, ToolWidth, 28);
    }

    /// <summary>
    /// The caller picks the width to suit its row: three of 54 with gaps of 8 take 178, two of 88
    /// take 184.
    /// </summary>
    private static SceneObject Square(SceneObject row, string name, string icon, float width, Action onClick)
    {
        var button = Ui.Pressable(Ui.Card(row, name, Panels.Quiet).Sized(width, 52), onClick).Owner;
        Ui.Icon(button, icon, 34).Place(Align.Center, 0, 2);
        return button;
    }

    /// <summary>Returns the gold face that shows while the warp is of that type.</summary>
    private static SceneObject WarpTypeButton(SceneObject row, WarpType type)
    {
        // The name and the text's id both contain the enum value's name, so renaming a WarpType
        // also changes the text that is looked up.
        var button =
            Ui.Pressable(Ui.Card(row, $"Warp{type}Btn", Panels.Quiet).Sized(58, 52), () => Editor.WarpTypeChange(type));
        // The face goes in before the text, which is therefore drawn over it. Build keeps these in
        // the order of Enum.GetValues.
        var mark = Ui.Image(button.Owner, "Mark", Panels.Gold).Owner;
        Ui.Text(button.Owner, "Text", $"EditorWarp{type}", size: 17).Fill(5, 3, 5, 7);
        return mark;
    }

    /// <summary>
    /// Returns a pair so that Build can turn the four into a dictionary. Each mode may be passed
    /// once only, as a repeated key throws.
    /// </summary>
    private static (LinkMode, Label) Connect(SceneObject menu, LinkMode mode, Action onClick)
    {
        var button = Tool(menu, $"Connect{mode}Btn", null, "link", onClick, Panels.Gold).Sized(ToolWidth, 62);
        // The label switches between the mode's own caption and the cancel text, so both are
        // listed.
        return (mode, button.Owner.Child("Text").Require<Label>().MayShow(EditMenus.CaptionId(mode), "EditorCancel"));
    }
}

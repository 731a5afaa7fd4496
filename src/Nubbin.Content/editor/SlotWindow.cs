namespace Nubbin.Content;

/// <summary>The choice of a map slot, on the way from a stage's pause menu into the editor.</summary>
public static class SlotWindow
{
    public static SceneObject Build(SceneObject canvas, Action<int> choose, Action close)
    {
        var root = Ui.Frame(canvas, nameof(SlotWindow));
        Ui.Dimmer(root);
        var window = Ui.Window(root, "Window", 760, 400, titleId: "EditorTitle", onClose: close);
        Ui.Text(window, "Ask", "EditorAskSlot").Place(Align.Top, 0, -50, 680, 62);
        var row = Ui.Row(window, "Slots", spacing: 26).Fill(30, 116, 30, 34);
        var slots = Enumerable.Range(0, User.MapSlots).Select(slot => Slot(row, slot, choose));
        return root.With(new MapSlotPicker { slots = [.. slots] }).Hidden();
    }

    public static Label Title(SceneObject parent, int slot, float size, Align align = Align.Center) =>
        Ui.Text(parent, "Slot", $"EditorSlot{SaveText.Of(slot + 1)}", size, align);

    private static UiButton Slot(SceneObject row, int slot, Action<int> choose)
    {
        var isEmpty = MapText.Read(User.Required.GetUserTempMapInfo(slot)).Entries.Count == 0;
        var world = (Section)User.Required.GetUserTempMapType(slot);
        var card = Ui.Card(row, $"Slot{SaveText.Of(slot)}", isEmpty ? Panels.Quiet : Panels.Gold).Sized(204, 230);
        Ui.Icon(card, isEmpty ? "pen" : world.ToString().ToLowerInvariant(), 104).Place(Align.Top, 0, -22);
        Title(card, slot, Ui.Heading).Place(Align.Bottom, 0, 56, 184, 38);
        Ui.Text(card, "State", isEmpty ? "EditorSlotEmpty" : Stages.TitleId(world), Ui.Small)
            .Place(Align.Bottom, 0, 22, 184, 32);
        return Ui.Pressable(card, () => choose(slot));
    }
}

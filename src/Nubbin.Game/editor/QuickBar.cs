namespace Nubbin.Game;

/// <summary>One of the inventory's three lists, with the slots that hold what has been picked from it.</summary>
public sealed class QuickBar : Component
{
    public const int Empty = -1;

    /// <summary>Where the slots are stored.</summary>
    public required string key;

    public required IReadOnlyList<MapKind> kinds;
    public required SceneObject list;
    public required SceneObject openBtn;

    /// <summary>
    /// The background of each item of the list, which shows while the item is on the bar; none for a kind that the
    /// editor does not offer.
    /// </summary>
    public required UiImage?[] backGrounds;

    public required Slot[] slots;

    /// <summary>Whether the editor offers a kind: the list leaves out what it cannot build.</summary>
    public required Predicate<MapKind> offers;

    /// <summary>Builds a kind's picture in a frame.</summary>
    public required Action<MapKind, SceneObject> drawIcon;

    /// <summary>Starts building an item of the list.</summary>
    public required Action<int> startBuilding;

    private int[] equipped = [];

    public bool IsOpen
    {
        get => list.ActiveSelf;
        set
        {
            list.SetActive(value);
            openBtn.SetActive(!value);
        }
    }

    /// <summary>Takes an item of the list off the bar, or puts it into the first empty slot.</summary>
    public void ClickItem(int i)
    {
        if (Array.IndexOf(equipped, i) is >= 0 and var holder)
        {
            Change(holder, Empty);
        }
        else if (Array.IndexOf(equipped, Empty) is >= 0 and var free)
        {
            Change(free, i);
        }
        else
        {
            MapEditor.Required.Notify(StringManager.Text("EditorSlotsFull"));
        }
    }

    /// <summary>Empties a slot while its list is open; with every list shut, builds what it holds.</summary>
    public void ClickEquip(int slot)
    {
        if (equipped[slot] == Empty)
        {
            return;
        }

        if (IsOpen)
        {
            Change(slot, Empty);
        }
        else if (!MapEditorInventory.Required.IsAnyOpen)
        {
            startBuilding(equipped[slot]);
            EquipShowSelect(MapEditor.Required.build ? slot : Empty);
        }
    }

    /// <summary>Frames one slot, or none.</summary>
    public void EquipShowSelect(int slot)
    {
        foreach (var (index, each) in slots.Index())
        {
            each.Frame.SetActive(index == slot);
        }
    }

    protected override void OnStart()
    {
        var stored = SaveText.Split(KeyValueStore.Current.GetString(key));
        equipped = new int[slots.Length];
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var entry = stored.ElementAtOrDefault(slot) ?? "";
            var item = SaveText.IsNumber(entry) ? SaveText.Number(entry) : Empty;
            Fill(slot, item >= 0 && item < kinds.Count && offers(kinds[item]) ? item : Empty);
        }

        TintList();
    }

    private void Change(int slot, int item)
    {
        MapEditorSoundManager.Play(bank => item == Empty ? bank.quickBarOff : bank.quickBarOn);
        Fill(slot, item);
        TintList();
        KeyValueStore.Current.Set(key, SaveText.Join(equipped));
    }

    private void Fill(int slot, int item)
    {
        equipped[slot] = item;
        foreach (var old in slots[slot].Picture.Children)
        {
            old.Hidden().Destroy();
        }

        if (item != Empty)
        {
            World.Build(() => drawIcon(kinds[item], slots[slot].Picture));
        }
    }

    private void TintList()
    {
        foreach (var (item, backGround) in backGrounds.Index())
        {
            backGround?.Color = equipped.Contains(item) ? Color.White : Color.Clear;
        }
    }

    /// <summary>Where a slot's picture goes, and the frame that shows while its item is being built.</summary>
    public sealed record Slot(SceneObject Picture, SceneObject Frame);
}

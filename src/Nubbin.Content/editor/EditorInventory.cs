using static Nubbin.Content.EditorHud;

namespace Nubbin.Content;

/// <summary>The quick bar along the bottom of the editor, and the three lists that open over it.</summary>
internal static class EditorInventory
{
    private const float SlotSize = 64;
    private const float BarHeight = SlotSize + 16;
    private const float ListPadding = 9;

    /// <summary>The least width of a list's cells: room for its title and for the words of its button.</summary>
    private const float NarrowestList = 132;

    /// <summary>How far the bars reach to either side of the screen's middle, at full size.</summary>
    private const float BarsReach = 414;

    private const float OpenBtnHeight = 44, OpenTextSize = 21;

    /// <summary>How high the bars stand from the screen's foot, with the buttons that open their lists.</summary>
    private const float BarsHeight = Edge + BarHeight + ListGap + OpenBtnHeight;

    private const float ListGap = 8;

    /// <summary>What lies behind an item that has been picked.</summary>
    public static PanelPicture Picked { get; } =
        new() { Fill = Palette.Gold, Radius = 14, Border = Palette.Ink, BorderWidth = 3 };

    private static PanelPicture Hollow { get; } = new() { Fill = Panels.Sand, Radius = 14 };

    /// <summary>The bars, with the first step's card that points at them, which shrinks and moves with them.</summary>
    public static (MapEditorInventory Inventory, SceneObject FirstStep) Build(SceneObject canvas, EditMenus menus)
    {
        // Laid out for the whole logical screen from its foot, and drawn smaller where the screen is narrower.
        var root = Ui.Frame(canvas, "Inventory").Place(Align.Bottom, 0, 0, Screen.FullWidth, Screen.FullHeight)
            .With(new FitsBetweenCorners
            {
                Reach = BarsReach,
                Height = BarsHeight,
                LeftCorner = Edge + ToolWidth,
                RightCorner = Edge + EditorMenus.CardWidth,
                Edge = Edge,
                SmallestText = OpenTextSize,
                RightCards = [menus.mapBtns, menus.pieceMenu],
            });
        var firstStep = FirstStep(root);
        Shape[] shapes =
        [
            new("Character", MapCatalogue.Characters, MapEditorInventory.EquipMaxCharacter, -362, 140, -362, 1, 100),
            new("Block", MapCatalogue.Blocks, MapEditorInventory.EquipMaxBlock, -148, 272, -100, 7, 50),
            new("Trigger", MapCatalogue.Triggers, MapEditorInventory.EquipMaxTrigger, 203, 414, 251, 5, 60),
        ];
        Action<int>[] builders =
            [i => Editor.SetObjectCharacter(i), i => Editor.SetObjectBlock(i), i => Editor.SetObjectTrigger(i)];
        var inventory = root.Add(new MapEditorInventory
        {
            bars = [.. shapes.Zip(builders, (shape, startBuilding) => Bar(root, shape, startBuilding))],
        });
        return (inventory, firstStep);
    }

    /// <summary>
    /// A kind's picture in a hollow that can be pressed. Returns the background that marks it as picked.
    /// </summary>
    public static UiImage Item(SceneObject grid, string name, MapKind kind, float size, Action onClick)
    {
        var cell = Ui.Pressable(Ui.Card(grid, name, Hollow).Sized(size - 4, size - 4), onClick).Owner;
        var backGround = Ui.Image(cell, "BackGround", Picked, Color.Clear);
        MapIcons.Draw(kind, cell, size - 8);
        return backGround;
    }

    private static QuickBar Bar(SceneObject root, Shape shape, Action<int> startBuilding)
    {
        var holder = Ui.Frame(root, $"{shape.Name}Bar");
        QuickBar Self() => holder.Require<QuickBar>();
        void Toggle() => Editor.ClickInventory(Self());

        var row = Ui.Card(holder, "Slots").Place(Align.Bottom, shape.BarX, Edge, shape.BarWidth, BarHeight)
            .With(new StackLayout { Spacing = 4 });
        var open = Ui.Button(holder, $"{shape.Name}OpenBtn", shape.TitleId, Toggle)
            .Place(Align.Bottom, shape.BarX, Edge + BarHeight + ListGap, MathF.Min(shape.BarWidth, 200), OpenBtnHeight);
        open.Owner.Child("Text").Fill(8, 2, 8, 7).Require<Label>().FontSize = OpenTextSize;
        var (list, backGrounds) = List(holder, shape, item => Self().ClickItem(item), Toggle);
        return holder.Add(new QuickBar
        {
            key = $"EquipInfo{shape.Name}",
            kinds = shape.Kinds,
            openBtn = open.Owner,
            list = list,
            backGrounds = backGrounds,
            slots = [.. Enumerable.Range(0, shape.Slots).Select(Slot)],
            offers = MapTemplates.Builds,
            drawIcon = (kind, frame) => MapIcons.Draw(kind, frame, SlotSize - 8),
            startBuilding = startBuilding,
        });

        QuickBar.Slot Slot(int slot)
        {
            var cell = Ui.Card(row, $"{shape.Name}Slot{SaveText.Of(slot)}", Hollow).Sized(SlotSize - 4, SlotSize - 4);
            Ui.Pressable(cell, () => Self().ClickEquip(slot));
            var frame = Ui.Image(cell, "Frame", Picked).Fill(-2, -2).With(new PopIn()).Owner.Hidden();
            return new(Ui.Frame(cell, "Picture"), frame);
        }
    }

    private static (
        SceneObject List, UiImage?[] BackGrounds) List(SceneObject holder, Shape shape, Action<int> pick, Action close)
    {
        // Each world's floors have a row to themselves.
        List<(int Index, MapKind Item)[]> rows =
        [
            .. shape.Kinds.Index().Where(entry => MapTemplates.Builds(entry.Item))
                .GroupBy(entry => entry.Item.World).SelectMany(world => world.Chunk(shape.Columns)),
        ];
        var width = MathF.Max(shape.Columns * shape.CellSize, NarrowestList) + (2 * ListPadding);
        var list = Ui.Card(holder, $"{shape.Name}List").With(new PopIn())
            .Place(Align.Bottom, shape.ListX, Edge + BarHeight + ListGap, width, (rows.Count * shape.CellSize) + 118);
        var title = Ui.Text(list, "Title", shape.TitleId, size: 22, color: Palette.Coral)
            .Place(Align.Top, 0, -8, width - 20, 38);
        Tool(list, $"{shape.Name}CloseBtn", "EditorDone", "check", close, Panels.Gold)
            .Place(Align.Bottom, 0, 14, MathF.Min(width - 20, ToolWidth), 48);

        var backGrounds = new UiImage?[shape.Kinds.Count];
        foreach (var (line, row) in rows.Index())
        {
            foreach (var (column, (index, kind)) in row.Index())
            {
                var backGround =
                    Item(list, $"{shape.Name}Item{SaveText.Of(index)}", kind, shape.CellSize, () => pick(index));
                var cell = backGround.Owner.Parent!.Place(
                    Align.Top, (column - ((shape.Columns - 1) / 2f)) * shape.CellSize, -50 - (line * shape.CellSize));
                var pointer = cell.Add<PointerEvents>();
                pointer.Enter += _ => title.Text = StringManager.Text(EditMenus.NameId(kind));
                pointer.Exit += _ => title.Text = StringManager.Text(shape.TitleId);
                backGrounds[index] = backGround;
            }
        }

        title.MayShow(shape.Kinds.Select(EditMenus.NameId));
        return (list.Hidden(), backGrounds);
    }

    /// <summary>
    /// Where a bar and its list lie, from the middle of the screen. All three lists fit side by side.
    /// </summary>
    private sealed record Shape(
        string Name, IReadOnlyList<MapKind> Kinds, int Slots, float BarX, float BarWidth, float ListX, int Columns,
        float CellSize)
    {
        public string TitleId => $"Editor{Name}s";
    }
}

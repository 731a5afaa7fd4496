namespace Nubbin.Content;

/// <summary>The achievements window, for any screen to place.</summary>
public static class AchievementsWindow
{
    private const float Inset = 34, Top = -126, GridHeight = 5 * AchievementDisplay.RowHeight;
    private const float GridWidth = AchievementDisplay.Columns * AchievementDisplay.RowHeight;

    /// <summary>Builds it, closed, on a canvas of its own.</summary>
    /// <param name="onClose">The owner's close operation, if it has more to do than close the window.</param>
    public static AchievementDisplay Build(SceneObject? parent, Action? onClose = null)
    {
        AchievementDisplay display = null!;
        var group = Ui.Group(Ui.Canvas("Achievements", Ui.WindowOrder, parent), "Achievement", isShown: false);
        Ui.Dimmer(group.Owner);
        onClose ??= () => display.OnButtonCloseWindow();
        var window = Ui.Window(group.Owner, "Window", 1196, 592, "Achievement", onClose).Place(Align.Center, 0, 14);
        var gauge = Ui.Image(window, "Gauge", Panels.Track)
            .Place(Align.Top, 0, -86, AchievementDisplay.GaugeWidth + 16, 24).Owner;
        var grid = Ui.Scroll(window, "Grid").Place(Align.TopLeft, Inset, Top, GridWidth, GridHeight);
        grid.Content!.Owner.Add(new GridLayout
        {
            Columns = AchievementDisplay.Columns,
            CellSize = new Vector2(AchievementDisplay.RowHeight, AchievementDisplay.RowHeight - 1),
            Align = Align.Top,
        });
        var detail = Ui.Image(window, "Detail", Panels.Well)
            .Place(Align.TopRight, -Inset, Top - 4, 238, GridHeight - 6).Owner;
        WindowGuides.Add(group.Owner, "TapForDetails", (Glyphs.Navigate, "Select"), (Glyphs.Cancel, "Back"));
        return display = group.Owner.Add(new AchievementDisplay
        {
            _canvasGroup = group,
            _upperText = Ui.Label(window, "Count", size: Ui.Heading, align: Align.Left)
                .Place(Align.TopLeft, Inset, -36, 330, 44),
            _gaugeText = Ui.Label(window, "Percent", align: Align.Right, color: Palette.Coral)
                .Place(Align.TopRight, -46, -40, 300, 40),
            _gaugeTransform = Ui.Image(gauge, "Mask", Panels.Bar, Palette.Teal).Place(Align.Left, 8, 0, 0, 10).Rect,
            _selectImage = Ui.Image(detail, "Picture", null).Place(Align.Top, 0, -22, 160, 160)
                .With(new Sway { RockDegrees = 1.5f, Period = 3 }),
            _selectName = Ui.Label(detail, "Name", size: 26, color: Palette.Coral).Place(Align.Top, 0, -188, 214, 78)
                .MayShow(() => TextIds(AchievementSchema.Name).Select(WithPoints)),
            _selectDesc = Ui.Label(detail, "Description", size: 21, align: Align.Top).Fill(14, 274, 14, 12)
                .MayShow(TextIds(AchievementSchema.Desc)),
            _iconScrollRect = grid,
            _contentsTransform = grid.Content,
            _achievementIconParent = grid.Content.Owner,
            _achievementIconTemplate = Cell,
        });
    }

    /// <summary>A round trophy button that opens the window.</summary>
    public static UiButton TrophyButton(SceneObject parent, Action open)
    {
        var button = Ui.IconButton(parent, "Trophy", "trophy");
        var opener = button.Owner.Child("Icon")
            .Add(new AchievementsButton { _icon = [Pictures.Get("icons/trophy")], _open = open });
        button.Clicked += opener.ShowAchievementUI;
        return button;
    }

    /// <summary>The ids of one text of every achievement. They are looked up only when they are listed.</summary>
    internal static IEnumerable<string> TextIds(AchievementSchema column, string suffix = "") =>
        Enumerable.Range(0, (int)AchievementId.Total)
            .Select(id => DataMain.Required.GetData((AchievementId)id, column) + suffix);

    private static string WithPoints(string nameId) => $"{StringManager.Text(nameId)} <size=14>000XP</size>";

    private static SceneObject Cell(SceneObject? parent)
    {
        var cell = Ui.Frame(parent, "Cell").Sized(84, 84);
        var icon = cell.Add(new AchievementIcon
        {
            _cursor = Ui.Image(cell, "Cursor", Panels.Spotlight).Fill(1, 1).With(new PopIn()).Owner,
            _image = Ui.Image(cell, "Picture", null).Fill(6, 6),
        });
        Ui.Pressable(cell, icon.OnSelect);
        return cell;
    }
}

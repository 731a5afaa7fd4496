namespace Nubbin.Content;

/// <summary>The achievements window, for any screen to place.</summary>
public static class AchievementsWindow
{
    private const float Width = 1196, Height = 592;
    private const float Inset = 34, Top = -126, Rows = 5, GridHeight = Rows * AchievementDisplay.RowHeight;
    private const int Columns = AchievementDisplay.Columns;

    /// <summary>A short window's rows and cells: smaller cells leave its detail room for a line of words.</summary>
    private const float ShortRows = 4, ShortCell = 70;

    /// <summary>The detail's picture, whole and on a short window, and how far down it stands.</summary>
    private const float PictureSize = 160, ShortPictureSize = 96, PictureTop = 22;

    private const float DetailWidth = 238, NameHeight = 78, WordsInset = 12;

    /// <summary>The size of the detail's words and of the points after its name, the smallest in the window.</summary>
    private const float DescriptionSize = 22;

    /// <summary>Builds it, closed, on a canvas of its own.</summary>
    /// <param name="onClose">The owner's close operation, if it has more to do than close the window.</param>
    public static AchievementDisplay Build(SceneObject? parent, Action? onClose = null)
    {
        AchievementDisplay display = null!;
        var group = Ui.Group(Ui.Canvas("Achievements", Ui.WindowOrder, parent), "Achievement", isShown: false);
        Ui.Dimmer(group.Owner);
        onClose ??= () => display.OnButtonCloseWindow();
        var window = Ui.Window(group.Owner, "Window", Width, Height, "Achievement", onClose).Place(Align.Center, 0, 14);
        var gauge = Ui.Image(window, "Gauge", Panels.Track)
            .Place(Align.Top, 0, -86, AchievementDisplay.GaugeWidth + 16, 24).Owner;
        var grid = Ui.Scroll(window, "Grid");
        grid.Content!.Owner.Add(new GridLayout
        {
            Columns = Columns,
            CellSize = new Vector2(AchievementDisplay.RowHeight, AchievementDisplay.RowHeight - 1),
            Align = Align.Top,
        });
        var detail = Ui.Image(window, "Detail", Panels.Well).Owner;
        WindowGuides.Add(group.Owner, "TapForDetails", (Glyphs.Navigate, "Select"), (Glyphs.Cancel, "Back"));
        display = group.Owner.Add(new AchievementDisplay
        {
            _canvasGroup = group,
            _upperText = Ui.Label(window, "Count", size: Ui.Heading, align: Align.Left)
                .Place(Align.TopLeft, Inset, -36, 330, 44),
            _gaugeText = Ui.Label(window, "Percent", align: Align.Right, color: Palette.Coral)
                .Place(Align.TopRight, -46, -40, 300, 40),
            _gaugeTransform = Ui.Image(gauge, "Mask", Panels.Bar, Palette.Teal).Place(Align.Left, 8, 0, 0, 10).Rect,
            _selectImage = Ui.Image(detail, "Picture", null).With(new Sway { RockDegrees = 1.5f, Period = 3 }),
            _selectName = Ui.Label(detail, "Name", size: 26, color: Palette.Coral)
                .MayShow(() => TextIds(AchievementSchema.Name).Select(WithPoints)),
            _selectDesc = Ui.Label(detail, "Description", size: DescriptionSize, align: Align.Top)
                .MayShow(TextIds(AchievementSchema.Desc)),
            _iconScrollRect = grid,
            _contentsTransform = grid.Content,
            _achievementIconParent = grid.Content.Owner,
            _achievementIconTemplate = Cell,
        });
        window.Add(new AchievementsFit
        {
            Size = new Vector2(Width, Height),
            RowHeight = AchievementDisplay.RowHeight,
            SmallestText = DescriptionSize,
            Cells = () => grid.Content!.Owner.Children.Count,
            Lay = isShort => Lay(window, grid, detail, isShort),
        });
        return display;
    }

    /// <summary>
    /// Lays the window out whole, or shorter: a row fewer of smaller cells, and a smaller picture in a wider detail.
    /// </summary>
    private static void Lay(SceneObject window, ScrollView grid, SceneObject detail, bool isShort)
    {
        var (rows, cell) = isShort ? (ShortRows, ShortCell) : (Rows, AchievementDisplay.RowHeight);
        var lost = GridHeight - (rows * cell);
        window.Rect.Size = new Vector2(Width, Height - lost);
        grid.Owner.Place(Align.TopLeft, Inset, Top, Columns * cell, rows * cell);
        var content = grid.Content!;
        content.Owner.Require<GridLayout>().CellSize = new Vector2(cell, cell - 1);
        var cells = content.Owner.Children;
        content.SizeDelta = content.SizeDelta with { Y = MathF.Ceiling(cells.Count / (float)Columns) * cell };
        var scale = cell / AchievementDisplay.RowHeight;
        foreach (var each in cells)
        {
            each.Transform.LocalScale = new Vector3(scale, scale, 1);
        }

        var width = DetailWidth + (Columns * (AchievementDisplay.RowHeight - cell));
        detail.Place(Align.TopRight, -Inset, Top - 4, width, (rows * cell) - 6);
        var picture = isShort ? ShortPictureSize : PictureSize;
        detail.Child("Picture").Place(Align.Top, 0, -PictureTop, picture, picture);
        var nameTop = PictureTop + picture + 6;
        detail.Child("Name").Place(Align.Top, 0, -nameTop, width - (2 * WordsInset), NameHeight);
        detail.Child("Description").Fill(WordsInset + 2, nameTop + NameHeight + 8, WordsInset + 2, WordsInset);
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

    private static string WithPoints(string nameId) =>
        $"{StringManager.Text(nameId)} {AchievementDisplay.PointsTag}000XP</size>";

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

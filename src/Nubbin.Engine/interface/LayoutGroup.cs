namespace Nubbin.Engine;

/// <summary>Places its active children every tick while it is enabled. They keep their own sizes and pivots.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> items = [];
    private readonly List<Area> cells = [];

    /// <summary>Where the whole block sits within the group's rectangle.</summary>
    public Align Align { get; set; } = Align.Center;

    public Vector2 Padding { get; set; }

    /// <summary>Whether the group's rectangle grows and shrinks to hold the block.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for a caller that needs their positions before the tick ends.</summary>
    public void Arrange()
    {
        items.Clear();
        cells.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } item)
            {
                items.Add(item);
            }
        }

        AddCells(items, cells);
        var extent = Vector2.Zero;
        foreach (var cell in cells)
        {
            extent = Vector2.Max(extent, cell.Max);
        }

        if (FitsContent)
        {
            this.Rect.Size = extent + (2 * Padding);
        }

        var block = this.Rect.Area.Holding(extent + (2 * Padding), Align);
        for (var i = 0; i < items.Count; i++)
        {
            var (item, cell) = (items[i], cells[i]);
            var corner = new Vector2(block.Min.X + Padding.X + cell.Min.X, block.Max.Y - Padding.Y - cell.Max.Y);
            var pivot = new Area(corner, cell.Size).Holding(item.Size, Align.Center).PointAt(item.Pivot);
            item.Transform.LocalPosition = new Vector3(pivot, item.Transform.LocalPosition.Z);
        }
    }

    protected override void OnStart() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    /// <summary>Each item's cell, measured right and down from the block's top left corner.</summary>
    private protected abstract void AddCells(List<UiRect> items, List<Area> cells);
}

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private protected override void AddCells(List<UiRect> items, List<Area> cells)
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var (across, next) = (Vector2.Zero, Vector2.Zero);
        foreach (var item in items)
        {
            across = Vector2.Max(across, item.Size * (Vector2.One - along));
        }

        foreach (var item in items)
        {
            cells.Add(new Area(next, (item.Size * along) + across));
            next += (item.Size + new Vector2(Spacing)) * along;
        }
    }
}

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override void AddCells(List<UiRect> items, List<Area> cells)
    {
        for (var i = 0; i < items.Count; i++)
        {
            cells.Add(new Area(new Vector2(i % Columns, i / Columns) * (CellSize + Spacing), CellSize));
        }
    }
}

/// <summary>Keeps its rectangle just wide enough for one line of text that is stretched within it.</summary>
public sealed class FitToText : Component
{
    public required Label Label { get; init; }

    /// <summary>
    /// How far its words may shrink where the screen is too narrow for them, so that it ends at the screen's margin;
    /// at 1 it keeps its words whole wherever it reaches.
    /// </summary>
    public float LeastScaleOnScreen { get; init; } = 1;

    public void Fit()
    {
        (Label.Wraps, Label.MinScale) = (false, 1);
        var margins = Label.Owner == Owner ? 0 : -Label.Rect.SizeDelta.X;
        var width = MathF.Ceiling(Label.Layout.Size.X) + margins;
        var room = Screen.Width - ScreenRoom.Margin - this.Rect.ScreenArea.Min.X;
        if (LeastScaleOnScreen < 1 && width > room)
        {
            (Label.MinScale, width) = (LeastScaleOnScreen, room);
        }

        this.Rect.Size = this.Rect.Size with { X = width };
    }

    protected internal override void OnLateUpdate() => Fit();
}

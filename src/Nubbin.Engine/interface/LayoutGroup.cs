namespace Nubbin.Engine;

/// <summary>Places its active children every tick while it is enabled. They keep their own sizes and pivots.</summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Where the whole block sits within the group's rectangle.</summary>
    public Align Align { get; set; } = Align.Center;

    public Vector2 Padding { get; set; }

    /// <summary>Whether the group's rectangle grows and shrinks to hold the block.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Places the children now, for a caller that needs their positions before the tick ends.</summary>
    public void Arrange()
    {
        var items = Owner.Children.Where(child => child.ActiveSelf).Select(child => child.Get<UiRect>())
            .OfType<UiRect>().ToList();
        var cells = Cells(items);
        var extent = cells.Aggregate(Vector2.Zero, (most, cell) => Vector2.Max(most, cell.Max));
        if (FitsContent)
        {
            this.Rect.Size = extent + (2 * Padding);
        }

        var block = this.Rect.Area.Holding(extent + (2 * Padding), Align);
        foreach (var (item, cell) in items.Zip(cells))
        {
            var corner = new Vector2(block.Min.X + Padding.X + cell.Min.X, block.Max.Y - Padding.Y - cell.Max.Y);
            var pivot = new Area(corner, cell.Size).Holding(item.Size, Align.Center).PointAt(item.Pivot);
            item.Transform.LocalPosition = new Vector3(pivot, item.Transform.LocalPosition.Z);
        }
    }

    protected override void OnStart() => Arrange();

    protected internal override void OnLateUpdate() => Arrange();

    /// <summary>Each item's cell, measured right and down from the block's top left corner.</summary>
    private protected abstract List<Area> Cells(List<UiRect> items);
}

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    private protected override List<Area> Cells(List<UiRect> items)
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across =
            items.Aggregate(Vector2.Zero, (most, item) => Vector2.Max(most, item.Size)) * (Vector2.One - along);
        var next = Vector2.Zero;
        return items.ConvertAll(item =>
        {
            var cell = new Area(next, (item.Size * along) + across);
            next += (item.Size + new Vector2(Spacing)) * along;
            return cell;
        });
    }
}

/// <summary>Equal cells, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required int Columns { get; set; }

    public required Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }

    private protected override List<Area> Cells(List<UiRect> items) =>
        [.. items.Select((_, i) => new Area(new Vector2(i % Columns, i / Columns) * (CellSize + Spacing), CellSize))];
}

/// <summary>Keeps its rectangle just wide enough for one line of text that is stretched within it.</summary>
public sealed class FitToText : Component
{
    public required Label Label { get; init; }

    public void Fit()
    {
        (Label.Wraps, Label.MinScale) = (false, 1);
        var margins = Label.Owner == Owner ? 0 : -Label.Rect.SizeDelta.X;
        this.Rect.Size = this.Rect.Size with { X = MathF.Ceiling(Label.Layout.Size.X) + margins };
    }

    protected internal override void OnLateUpdate() => Fit();
}

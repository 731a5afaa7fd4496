namespace Nubbin.Engine;

/// <summary>
/// Marks what a pop-up must leave uncovered while it is drawn: a control under the thumb, a card or a caption that is
/// being read. A pop-up waits for a place in its column that is clear of all of them (see <see cref="ScreenRoom"/>).
/// </summary>
public sealed class KeepsRoom : Component
{
    /// <summary>Less than this, in canvas units, is a touch rather than an overlap.</summary>
    private const float Touching = 2;

    /// <summary>How far what keeps its room may reach past its rectangle as it rocks or swells.</summary>
    private const float Sway = 6;

    /// <summary>Whether anything that keeps its room is drawn over more than an edge of this area.</summary>
    public static bool AnyOver(Area area) =>
        Find.All<KeepsRoom>().Exists(kept => kept.Owner.IsDrawn && IsOver(kept.Reach(), area));

    /// <summary>Whether it is drawn over more than an edge of this area.</summary>
    public bool IsOver(Area area) => Owner.IsDrawn && IsOver(Reach(), area);

    /// <summary>What it covers on the screen, with what it holds over its edges: a portrait, a badge.</summary>
    public Area Reach()
    {
        var reach = this.Rect.ScreenArea;
        foreach (var child in Owner.Children.Where(child => child.ActiveSelf && child.Get<UiRect>() is not null))
        {
            var area = child.Rect.ScreenArea;
            var min = Vector2.Min(reach.Min, area.Min);
            reach = new Area(min, Vector2.Max(reach.Max, area.Max) - min);
        }

        return reach;
    }

    /// <summary>Whether it reaches into the area, or nearer it than a hair: it may rock or swell a little.</summary>
    private static bool IsOver(Area kept, Area area) =>
        kept.Grown(Sway).Overlap(area) is { Size: var overlap } && overlap.X > Touching && overlap.Y > Touching;
}

namespace Nubbin.Content;

/// <summary>
/// A ring that goes round what a page of the tutorial speaks of, wherever the screen's shape has put it, a little
/// wider than all of it together.
/// </summary>
internal sealed class RingAround : Component
{
    public required SceneObject[] Targets { get; init; }

    /// <summary>How far out from its targets it runs.</summary>
    public required float Margin { get; init; }

    /// <summary>What its targets cover on the screen together, with its margin.</summary>
    public Area Circled => Targets.Select(target => target.Rect.ScreenArea)
        .Aggregate((a, b) => new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max) - Vector2.Min(a.Min, b.Min)))
        .Grown(Margin);

    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Owner.Parent?.Get<UiRect>() is not { } frame ||
            (frame.FromScreen(Circled.Min), frame.FromScreen(Circled.Max)) is not ({ } min, { } max))
        {
            return;
        }

        this.Rect.Place(Align.BottomLeft, min - frame.Area.Min, max - min);
    }
}

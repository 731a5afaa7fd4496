namespace Nubbin.Engine;

/// <summary>
/// Keeps a window within the room that the screen has for it, inside the margins and over the prompts along the foot.
/// Where it is too large for that room, as on a small screen, it is drawn smaller, though never so small that its
/// smallest words fall below <see cref="Screen.SmallestTextSize"/>; where it would reach past an edge, it moves in
/// from its place.
/// </summary>
public sealed class KeptOnScreen : Component
{
    /// <summary>How far up the prompts along the foot of the screen reach.</summary>
    public const float PromptsTop = 64;

    private Vector2 _home, _placed;
    private bool _isPlaced;


    /// <summary>What the screen leaves for a window.</summary>
    public static Area Room => new(
        new Vector2(ScreenRoom.Margin, PromptsTop + ScreenRoom.Gap),
        Screen.Size - new Vector2(2 * ScreenRoom.Margin, PromptsTop + ScreenRoom.Gap + ScreenRoom.Margin));

    protected internal override void OnLateUpdate()
    {
        var rect = this.Rect;
        if (!_isPlaced || rect.AnchoredPosition != _placed)
        {
            (_home, _isPlaced) = (rect.AnchoredPosition, true);
        }

        Transform.LocalScale = Vector3.One;
        rect.AnchoredPosition = _home;
        var (room, reach) = (Room, Reach());
        var scale = Math.Clamp(MathF.Min(room.Size.X / reach.Size.X, room.Size.Y / reach.Size.Y), LeastScale(), 1);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        var shift = ScreenRoom.ShiftInto(Reach(), room);
        rect.AnchoredPosition = _placed = _home + (shift / (Owner.Parent?.Transform.Scale.X ?? 1));
    }

    /// <summary>The smallest scale at which the smallest words that it shows still read.</summary>
    private float LeastScale()
    {
        var smallest = Owner.GetAllInChildren<Label>()
            .Where(label => label.Enabled && label.Text.Length > 0)
            .Select(label => label.Layout.SmallestSize * label.Transform.Scale.Y / Transform.Scale.Y)
            .DefaultIfEmpty(Screen.SmallestTextSize).Min();
        return MathF.Min(1, Screen.SmallestTextSize / smallest);
    }

    /// <summary>What it covers on the screen, with what it holds over its edges: a ribbon, a close button.</summary>
    private Area Reach()
    {
        var reach = this.Rect.ScreenArea;
        foreach (var child in Owner.Children)
        {
            if (child.ActiveSelf && child.Get<UiRect>() is { } rect)
            {
                var area = rect.ScreenArea;
                var min = Vector2.Min(reach.Min, area.Min);
                reach = new Area(min, Vector2.Max(reach.Max, area.Max) - min);
            }
        }

        return reach;
    }
}

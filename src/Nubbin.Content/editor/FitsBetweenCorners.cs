namespace Nubbin.Content;

/// <summary>
/// Draws what stands in the middle of the screen's foot smaller where the screen is too narrow for it to keep clear
/// of the cards in the two bottom corners. It scales about its own pivot, which sits at the foot. Where that would
/// draw its words too small to read, the right corner's cards stand up on it instead, and it takes the foot from the
/// left card to the screen's right edge.
/// </summary>
internal sealed class FitsBetweenCorners : Component
{
    /// <summary>How far it reaches to either side of its middle, at full size.</summary>
    public required float Reach { get; init; }

    /// <summary>How tall it stands from the screen's foot, at full size.</summary>
    public required float Height { get; init; }

    /// <summary>How far the corners' cards reach in from the screen's sides, and how far in its sides stand.</summary>
    public required float LeftCorner { get; init; }

    public required float RightCorner { get; init; }

    public required float Edge { get; init; }

    /// <summary>Its smallest words, which must still read wherever it is drawn.</summary>
    public required float SmallestText { get; init; }

    /// <summary>The right corner's cards, pinned to the foot, which stand up on it on a narrow screen.</summary>
    public required SceneObject[] RightCards { get; init; }

    private float LeastScale => Screen.SmallestTextSize / SmallestText;

    protected override void OnLateUpdate()
    {
        var between = ((Screen.Width / 2) - MathF.Max(LeftCorner, RightCorner)) / Reach;
        var isLifting = between < MathF.Min(1, LeastScale);
        var (left, right) = (LeftCorner + ScreenRoom.Gap, Screen.Width - Edge);
        var scale = isLifting ? MathF.Min(1, (right - left) / (2 * Reach)) : Math.Clamp(between, 0, 1);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        this.Rect.AnchoredPosition = new Vector2(isLifting ? ((left + right) / 2) - (Screen.Width / 2) : 0, 0);

        var foot = isLifting ? (Height * scale) + ScreenRoom.Gap : Edge;
        foreach (var card in RightCards)
        {
            card.Rect.AnchoredPosition = card.Rect.AnchoredPosition with { Y = foot };
        }
    }
}

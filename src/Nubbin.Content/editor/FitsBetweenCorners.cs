namespace Nubbin.Content;

/// <summary>
/// Draws what stands in the middle of the screen's foot smaller where the screen is too narrow for it to keep clear
/// of the cards in the two bottom corners. It scales about its own pivot, which sits at the foot.
/// </summary>
internal sealed class FitsBetweenCorners : Component
{
    /// <summary>How far it reaches to either side of the middle, at full size.</summary>
    public required float Reach { get; init; }

    /// <summary>How far the corners' cards reach in from the screen's sides.</summary>
    public required float Corners { get; init; }

    protected override void OnLateUpdate()
    {
        var scale = Math.Clamp(((Screen.Width / 2) - Corners) / Reach, 0, 1);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}

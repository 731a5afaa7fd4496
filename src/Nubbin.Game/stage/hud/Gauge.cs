namespace Nubbin.Game;

/// <summary>A bar that shows a share of something, and is on the screen only while there is any.</summary>
/// <param name="Root">The whole gauge.</param>
/// <param name="Bar">The part whose width is set.</param>
/// <param name="FullWidth">That width when the gauge is full.</param>
public sealed record Gauge(SceneObject Root, UiRect Bar, float FullWidth)
{
    public const float Height = 7;

    public void Show(float share)
    {
        Root.SetActive(share > 0);
        Bar.SizeDelta = new Vector2(share > 0 ? FullWidth * MathF.Min(1, share) : 0, Height);
    }
}

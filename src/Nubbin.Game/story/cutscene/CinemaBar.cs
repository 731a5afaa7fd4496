namespace Nubbin.Game;

/// <summary>The two dark bars of a cut-scene, which grow from the screen's top and bottom.</summary>
public sealed class CinemaBar : Component
{
    public const float SlideTime = 0.5f;

    private const float Height = 50;

    public void Play() => Grow(Height, SlideTime);

    public void Stop() => Grow(0, SlideTime);

    protected override void OnCreate() => Grow(0, time: 0);

    private void Grow(float height, float time)
    {
        foreach (var bar in Owner.Children)
        {
            bar.Rect.TweenSize(bar.Rect.SizeDelta with { Y = height }, time).Ease(Ease.Linear);
        }
    }
}

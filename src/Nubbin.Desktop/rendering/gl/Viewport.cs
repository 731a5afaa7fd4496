namespace Nubbin.Desktop;

/// <summary>A rectangle of pixels, measured from the bottom left of its framebuffer.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the logical screen's shape that fits in the middle of an area.</summary>
    public static Viewport Fit(int width, int height)
    {
        var scale = MathF.Min((float)width / Screen.FullWidth, (float)height / Screen.FullHeight);
        var fitWidth = Math.Max(1, Maths.RoundToInt(Screen.FullWidth * scale));
        var fitHeight = Math.Max(1, Maths.RoundToInt(Screen.FullHeight * scale));
        return new((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }
}

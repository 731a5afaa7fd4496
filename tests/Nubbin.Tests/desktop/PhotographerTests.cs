/*
 * Photographs a launched game at 1024 by 768 and checks that the picture keeps that shape, with
 * ink-coloured bars around the frame; it shares the host tests' collection, so it does not run
 * beside them.
 */
using SkiaSharp;

namespace Nubbin.Tests;

[Collection(nameof(HostTests))]
public sealed class PhotographerTests
{
    [Fact]
    public void A_picture_has_the_windows_own_shape_with_the_bars_beside_the_frame()
    {
        using Photographer photographer = new(1024, 768);
        var world = new GameLauncher { Scene = SceneNames.Landing }.Launch();
        using var picture = photographer.Take(world);
        using var pixels = SKBitmap.FromImage(picture);

        Assert.Equal((1024, 768), (picture.Width, picture.Height));
        Assert.True(IsInk(pixels.GetPixel(0, 0)) && IsInk(pixels.GetPixel(1023, 767)));
        Assert.False(IsInk(pixels.GetPixel(512, 384)));
    }

    /// <summary>
    /// Allows each channel 0.02, about 5 steps of 255, for rounding.
    /// </summary>
    private static bool IsInk(SKColor pixel) =>
        new[] { (pixel.Red, Palette.Ink.R), (pixel.Green, Palette.Ink.G), (pixel.Blue, Palette.Ink.B) }
            .All(part => MathF.Abs((part.Item1 / 255f) - part.Item2) < 0.02f);
}

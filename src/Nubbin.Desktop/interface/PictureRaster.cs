/*
 * Renders pictures into new bitmaps or onto a canvas that is already in use. Pixels and Render
 * prepare the bitmap and its scale, then Draw chooses how to paint by the picture's type;
 * TextPainter comes back to Draw for the sprites within text. Panels are drawn directly at the
 * size asked for, the other kinds in their own units and then stretched. Parsed drawings are
 * shared through one table, which PrepareAll fills ahead of need.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Nubbin.Desktop;

/// <summary>Turns pictures into pixels, on the processor.</summary>
public static class PictureRaster
{
    /// <summary>
    /// An entry lasts no longer than its picture. When two threads ask at once, GetValue may build
    /// two Lazy objects but keeps one, so the slow parsing still happens once per picture.
    /// </summary>
    private static readonly ConditionalWeakTable<VectorPicture, Lazy<SKSvg>> Drawings = [];

    /// <summary>Rows of RGBA bytes with straight alpha, top row first.</summary>
    public static byte[] Pixels(Picture picture, int width, int height)
    {
        var size = new Vector2(width, height);
        using var bitmap = Render(picture, size, margin: 0, new SKSizeI(width, height), SKAlphaType.Unpremul);
        return bitmap.Bytes;
    }

    /// <summary>Reads every drawing in the background, so that none stalls the frame that first shows it.</summary>
    public static BackgroundWork PrepareAll() =>
        new(Pictures.Shelf.Names.Select<string, Action>(name => () => DrawingOf(Pictures.Shelf[name])));

    /// <summary>A picture at a size, with a clear margin around it, filling a bitmap of so many pixels.</summary>
    internal static SKBitmap Render(Picture picture, Vector2 size, float margin, SKSizeI pixels, SKAlphaType alpha)
    {
        // The caller owns the returned bitmap and must dispose of it.
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, alpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // From here on the canvas counts in picture units: a width of 100 with a margin of 10 in
        // 240 pixels gives 240 / 120 = 2 pixels to the unit.
        canvas.Scale(pixels.Width / (size.X + (2 * margin)), pixels.Height / (size.Y + (2 * margin)));
        canvas.Translate(margin, margin);
        Draw(canvas, picture, size);
        return bitmap;
    }

    /// <summary>Draws a picture from the origin to a size.</summary>
    internal static void Draw(SKCanvas canvas, Picture picture, Vector2 size)
    {
        // A panel leaves before the scaling below, which would stretch its corners, border and
        // stitches.
        if (picture is PanelPicture panel)
        {
            PanelPainter.Draw(canvas, panel, size);
            return;
        }

        // Puts the caller's matrix back on leaving, whichever case ran.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        switch (picture)
        {
            // A vector picture whose parsing gave no drawing matches no case and leaves the canvas
            // untouched.
            case VectorPicture vector when DrawingOf(vector) is { } drawing:
                canvas.DrawPicture(drawing);
                break;
            case TextPicture text:
                canvas.Translate(text.Margin, text.Margin);
                TextPainter.Draw(canvas, text, Typefaces.Language);
                break;
            case PixelPicture pixels:
                DrawPixels(canvas, pixels.Width, pixels.Height, pixels.Rgba, SKAlphaType.Unpremul, picture.Size);
                break;
            case SnapshotPicture { Snapshot: { Pixels: { } rgba } shot }:
                DrawPixels(canvas, shot.Width, shot.Height, rgba, SKAlphaType.Opaque, picture.Size);
                break;
        }
    }

    internal static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Alpha is set to one before the multiplication so that it is not applied to itself: 0.5 stays
    /// 0.5 and does not become 0.25.
    /// </summary>
    internal static Vector4 Premultiplied(this Color color) => color.WithAlpha(1).ToVector() * Maths.Clamp01(color.A);

    private static SKPicture? DrawingOf(VectorPicture picture) =>
        Drawings.GetValue(
            picture, static vector => new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(vector.Svg))).Value.Picture;

    private static void DrawPixels(SKCanvas canvas, int width, int height, byte[] rgba, SKAlphaType alpha, Vector2 size)
    {
        // The bytes are copied, four to a pixel, so the array may change once this returns.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha), rgba);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
    }
}

/*
 * Paints a panel in layers from back to front with one shared paint: shadow, lip, face, border,
 * stitching. The layers all go through the local Shape, which insets a rounded rectangle and
 * shrinks its corners by the same amount, so that the outlines stay parallel. The order matters
 * twice over: later layers cover earlier ones, and the paint's shader, style and stroke carry over
 * from one step to the next.
 */
using SkiaSharp;

namespace Nubbin.Desktop;

/// <summary>Draws a sheet of paper from the origin to a size.</summary>
internal static class PanelPainter
{
    private const float StitchInset = 9;
    private const float StitchLength = 11;

    private static readonly Color ShadowColor = Palette.Ink.WithAlpha(0.26f);
    private static readonly Color LipTint = new(0.9f, 0.79f, 0.7f);

    public static void Draw(SKCanvas canvas, PanelPicture panel, Vector2 size)
    {
        // Corners stop at half the shorter side: a radius of 20 on a 100 by 24 panel becomes 12.
        var radius = Math.Min(panel.Radius, Math.Min(size.X, size.Y) / 2);
        var below = panel.FillBelow ?? panel.Fill;
        using var paint = new SKPaint { IsAntialias = true };

        // The drop moves the whole shape down, while the lift raises only its bottom edge.
        void Shape(Color color, float inset, float drop = 0, float lift = 0)
        {
            var corner = Math.Max(0, radius - inset);
            paint.ColorF = color.ToSkia();
            canvas.DrawRoundRect(
                new SKRect(inset, inset + drop, size.X - inset, size.Y - inset + drop - lift), corner, corner, paint);
        }

        if (panel.Shadow > 0)
        {
            Shape(ShadowColor, 0, drop: panel.Shadow);
        }

        var edge = panel.BorderWidth / 2;
        if (panel.Lip > 0)
        {
            Shape(below * LipTint, edge);
        }

        SKColor[] stops = [(SKColor)panel.Fill.ToSkia(), (SKColor)below.ToSkia()];
        using var fade = SKShader.CreateLinearGradient(default, new SKPoint(0, size.Y), stops, SKShaderTileMode.Clamp);
        paint.Shader = panel.FillBelow is null ? null : fade;
        // A shader takes only its opacity from the paint's colour, so opaque white shows the fade
        // unaltered. With a border of 4 and a lip of 6, the face ends 10 above the bottom and the
        // border covers the last 4, which leaves exactly 6 of lip in view.
        Shape(panel.FillBelow is null ? panel.Fill : Color.White, edge, lift: panel.Lip > 0 ? panel.Lip + edge : 0);

        (paint.Shader, paint.Style, paint.StrokeWidth) = (null, SKPaintStyle.Stroke, panel.BorderWidth);
        // Skia draws a stroke of width zero as a hairline, so a panel without a border must skip
        // this.
        if (panel.BorderWidth > 0)
        {
            Shape(panel.Border, edge);
        }

        if (panel.Stitch.A > 0)
        {
            using var dashes = SKPathEffect.CreateDash([StitchLength, StitchLength], 0);
            (paint.PathEffect, paint.StrokeWidth, paint.StrokeCap) = (dashes, 2.5f, SKStrokeCap.Round);
            Shape(panel.Stitch, panel.BorderWidth + StitchInset);
        }
    }
}

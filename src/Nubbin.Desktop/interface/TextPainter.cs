/*
 * Paints glyphs that the layout has already placed, in three passes: the outlines, the letters,
 * then the sprites. Finishing the outlines first keeps one letter's rim from covering its
 * neighbour's fill. DrawLetter measures the system's face and fits it to the cell, while
 * DrawSprite hands its picture to PictureRaster.Draw inside a tinted layer. The letters share one
 * font and one paint, whose settings are renewed for each.
 */
using System.Text;
using SkiaSharp;

namespace Nubbin.Desktop;

/// <summary>
/// Draws laid-out text with its top left corner at the origin, fitting the system's glyphs into their cells.
/// </summary>
internal static class TextPainter
{
    /// <summary>
    /// Stroke widths are shares of the glyph's size: at size 50 this adds a stroke of 2, half of it
    /// outside the letter's edge.
    /// </summary>
    private const float HeavyStroke = 0.04f;

    // The rounded face is a little light for lettering at a glance, and lighter than the Asian bold faces beside it.
    private const float LatinStroke = 0.014f;
    private const int FirstAsianCharacter = 0x2E80;

    public static void Draw(SKCanvas canvas, TextPicture text, string language)
    {
        using var font = new SKFont { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Style = SKPaintStyle.StrokeAndFill };
        // Spaces are dropped only after the count is taken, so they use up visible glyphs too.
        var glyphs = text.Layout.Glyphs.Take(text.VisibleGlyphs)
            .Where(placed => !Rune.IsWhiteSpace(placed.Glyph.Rune)).ToList();
        // A letter without an advance has no cell to fit and would be squeezed to nothing.
        var letters = glyphs.FindAll(placed => placed.Glyph.Sprite is null && placed.Advance > 0);
        if (text.Outline is { Width: > 0, Color.A: > 0 } outline)
        {
            letters.ForEach(letter => DrawLetter(letter, outline.Color, outline.Width));
        }

        letters.ForEach(letter => DrawLetter(letter, letter.Glyph.Color ?? text.Color, 0));
        glyphs.ForEach(placed => DrawSprite(canvas, placed));

        void DrawLetter(PlacedGlyph placed, Color color, float rim)
        {
            var glyph = placed.Glyph;
            // A roman spelling replaces the rune and is measured and squeezed as a single letter.
            var character = GlyphMetrics.RomanSpelling(glyph.Rune) ?? glyph.Rune.ToString();
            (font.Typeface, font.Size, font.ScaleX) = (Typefaces.For(character[0], language), glyph.Size, 1);
            var width = font.MeasureText(character);
            // The width was measured at a scale of 1, set just above. In a cell of 24, a letter 30
            // wide is squeezed to 0.8, while one 20 wide keeps its shape and starts 2 further in.
            font.ScaleX = Math.Min(1, placed.Advance / Math.Max(width, 0.01f));
            // Below the first Asian character the share is 0.04 or 0.014, from there on 0.026 or
            // nothing. The rim is doubled because half of a stroke falls inside the letter.
            var weight =
                (glyph.Heavy ? HeavyStroke : LatinStroke) - (glyph.Rune.Value < FirstAsianCharacter ? 0 : LatinStroke);
            (paint.ColorF, paint.StrokeWidth) = (color.ToSkia(), (weight * glyph.Size) + (2 * rim));
            var x = placed.X + ((placed.Advance - (width * font.ScaleX)) / 2);
            canvas.DrawText(character, x, placed.Baseline, SKTextAlign.Left, font, paint);
        }
    }

    private static void DrawSprite(SKCanvas canvas, PlacedGlyph placed)
    {
        if (placed.Glyph is not { Sprite: { } sprite } glyph)
        {
            return;
        }

        // Height alone sets the scale, so the sprite keeps its proportions.
        var size = sprite.Size * (GlyphMetrics.SpriteHeight * glyph.Size / sprite.Size.Y);
        // Y points down here, so the middle between ascent and descent lies above the baseline by
        // half their difference.
        var middle = placed.Baseline - ((GlyphMetrics.Ascent - GlyphMetrics.Descent) / 2 * glyph.Size);
        using var filter =
            SKColorFilter.CreateBlendMode((SKColor)(glyph.Color ?? Color.White).ToSkia(), SKBlendMode.Modulate);
        using var tint = new SKPaint { ColorFilter = filter };
        // Draw takes no colour, so the sprite goes to a layer that is multiplied by the tint on
        // Restore; white changes nothing.
        canvas.SaveLayer(tint);
        canvas.Translate(placed.X + ((placed.Advance - size.X) / 2), middle - (size.Y / 2));
        PictureRaster.Draw(canvas, sprite, size);
        canvas.Restore();
    }
}

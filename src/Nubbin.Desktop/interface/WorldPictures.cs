/*
 * Appends one quad to the caller's list for each visible graphic that stands outside a canvas,
 * with textures from a cache of its own. Collect should run once a frame, since its closing
 * EndFrame ages the textures and may delete those out of use.
 */
namespace Nubbin.Desktop;

/// <summary>Turns the labels and sprites that stand in the world into quads.</summary>
internal sealed class WorldPictures(Gpu gpu)
{
    private const float TextPixelsPerUnit = 2;
    private const float LeastSide = 256;

    private readonly TextureCache _textures = new(gpu);

    public void Collect(Quaternion view, List<Quad> quads)
    {
        foreach (var graphic in Find.All<WorldGraphic>())
        {
            if (graphic is { Enabled: true, Alpha: > 0, Face: var (picture, size) } &&
                graphic.Owner.GetInParent<Canvas>() is null)
            {
                var turn = graphic.FacesCamera ? view : graphic.Transform.Rotation;
                // Half extents: a graphic of 4 by 2 at a scale of 1 gives a right of length 2 and
                // an up of length 1.
                var half = size * graphic.Transform.Scale.XY / 2;
                var (right, up) = (turn * Vector3.Right * half.X, turn * Vector3.Up * half.Y);
                var tint = graphic.Tint.Premultiplied();
                quads.Add(new Quad(TextureOf(picture, size), graphic.Transform.Position, right, up,
                    new Vector4(0, 0, 1, 1), tint));
            }
        }

        _textures.EndFrame();
    }

    /// <summary>
    /// Drawn at the picture's own size, whatever its size in the world. A panel keeps its height
    /// and takes its proportions from the world: a height of 100 shown as 3 by 1.5 becomes 200 by
    /// 100.
    /// </summary>
    private uint TextureOf(Picture picture, Vector2 shown)
    {
        // A panel has no proportions of its own.
        var size = picture is PanelPicture ? picture.Size.Y * shown / Math.Max(shown.Y, 1e-3f) : picture.Size;
        // Other pictures get at least 256 pixels on the longer side: 64 by 32 is drawn at 4 pixels
        // to the unit.
        var detail = picture is TextPicture ? TextPixelsPerUnit : Math.Max(1, LeastSide / Math.Max(size.X, size.Y));
        return _textures.Get(picture, size, margin: 0, detail, mipmapped: true);
    }
}

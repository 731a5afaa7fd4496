using SkiaSharp;

namespace Nubbin.Desktop;

/// <summary>
/// Keeps each picture as a texture of the size at which it is shown, for as long as it goes on being shown.
/// </summary>
internal sealed class TextureCache(Gpu gpu)
{
    private const int LargestSide = 4096;
    private const int SweepInterval = 30;

    // A texture that served a single frame was one step of a tween; others may well come back.
    private const int FleetingLife = 2;
    private const int UsualLife = 1200;

    private readonly Dictionary<Request, Entry> _entries = [];
    private int _frame;

    /// <summary>A premultiplied texture, top row first, that holds the picture and its margin.</summary>
    public uint Get(Picture picture, Vector2 size, float margin, float pixelsPerUnit, bool mipmapped = false)
    {
        var pixels = Vector2.Clamp(
            Vector2.Round((size + new Vector2(2 * margin)) * pixelsPerUnit), Vector2.One, new(LargestSide));
        var request = new Request(picture, new SKSizeI((int)pixels.X, (int)pixels.Y), Vector2.Round(size), mipmapped);
        if (!_entries.TryGetValue(request, out var entry))
        {
            using var bitmap = PictureRaster.Render(picture, size, margin, request.Pixels, SKAlphaType.Premul);
            var texture = mipmapped
                ? QuadPass.MakeTexture(gpu, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan())
                : gpu.MakeTexture(bitmap.Width, bitmap.Height, pixels: bitmap.GetPixelSpan());
            entry = _entries[request] = new Entry(texture, _frame);
        }

        entry.LastUsed = _frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval != 0)
        {
            return;
        }

        foreach (var (request, entry) in _entries)
        {
            var isFleeting = entry.LastUsed == entry.Made || request.Picture is TextPicture or SnapshotPicture;
            if (_frame - entry.LastUsed > (isFleeting ? FleetingLife : UsualLife))
            {
                gpu.Gl.DeleteTexture(entry.Texture);
                _entries.Remove(request);
            }
        }
    }

    private readonly record struct Request(Picture Picture, SKSizeI Pixels, Vector2 Size, bool Mipmapped);

    private sealed record Entry(uint Texture, int Made)
    {
        public int LastUsed { get; set; }
    }
}

/*
 * Works out each pixel by formula, so there is no image to load. The painter finds the cell a
 * pixel lies in and its place there, from −1 to 1 with y up, then takes grey from the shading and
 * alpha from the cover. Apart from the dot, outlines are signed distances, built from shared balls
 * and strokes and turned into soft edges. The full sheet and the single pictures go through the
 * same loop.
 */
namespace Nubbin.Engine;

/// <summary>Paints the <see cref="ParticleShape"/>s, white with a little shading, into one square picture.</summary>
public static class ParticleAtlas
{
    /// <summary>Shape n is in column n % Columns of row n / Columns.</summary>
    public const int Columns = 4;
    public const int CellSize = 128;
    /// <summary>
    /// The square has as many rows as columns, which gives room for 16 shapes, just what the enum
    /// holds; a 17th would not be painted.
    /// </summary>
    public const int Size = Columns * CellSize;

    /// <summary>The width of an outline's soft edge, where a cell runs from −1 to 1.</summary>
    private const float Edge = 0.05f;

    /// <summary>
    /// Indexing by the shape's number works because the enum counts up from 0 without gaps. Each
    /// picture is painted when first asked for, then shared.
    /// </summary>
    private static readonly Lazy<Picture>[] Pictures = [.. Enum.GetValues<ParticleShape>()
        .Select(shape => new Lazy<Picture>(() => new PixelPicture(CellSize, CellSize, Paint(CellSize, (int)shape))))];

    /// <summary>Straight-alpha RGBA, the top row first.</summary>
    public static byte[] Paint() => Paint(Size, 0);

    /// <summary>One shape by itself, for the interface.</summary>
    public static Picture PictureOf(ParticleShape shape) => Pictures[(int)shape].Value;

    private static byte[] Paint(int size, int firstShape)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // For a single picture both quotients are 0, which leaves firstShape. In the full
                // sheet, x 300 and y 140 give 4 + 2 = 6, the Drop.
                var shape = (ParticleShape)(firstShape + (y / CellSize * Columns) + (x / CellSize));
                // Takes the pixel's centre and turns y upwards: the top row of a cell gives 127.5,
                // which becomes about 0.996.
                var inCell = new Vector2((x % CellSize) + 0.5f, CellSize - (y % CellSize) - 0.5f);
                var point = (inCell * 2 / CellSize) - Vector2.One;
                var pixel = pixels.AsSpan(((y * size) + x) * 4, 4);
                // Fill writes the alpha byte too, so the cover has to come after it.
                pixel.Fill((byte)(255 * Shade(shape, point)));
                pixel[3] = (byte)(255 * Cover(shape, point));
            }
        }

        return pixels;
    }

    private static float Cover(ParticleShape shape, Vector2 p) => shape switch
    {
        ParticleShape.Dot => MathF.Pow(MathF.Max(0, 1 - p.LengthSquared() / 0.9f), 2.5f),
        ParticleShape.Arc => Inside(Crescent(p)) * Math.Clamp(p.Y * 1.6f + 0.2f, 0, 1),
        _ => Inside(Distance(shape, p)),
    };

    private static float Shade(ParticleShape shape, Vector2 p) => shape switch
    {
        ParticleShape.Puff => 0.88f + 0.12f * Inside(Puff(p + new Vector2(0.1f, -0.16f))),
        ParticleShape.Drop => 0.86f + 0.14f * Inside(Ball(p, -0.17f, -0.25f, 0.16f)),
        ParticleShape.Leaf or ParticleShape.Shard => p.X > 0 ? 0.84f : 1,
        _ => 1,
    };

    /// <summary>
    /// Half covered at distance 0, fully at −0.025 and not at all at 0.025: about three pixels of a
    /// cell.
    /// </summary>
    private static float Inside(float distance) => Math.Clamp(0.5f - distance / Edge, 0, 1);

    /// <summary>Roughly how far a point lies outside the shape; negative inside.</summary>
    private static float Distance(ParticleShape shape, Vector2 p)
    {
        Vector2 corner = Vector2.Abs(p);
        var half = new Vector2(corner.X, p.Y);
        return shape switch
        {
            ParticleShape.Puff => Puff(p),
            ParticleShape.Star => Stroke(Fold(p, 5), Vector2.Zero, new(0, 0.78f), 0.42f, 0.12f),
            ParticleShape.Spark => (MathF.Pow(corner.X, 0.6f) + MathF.Pow(corner.Y, 0.6f) - 0.96f) * 0.6f,
            ParticleShape.Ring => MathF.Abs(p.Length() - 0.82f) - 0.08f,
            ParticleShape.Drop => Stroke(p, new(0, -0.36f), new(0, 0.84f), 0.52f, 0.04f),
            ParticleShape.Leaf => Ball(half, -0.68f, 0, 1.13f),
            ParticleShape.Flake => Flake(Fold(p, 6)),
            ParticleShape.Confetti => MathF.Max(corner.X - 0.42f, corner.Y - 0.75f),
            ParticleShape.Flame => Stroke(Flicker(p), new(0, -0.3f), new(0, 0.86f), 0.6f, 0.04f),
            ParticleShape.Heart => Stroke(half, new(0.4f, 0.3f), new(0, -0.72f), 0.47f, 0.08f),
            ParticleShape.Streak => Stroke(p, new(0, 0.72f), new(0, -0.86f), 0.2f, 0.05f),
            ParticleShape.Snore => Snore(p.Y < 0 ? -p : p),
            ParticleShape.Shard => (corner.X / 0.55f + corner.Y / 0.9f - 1) * 0.47f,
            _ => p.Length() - 0.9f,
        };
    }

    private static Vector2 Flicker(Vector2 p) => p with { X = p.X - 0.06f * MathF.Sin(p.Y * 4) * (p.Y + 1) };

    /// <summary>
    /// The smaller distance joins shapes: six balls around a middle disc.
    /// </summary>
    private static float Puff(Vector2 p) => MathF.Min(Ball(Fold(p, 6), 0, 0.52f, 0.39f), p.Length() - 0.6f);

    /// <summary>
    /// The larger distance with one side negated cuts the lower disc out of the upper, leaving at
    /// most 0.34 at the top.
    /// </summary>
    private static float Crescent(Vector2 p) => MathF.Max(p.Length() - 0.92f, -Ball(p, 0, -0.34f, 0.92f));

    private static float Flake(Vector2 p) => MathF.Min(
        Stroke(p, Vector2.Zero, new(0, 0.84f), 0.09f, 0.07f),
        Stroke(p, new(0, 0.45f), new(0.22f, 0.66f), 0.07f, 0.06f));

    /// <summary>
    /// Holds only the top bar and the diagonal; the caller turns lower points half round, which
    /// supplies the bottom bar.
    /// </summary>
    private static float Snore(Vector2 p) => MathF.Min(
        Stroke(p, new(-0.5f, 0.6f), new(0.5f, 0.6f), 0.17f, 0.17f),
        Stroke(p, new(0.5f, 0.6f), new(-0.5f, -0.6f), 0.17f, 0.17f));

    private static float Ball(Vector2 p, float x, float y, float radius) => Vector2.Distance(p, new(x, y)) - radius;

    /// <summary>A round-ended line whose half-width runs from one value to another.</summary>
    private static float Stroke(Vector2 p, Vector2 from, Vector2 to, float fromWidth, float toWidth)
    {
        float length = Vector2.Distance(from, to);
        Vector2 axis = (to - from) / length;
        float along = Vector2.Dot(p - from, axis);
        float aside = (p - from - axis * along).Length();
        float taper = (fromWidth - toWidth) / length;
        // Slides the nearest point towards the wider end, because a tapering side is not parallel
        // to the axis. The Drop's taper is 0.48 / 1.2 = 0.4. The ends must lie further apart than
        // their widths differ, or the root yields no usable number.
        float share = Math.Clamp((along - aside * taper / MathF.Sqrt(1 - taper * taper)) / length, 0, 1);
        return Vector2.Distance(p, Vector2.Lerp(from, to, share)) - float.Lerp(fromWidth, toWidth, share);
    }

    /// <summary>Mirrors a point into the half-sector beside +y, for shapes with several like arms.</summary>
    private static Vector2 Fold(Vector2 p, int arms)
    {
        // The angle is measured from +y to the nearest arm, then made positive. With 5 arms, 72°
        // apart, a point at 100° lands at 28°.
        float angle = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / arms));
        return new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length();
    }
}

/*
 * Collect asks the world for its particles on each call and appends one quad apiece to the
 * caller's list, which it does not clear. The atlas is painted and premultiplied on a background
 * task begun at construction, and becomes a texture at the first call that finds a particle.
 */
namespace Nubbin.Desktop;

/// <summary>Turns the particles of a game into quads.</summary>
internal sealed class ParticleQuads(Gpu gpu)
{
    private readonly List<ParticleSprite> sprites = [];

    // The atlas takes a moment to paint, and the first scenes have no particles.
    private readonly Task<byte[]> pixels = Task.Run(() => Premultiply(ParticleAtlas.Paint()));
    private uint atlas;

    public void Collect(World world, Quaternion camera, List<Quad> quads)
    {
        sprites.Clear();
        world.Get<ParticleField>().Collect(sprites);
        // Zero marks an atlas not yet made; reading Result waits for the painting if it is still
        // under way.
        if (atlas == 0 && sprites.Count > 0)
        {
            atlas = QuadPass.MakeTexture(gpu, ParticleAtlas.Size, ParticleAtlas.Size, pixels.Result);
        }

        foreach (var sprite in sprites)
        {
            var (right, up) = Axes(sprite, camera);
            var corner =
                new Vector2((int)sprite.Shape % ParticleAtlas.Columns, (int)sprite.Shape / ParticleAtlas.Columns);
            var window = new Vector4(corner, corner.X + 1, corner.Y + 1) / ParticleAtlas.Columns;
            // A glowing sprite keeps its colour but has zero alpha, so premultiplied blending adds
            // its light without covering what is behind.
            Vector4 tint = new(sprite.Color.ToVector().AsVector3() * sprite.Color.A, sprite.Glow ? 0 : sprite.Color.A);
            quads.Add(new Quad(atlas, sprite.Position, right / 2, up / 2, window, tint));
        }
    }

    private static (Vector3 Right, Vector3 Up) Axes(ParticleSprite sprite, Quaternion camera)
    {
        var (right, up) = sprite.Facing == ParticleFacing.Ground
            ? (Vector3.Right, Vector3.Forward)
            : (camera * Vector3.Right, camera * Vector3.Up);
        Vector2 stretch = new(Vector3.Dot(sprite.Stretch, right), Vector3.Dot(sprite.Stretch, up));
        // A stretch overrides the angle. Measured from up, a stretch of (3, 0) has sine 1 and
        // cosine 0, so the quad's up axis turns to the right and grows by 3.
        var (sin, cos) =
            MathF.SinCos(stretch == Vector2.Zero ? sprite.Angle * Maths.Deg2Rad : MathF.Atan2(stretch.X, stretch.Y));
        return (((right * cos) - (up * sin)) * sprite.Size.X,
            ((up * cos) + (right * sin)) * (sprite.Size.Y + stretch.Length()));
    }

    private static byte[] Premultiply(byte[] pixels)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            // The index i | 3 is the pixel's alpha byte, itself left unchanged: 200 at alpha 128
            // becomes 100.
            pixels[i] = i % 4 == 3 ? pixels[i] : (byte)(pixels[i] * pixels[i | 3] / byte.MaxValue);
        }

        return pixels;
    }
}

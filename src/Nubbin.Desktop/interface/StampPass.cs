/*
 * Puts stamps on the screen as quads that need no vertex buffer: the shader receives a corner and
 * two edge vectors and is run for six vertices. Begin must come first, since it sets the OpenGL
 * state and the viewport from which the scale in pixels is worked out. Draw then skips what cannot
 * be seen, picks a shader variant and a cached texture, and paints over whatever was drawn before.
 * End counts as one frame for the texture cache, which ages its textures by it.
 */
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Draws stamps one after another, each from a texture that matches the window's pixels.</summary>
internal sealed class StampPass(Gpu gpu)
{
    private const int Vertices = 6;

    private readonly TextureCache _textures = new(gpu);
    private readonly Dictionary<(bool Solid, bool Cut, bool Sketch), ShaderProgram> _shaders = [];
    /// <summary>
    /// Core OpenGL refuses to draw without a bound vertex array, even when no attribute is read.
    /// </summary>
    private readonly uint _noVertices = gpu.Gl.GenVertexArray();
    private Viewport _area;

    private float PixelsPerUnit => (float)_area.Height / Screen.Height;

    public void Begin(uint target, Viewport area)
    {
        _area = area;
        gpu.Target(target, area);
        gpu.SetDepth(test: false, write: false);
        gpu.Blend(alphaIsCover: true);
        // A mirrored stamp has its corners in the opposite winding and would otherwise vanish.
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.BindVertexArray(_noVertices);
    }

    public void End()
    {
        gpu.Gl.Disable(EnableCap.ScissorTest);
        _textures.EndFrame();
    }

    public void Draw(in Stamp stamp, in Inherited outer)
    {
        var color = stamp.Color * outer.Tint;
        // A panel's shadow falls outside its area, so quad and texture grow by the same margin to
        // hold it.
        var margin = stamp.Picture is PanelPicture panel ? panel.Shadow + 1 : 0;
        var whole = stamp.Area.Grown(margin);
        // The top left corner, as Y points up here. The edges use TransformNormal because they are
        // directions, which the matrix must turn and scale but not move.
        var corner = Vector2.Transform(whole.PointAt(Vector2.UnitY), stamp.ToScreen);
        var across = Vector2.TransformNormal(whole.Size * Vector2.UnitX, stamp.ToScreen);
        var down = Vector2.TransformNormal(whole.Size * -Vector2.UnitY, stamp.ToScreen);
        // The upright box around a turned quad: edges of (3, 4) and (4, -3) give a box of 7 by 7
        // that starts 3 below the corner.
        var reach = new Area(corner + Vector2.Min(across, default) + Vector2.Min(down, default),
            Vector2.Abs(across) + Vector2.Abs(down));
        // Leaving before the texture is fetched means that a hidden stamp neither makes a texture
        // nor keeps one alive. It also keeps empty sizes out of the divisions below.
        if (color.A <= 0 || stamp.Area.Size is { X: <= 0 } or { Y: <= 0 } ||
            reach.Overlap(outer.Mask).Size is { X: <= 0 } or { Y: <= 0 })
        {
            return;
        }

        var shader =
            Shader(stamp.Picture is null, stamp.Filled != Vector3.One || outer.MaskRadius > 0, stamp.Sketch > 0);
        if (stamp.Picture is { } picture)
        {
            // The larger of the two stretches decides, so that neither direction runs short of
            // texels.
            var zoom = Math.Max(across.Length() / whole.Size.X, down.Length() / whole.Size.Y);
            shader.SetTexture(
                "source", 0, _textures.Get(picture, stamp.Area.Size, margin, PixelsPerUnit * Detail(zoom)));
        }

        // At rest, texels fall exactly on pixels, which keeps text sharp.
        if (outer.Motion.IsIdentity && stamp.ToScreen is { M11: > 0.999f and < 1.001f, M12: 0 })
        {
            (corner, across, down) = (Snap(corner), Snap(across), Snap(down));
        }

        shader.Set("corner", corner);
        shader.Set("across", across);
        shader.Set("down", down);
        // The textures hold premultiplied colour, so the tint must be premultiplied as well.
        shader.Set("tint", color.Premultiplied());
        shader.Set("lift", Lift(color));
        shader.Set("filled", stamp.Filled);
        shader.Set("sketch", stamp.Sketch);
        ApplyMask(shader, outer);
        gpu.DrawTriangles(0, Vertices);
    }

    /// <summary>Steps of half an octave, so that a swelling picture is not drawn afresh at every size.</summary>
    private static float Detail(float zoom)
    {
        // The full size serves from half of it to a little above, which covers nearly every pop and press.
        const float leeway = 0.4f;
        // A zoom of 1.3 gives step 1 and 1.41 times the detail; a zoom of 2 gives step 2 and
        // exactly double. The clamp holds the result between about 0.35 and 5.7.
        var step = Math.Clamp(MathF.Ceiling((2 * MathF.Log2(zoom)) - leeway), -3, 5);
        return step == -1 ? 1 : MathF.Pow(2, step / 2);
    }

    /// <summary>A grey multiplier darkens towards ink, since nothing in the book is black.</summary>
    private static Vector3 Lift(Color color) => color.R == color.G && color.G == color.B
        ? Palette.Ink.ToVector().AsVector3() * (1 - color.R) * Maths.Clamp01(color.A)
        : Vector3.Zero;

    /// <summary>
    /// Edges are rounded as well as corners, so that a quad covers a whole number of pixels, just
    /// as its texture does.
    /// </summary>
    private Vector2 Snap(Vector2 point) => Vector2.Round(point * PixelsPerUnit) / PixelsPerUnit;

    private void ApplyMask(ShaderProgram shader, in Inherited outer)
    {
        // Rounding both edges, not the size, lets masks that touch share one pixel boundary. The
        // size cannot turn negative, since Draw has already turned away empty masks.
        var (from, to) = (Vector2.Round(outer.Mask.Min * PixelsPerUnit), Vector2.Round(outer.Mask.Max * PixelsPerUnit));
        gpu.Gl.Scissor(_area.X + (int)from.X, _area.Y + (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
        shader.Set("mask", new Vector4(outer.Mask.Centre, outer.Mask.Size.X / 2, outer.Mask.Size.Y / 2));
        shader.Set("maskRadius", Math.Min(outer.MaskRadius, Math.Min(outer.Mask.Size.X, outer.Mask.Size.Y) / 2));
    }

    private ShaderProgram Shader(bool solid, bool cut, bool sketch)
    {
        // Each combination is loaded when first needed. The screen size is set only then, because
        // a program keeps its uniforms between uses.
        if (!_shaders.TryGetValue((solid, cut, sketch), out var shader))
        {
            string[] options = [solid ? "SOLID" : "TEXTURED", cut ? "CUT" : "WHOLE", sketch ? "SKETCH" : "PLAIN"];
            shader = _shaders[(solid, cut, sketch)] = ShaderProgram.Load(gpu.Gl, "interface", "interface", options);
            shader.Use().Set("screen", Screen.Size);
        }

        return shader.Use();
    }
}

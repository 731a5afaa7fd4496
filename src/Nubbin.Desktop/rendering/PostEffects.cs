using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// Carries a finished scene to its target, smoothing its edges if asked, and adding bloom and depth of field on the
/// way.
/// </summary>
internal sealed class PostEffects(Gpu gpu)
{
    /// <summary>Blurs are made at fixed sizes, so that they look and cost the same in any window.</summary>
    private const int GlowShrink = 6;
    private const int FocusShrink = 2;

    private readonly RenderTarget glowAcross = new(gpu, hasDepth: false), glow = new(gpu, hasDepth: false);
    private readonly RenderTarget blurredAcross = new(gpu, hasDepth: false), blurred = new(gpu, hasDepth: false);

    /// <param name="smooth">Whether to smooth the edges, where the scene was drawn with one sample to a pixel.</param>
    public void Finish(RenderTarget scene, bool smooth, BloomEffect? bloom, DepthOfField? focus, Matrix4x4 projection,
        uint target, Viewport area)
    {
        if (!smooth && bloom is null && focus is null)
        {
            scene.CopyTo(target, scene.Area, area.X, area.Y);
            return;
        }

        gpu.Gl.Disable(EnableCap.Blend);
        gpu.SetDepth(test: false, write: false);
        if (bloom is not null)
        {
            Blur(scene, glowAcross, Vector2.UnitX, GlowShrink, "GLOW_ONLY");
            Blur(glowAcross, glow, Vector2.UnitY, GlowShrink);
        }

        if (focus is not null)
        {
            Blur(scene, blurredAcross, Vector2.UnitX, FocusShrink);
            Blur(blurredAcross, blurred, Vector2.UnitY, FocusShrink);
        }

        gpu.Target(target, area);
        var shader = gpu.ScreenShader("finish",
            smooth ? "SMOOTH_EDGES" : "", bloom is null ? "" : "BLOOM", focus is null ? "" : "DEPTH_OF_FIELD");
        shader.SetTexture("source", 0, scene.Color);
        if (smooth)
        {
            shader.Set("texel", Vector2.One / new Vector2(scene.Area.Width, scene.Area.Height));
        }

        if (bloom is not null)
        {
            shader.SetTexture("glow", 1, glow.Color);
            shader.Set("bloom", bloom.Strength);
        }

        if (focus is not null)
        {
            shader.SetTexture("blurred", 2, blurred.Color);
            shader.SetTexture("depth", 3, scene.Depth);
            shader.Set("depthToDistance", new Vector4(projection.M43, projection.M44, projection.M34, projection.M33));
            shader.Set("focus", new Vector2(focus.FocusDistance, 1 / focus.FocusRange));
        }

        gpu.DrawScreen();
    }

    private void Blur(RenderTarget source, RenderTarget result, Vector2 direction, int shrink, string option = "")
    {
        result.Begin(Screen.FullWidth / shrink, Screen.FullHeight / shrink);
        var shader = gpu.ScreenShader("blur", option);
        shader.SetTexture("source", 0, source.Color);
        shader.Set("stride", direction * shrink / Screen.FullSize);
        gpu.DrawScreen();
    }
}

using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// Carries a finished scene to its target, smoothing its edges if asked, and adding bloom and depth of field on the
/// way.
/// </summary>
/// <remarks>
/// Without a graphics card a pass that reads what the one before drew waits until the driver's threads have filled it,
/// and the drawing thread stands idle meanwhile. There the glow is blurred across as soon as the scene is drawn, and
/// down only at the start of the next frame, so that no small pass waits for another: while the camera holds still,
/// the glow is then a frame behind what gives it. Once the camera moves it is made afresh, since every glow on the
/// screen would lag.
/// </remarks>
internal sealed class PostEffects(Gpu gpu)
{
    /// <summary>Blurs are made at fixed sizes, so that they look and cost the same in any window.</summary>
    private const int GlowShrink = 6;
    private const int FocusShrink = 2;

    private readonly RenderTarget glowAcross = new(gpu, hasDepth: false), glow = new(gpu, hasDepth: false);
    private readonly RenderTarget blurredAcross = new(gpu, hasDepth: false), blurred = new(gpu, hasDepth: false);

    /// <summary>The frames whose scene the glow, blurred across and then down, was last made from.</summary>
    private int acrossFrame = -1, glowFrame = -1;

    /// <summary>The camera's view of this frame, and of the scene that the glow was blurred across from.</summary>
    private Matrix4x4 view, acrossView;

    /// <summary>Whether the glow may be taken from the frame before, where waiting for a pass is dear.</summary>
    public bool GlowsFrameBehind { get; set; }

    /// <summary>Blurs down the glow of the frame before, if it is to be used in this one.</summary>
    /// <param name="worldToClip">The camera's view of this frame.</param>
    public void Begin(int frame, Matrix4x4 worldToClip)
    {
        view = worldToClip;
        if (GlowsFrameBehind && acrossFrame == frame - 1 && acrossView == view)
        {
            PrepareToBlur();
            Blur(glowAcross, glow, Vector2.UnitY, GlowShrink);
            glowFrame = frame;
            gpu.Reset();
        }
    }

    /// <param name="smooth">Whether to smooth the edges, where the scene was drawn with one sample to a pixel.</param>
    public void Finish(RenderTarget scene, bool smooth, BloomEffect? bloom, DepthOfField? focus, Matrix4x4 projection,
        uint target, Viewport area, int frame)
    {
        if (!smooth && bloom is null && focus is null)
        {
            scene.CopyTo(target, scene.Area, area.X, area.Y);
            return;
        }

        PrepareToBlur();
        if (bloom is not null)
        {
            Blur(scene, glowAcross, Vector2.UnitX, GlowShrink, "GLOW_ONLY");
            if (glowFrame != frame)
            {
                Blur(glowAcross, glow, Vector2.UnitY, GlowShrink);
            }

            (acrossFrame, acrossView) = (frame, view);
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

    private void PrepareToBlur()
    {
        gpu.Gl.Disable(EnableCap.Blend);
        gpu.SetDepth(test: false, write: false);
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

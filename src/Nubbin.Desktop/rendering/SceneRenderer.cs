using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// Draws a game's 3D picture: shadows, solids, sky, clear things, particles, and the camera's effects.
/// </summary>
public sealed partial class SceneRenderer(Gpu gpu)
{
    private const int FullShadowMap = 2048;

    /// <summary>Without a graphics card every pixel of the map is filled by the processor, at every frame.</summary>
    private const int SoftwareShadowMap = 1024;

    /// <summary>
    /// How many times smaller than it is the picture is taken to be, when the detail of the meshes is chosen. Without a
    /// graphics card the corners are worked out on the drawing thread alone, and a little coarser curves do not show:
    /// at the full size of the picture, rounded edges, hats and brushes look the same as at 1.6.
    /// </summary>
    private const float ThriftyDetailShrink = 2.2f;
    private const float SoftwareDetailShrink = 1.9f;

    /// <summary>Fewer samples leave the thin ink outlines ragged.</summary>
    private const int LeastSamples = 4;

    private readonly MeshPass meshes = new(gpu);
    private readonly ShadowMap shadows = new(gpu) { ReadsFrameBefore = gpu.IsSoftware };
    private readonly QuadPass quadPass = new(gpu);
    private readonly ParticleQuads particles = new(gpu);
    private readonly WorldPictures pictures = new(gpu);
    private readonly PostEffects effects = new(gpu) { GlowsFrameBehind = gpu.IsSoftware };
    private readonly RenderTarget sampled = new(gpu, hasDepth: true), resolved = new(gpu, hasDepth: true);
    private readonly Lighting lighting = new();
    private readonly List<Quad> quads = [];
    private (bool Unshadowed, int Samples)? rehearsed;

    /// <summary>Counts the scenes drawn, so that what is kept from one can be told from an older one.</summary>
    private int frame;

    private int Samples => Quality.Current is { AntiAliasing: > 1 } quality && !(quality.IsThrifty && gpu.IsSoftware)
        ? Math.Min(Math.Max(quality.AntiAliasing, LeastSamples), gpu.MostSamples)
        : 0;

    /// <summary>
    /// Without a graphics card every sample of a pixel is shaded on its own, which makes the whole scene several times
    /// dearer: there its edges are smoothed once it is drawn, and only the interface's small models are sampled.
    /// </summary>
    private bool SmoothsAfter => gpu.IsSoftware && Samples > 0;

    private int SceneSamples => SmoothsAfter ? 0 : Samples;

    /// <summary>Draws into an area of a framebuffer that has a depth buffer.</summary>
    public void Draw(World world, uint target, Viewport area)
    {
        world.MakeCurrent();
        frame++;
        gpu.Reset();
        meshes.NextFrame();
        lighting.ReadScene();
        if (Camera.Shown is not { } camera)
        {
            gpu.Target(target, area);
            DrawSky(behindSolids: false);
            return;
        }

        effects.Begin(frame, camera.View * camera.Projection);
        var sight = Gather(world, camera, area.Height);
        var bloom = meshes.Glows && camera.Owner.Get<BloomEffect>() is { Enabled: true } glow ? glow : null;
        var focus = camera.Owner.Get<DepthOfField>() is { Enabled: true } lens ? lens : null;
        if (SceneSamples == 0 && !SmoothsAfter && bloom is null && focus is null)
        {
            gpu.Target(target, area);
            DrawScene(sight);
            return;
        }

        BeginOffscreen(area, SceneSamples);
        DrawScene(sight);
        Resolve(resolved.Area, SceneSamples, withDepth: focus is not null);
        gpu.EndPass("resolve");
        effects.Finish(resolved, SmoothsAfter, bloom, focus, camera.Projection, target, area, frame);
        gpu.EndPass("effects");
    }

    /// <summary>Finds what the camera sees, and draws the shadow map for it.</summary>
    private Sight Gather(World world, Camera camera, int height)
    {
        var coarseness = Math.Clamp(Quality.Current.TextureLimit, 0, 2);
        var shrink = Quality.Current.IsThrifty ? ThriftyDetailShrink
            : (1 + (coarseness / 2f)) * (gpu.IsSoftware ? SoftwareDetailShrink : 1);
        Sight sight = new(camera.View * camera.Projection, height / shrink);
        shadows.Begin(lighting.Sun, frame);
        meshes.Begin(sight, lighting, lighting.HasShadows ? shadows : null,
            gpu.IsSoftware ? Shading.Shadows : Shading.SoftShadows);
        foreach (var renderer in DrawList.Current.Renderers)
        {
            if (renderer.Owner.GetInParent<Canvas>() is null)
            {
                meshes.Add(renderer);
            }
        }

        if (rehearsed != (shadows.IsEmpty, SceneSamples))
        {
            rehearsed = (shadows.IsEmpty, SceneSamples);
            meshes.Rehearse();
        }

        quads.Clear();
        particles.Collect(world, camera.Transform.Rotation, quads);
        pictures.Collect(camera.Transform.Rotation, quads);
        gpu.EndPass("gather");
        if (!shadows.IsEmpty)
        {
            shadows.Draw((gpu.IsSoftware ? SoftwareShadowMap : FullShadowMap) >> coarseness);
            gpu.EndPass("shadow_map");
        }

        return sight;
    }

    private void BeginOffscreen(Viewport area, int samples)
    {
        resolved.Begin(area.Width, area.Height);
        if (samples > 0)
        {
            sampled.Begin(area.Width, area.Height, samples);
        }
    }

    private void Resolve(Viewport part, int samples, bool withDepth)
    {
        if (samples > 0)
        {
            sampled.CopyTo(resolved.Framebuffer, part, part.X, part.Y, withDepth);
        }
    }

    private void DrawScene(Sight sight)
    {
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        meshes.DrawSolid();
        gpu.EndPass("solid");
        DrawSky(behindSolids: true);
        gpu.EndPass("sky");
        meshes.DrawClear();
        gpu.EndPass("clear");
        quadPass.Draw(quads, sight);
        gpu.EndPass("quads");
    }

    private void DrawSky(bool behindSolids)
    {
        gpu.SetDepth(test: behindSolids, write: false);
        lighting.ApplySky(gpu.ScreenShader("sky"));
        gpu.DrawScreen();
    }
}

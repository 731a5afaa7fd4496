using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Draws a game's 3D picture: shadows, solids, sky, clear things, particles, and the camera's effects.</summary>
public sealed partial class SceneRenderer(Gpu gpu)
{
    private const int FullShadowMap = 2048;

    private readonly MeshPass _meshes = new(gpu);
    private readonly ShadowMap _shadows = new(gpu);
    private readonly QuadPass _quadPass = new(gpu);
    private readonly ParticleQuads _particles = new(gpu);
    private readonly WorldPictures _pictures = new(gpu);
    private readonly PostEffects _effects = new(gpu);
    private readonly RenderTarget _sampled = new(gpu, hasDepth: true), _resolved = new(gpu, hasDepth: true);
    private readonly Lighting _lighting = new();
    private readonly List<Quad> _quads = [];

    private int Samples => Math.Min(Quality.Current.AntiAliasing, gpu.MostSamples) is > 1 and var samples ? samples : 0;

    /// <summary>Draws into an area of a framebuffer that has a depth buffer.</summary>
    public void Draw(World world, uint target, Viewport area)
    {
        world.MakeCurrent();
        gpu.Reset();
        _meshes.NextFrame();
        _lighting.ReadScene();
        if (Camera.Shown is not { } camera)
        {
            gpu.Target(target, area);
            DrawSky(behindSolids: false);
            return;
        }

        var sight = Gather(world, camera, area.Height);
        var bloom = _meshes.Glows && camera.Owner.Get<BloomEffect>() is { Enabled: true } glow ? glow : null;
        var focus = camera.Owner.Get<DepthOfField>() is { Enabled: true } lens ? lens : null;
        if (Samples == 0 && bloom is null && focus is null)
        {
            gpu.Target(target, area);
            DrawScene(sight);
            return;
        }

        BeginOffscreen(area);
        DrawScene(sight);
        Resolve(_resolved.Area, withDepth: focus is not null);
        _effects.Finish(_resolved, bloom, focus, camera.Projection, target, area);
    }

    /// <summary>Finds what the camera sees, and draws the shadow map for it.</summary>
    private Sight Gather(World world, Camera camera, int height)
    {
        var coarseness = Math.Clamp(Quality.Current.TextureLimit, 0, 2);
        Sight sight = new(camera.View * camera.Projection, height / (1 + (coarseness / 2f)));
        _shadows.Begin(_lighting.Sun);
        _meshes.Begin(sight, _lighting, _lighting.HasShadows ? _shadows : null, gpu.IsSoftware ? Shading.Shadows : Shading.SoftShadows);
        foreach (var renderer in DrawList.Current.Renderers)
        {
            if (renderer.Owner.GetInParent<Canvas>() is null)
            {
                _meshes.Add(renderer);
            }
        }

        _quads.Clear();
        _particles.Collect(world, camera.Transform.Rotation, _quads);
        _pictures.Collect(camera.Transform.Rotation, _quads);
        if (!_shadows.IsEmpty)
        {
            _shadows.Draw(FullShadowMap >> (gpu.IsSoftware ? Math.Max(1, coarseness) : coarseness));
        }

        return sight;
    }

    private void BeginOffscreen(Viewport area)
    {
        _resolved.Begin(area.Width, area.Height);
        if (Samples > 0)
        {
            _sampled.Begin(area.Width, area.Height, Samples);
        }
    }

    private void Resolve(Viewport part, bool withDepth)
    {
        if (Samples > 0)
        {
            _sampled.CopyTo(_resolved.Framebuffer, part, part.X, part.Y, withDepth);
        }
    }

    private void DrawScene(Sight sight)
    {
        gpu.Gl.Clear(ClearBufferMask.DepthBufferBit);
        _meshes.DrawSolid();
        DrawSky(behindSolids: true);
        _meshes.DrawClear();
        _quadPass.Draw(_quads, sight);
    }

    private void DrawSky(bool behindSolids)
    {
        gpu.SetDepth(test: behindSolids, write: false);
        _lighting.ApplySky(gpu.ScreenShader("sky"));
        gpu.DrawScreen();
    }
}

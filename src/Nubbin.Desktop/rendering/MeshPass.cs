using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Sorts the renderers that can be seen into solid and clear batches, and draws them.</summary>
internal sealed class MeshPass
{
    /// <summary>How far outside the view something may stand and still throw its shadow in.</summary>
    private const float ShadowLength = 2;

    /// <summary>Anything of a smaller radius on the screen throws no shadow worth drawing.</summary>
    private const float LeastCasterPixels = 8;
    private const float CasterPixelsShare = 0.2f;
    private const float BackdropPixelsShare = 0.5f;
    private const float SwayAndOutline = 0.3f;
    private const float DriftReach = 4;
    private const float SinkWhenMovedOut = 3;
    private const float PenumbraWidth = 0.035f;

    /// <summary>A texture unit that no other pass uses, so that the map stays bound.</summary>
    private const int ShadowUnit = 4;

    private static readonly Mesh Speck = new([new(new RoundedBox(Vector3.One, 0), Matrix4x4.Identity, default)]);

    /// <summary>What is first needed in the middle of play, when a door is drawn or a portal opens.</summary>
    private static readonly (Shading, Surface)[] LateShaders =
    [
        (Shading.Dissolve, Surface.Plain), (Shading.Dissolve | Shading.Sheen, Surface.Plain),
        (Shading.Clear, Surface.Plain), (Shading.Clear | Shading.Sheen, Surface.Plain),
        (Shading.Plain, Surface.Swirl), (Shading.Clear, Surface.Swirl),
    ];

    private readonly Gpu gpu;
    private readonly MeshCache meshes;
    private readonly MeshShaders shaders;
    private readonly MeshQueue solid, clear;
    private readonly HashSet<ShaderProgram> ready = [];
    private readonly Action<Batch> prepare;
    private Sight sight;
    private Lighting lighting = new();
    private ShadowMap? shadows;
    private Shading common;

    public MeshPass(Gpu gpu)
    {
        (this.gpu, meshes, shaders, prepare) = (gpu, new MeshCache(gpu), new MeshShaders(gpu), Prepare);
        (solid, clear) = (new MeshQueue(gpu, backToFront: false), new MeshQueue(gpu, backToFront: true));
    }

    /// <summary>Whether anything that was added feeds the bloom.</summary>
    public bool Glows { get; private set; }

    public void NextFrame() => meshes.NextFrame();

    public void Begin(Sight sight, Lighting lighting, ShadowMap? shadows, Shading common)
    {
        (this.sight, this.lighting, this.shadows, this.common, Glows) = (sight, lighting, shadows, common, false);
        solid.Clear();
        clear.Clear();
        ready.Clear();
    }

    public void Add(MeshRenderer renderer)
    {
        var placement = renderer.Transform.Matrix;
        var moved = renderer.Block.Moved ?? renderer.SharedMaterial.Moved;
        if (moved < 1)
        {
            placement = Matrix4x4.CreateScale(MathF.Max(0, moved)) * placement;
            placement.M42 -= (1 - moved) * (1 - moved) * SinkWhenMovedOut;
        }

        if (renderer.Mesh is { } mesh)
        {
            Add(renderer, mesh, placement);
        }

        for (var i = 0; i < renderer.Copies.Count; i++)
        {
            var copy = renderer.Copies[i];
            Add(renderer, copy.Mesh, copy.Placement * placement);
        }
    }

    /// <summary>
    /// Draws nothing with each of the shaders that come late: drivers compile them only when first drawn with.
    /// </summary>
    public void Rehearse()
    {
        var speck = meshes[Speck, null].At(0);
        foreach (var (shading, surface) in LateShaders)
        {
            (shading.HasFlag(Shading.Clear) ? clear : solid)
                .Add(new Batch(speck, speck.Solid, shading, surface), default, 0, 0);
        }
    }

    public void DrawSolid()
    {
        gpu.Gl.Disable(EnableCap.Blend);
        solid.Draw(prepare);
    }

    public void DrawClear()
    {
        gpu.Blend(alphaIsCover: common.HasFlag(Shading.CutOut));
        clear.Draw(prepare);
    }

    private static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Max(
        placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    /// <summary>The pixels to a unit by which a thing's level of detail is chosen.</summary>
    private static float DetailPixels(Material material, float pixelsPerUnit) =>
        material.IsBackdrop ? pixelsPerUnit * BackdropPixelsShare : pixelsPerUnit;

    private static Batch BatchFor(MeshCache.Entry entry, Material material, float pixelsPerUnit, bool dissolves)
    {
        // A backdrop goes without ink, shine and wind, which keeps it both cheap and in the background.
        if (material.IsBackdrop)
        {
            var rough = entry.At(DetailPixels(material, pixelsPerUnit));
            return new(rough, rough.Unlined, Shading.Backdrop, material.Surface);
        }

        var fine = entry.At(pixelsPerUnit);
        var shading =
            entry.Shading | (dissolves ? Shading.Dissolve : 0) | (material.RimColor.A > 0 ? Shading.Sheen : 0);
        return new(fine, fine.Solid, shading, material.Surface);
    }

    private void Add(MeshRenderer renderer, Mesh mesh, in Matrix4x4 placement)
    {
        var material = renderer.SharedMaterial;
        var entry = meshes[mesh, material.MainTex];
        var scale = LargestScale(placement);
        var (centre, radius) = (Vector3.Transform(entry.Centre, placement), entry.Radius * scale);
        var outside = sight.DistanceOutside(centre) - radius - (material.Surface == Surface.Drift ? DriftReach : 0);
        var tint = (renderer.Block.Color ?? material.Color) * material.TintColor;
        var cutoff = renderer.Block.Cutoff ?? material.Cutoff;
        var pixelsPerUnit = sight.PixelsPerUnit(centre) * scale;
        var castsShadow = shadows is not null && renderer.CastsShadow && !material.IsBackdrop && entry.CastsShadow;
        if (outside > ShadowLength || !(scale > 1e-4f) || tint.A <= 0 || cutoff >= Material.FullyDissolved)
        {
            // What cannot be seen now may be soon, and should not keep that frame waiting.
            var shadowPixels = castsShadow ? pixelsPerUnit * CasterPixelsShare : (float?)null;
            entry.Foresee(DetailPixels(material, pixelsPerUnit), shadowPixels);
            return;
        }

        var rows = Matrix4x4.Transpose(placement);
        Vector4 effect = new(cutoff, material.Fog, material.MainTexOffset.X, material.MainTexOffset.Y);
        MeshInstance instance = new(rows.X, rows.Y, rows.Z, tint, material.OutlineColor, material.RimColor, effect);
        var mostlyThere = tint.A > 0.5f && cutoff < Material.FullyDissolved / 2;
        if (castsShadow && mostlyThere && entry.Radius * pixelsPerUnit > LeastCasterPixels)
        {
            shadows!.Add(entry.ShadowAt(pixelsPerUnit * CasterPixelsShare), placement);
        }

        if (outside < SwayAndOutline)
        {
            var batch = BatchFor(entry, material, pixelsPerUnit, dissolves: cutoff > 0);
            Enqueue(batch with { Mirrored = placement.GetDeterminant() < 0 }, instance, centre);
            Glows |= (entry.Glows && !material.IsBackdrop) || cutoff > 0;
        }
    }

    private void Enqueue(Batch solid, in MeshInstance instance, Vector3 centre)
    {
        var depth = sight.Depth(centre);
        var blended = solid with { Shading = solid.Shading | Shading.Clear };
        if (instance.Tint.A < 1)
        {
            clear.Add(blended, instance, depth, centre.Y);
        }
        else
        {
            this.solid.Add(solid, instance, depth, centre.Y);
        }

        clear.Add(blended with { Indices = solid.Mesh.Clear }, instance, depth, centre.Y);
    }

    private void Prepare(Batch batch)
    {
        // A fading solid still hides its own far side and its outline's hull.
        gpu.SetDepth(test: true, write: !batch.Indices.Equals(batch.Mesh.Clear));
        var shadowed = shadows is { IsEmpty: false } && !batch.Shading.HasFlag(Shading.Backdrop);
        var shading = batch.Shading | (shadowed ? common : common & Shading.CutOut);
        var shader = shaders[shading, batch.Surface].Use();
        if (!ready.Add(shader))
        {
            return;
        }

        lighting.Apply(shader);
        shader.Set("worldToClip", sight.WorldToClip);
        shader.Set("eye", sight.Eye);
        if (shadowed)
        {
            shader.SetTexture("shadowMap", ShadowUnit, shadows!.Texture);
            shader.Set("worldToShadow", shadows.WorldToMap);
            shader.Set("shadowTexel", shadows.TexelWidth + PenumbraWidth);
            shader.Set("shadowBlur", MathF.Max(PenumbraWidth, 0.6f * shadows.TexelWidth) / shadows.Reach);
        }
    }
}

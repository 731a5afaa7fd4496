using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Sorts the renderers that can be seen into solid and clear batches, and draws them.</summary>
internal sealed class MeshPass
{
    /// <summary>How far outside the view something may stand and still throw its shadow in.</summary>
    private const float ShadowLength = 3;

    /// <summary>Anything of a smaller radius on the screen throws no shadow worth a draw call.</summary>
    private const float LeastCasterPixels = 11;
    private const float CasterPixelsShare = 0.3f;
    private const float SwayAndOutline = 0.3f;
    private const float DriftReach = 4;
    private const float SinkWhenMovedOut = 3;
    private const float PenumbraWidth = 0.035f;

    private readonly Gpu _gpu;
    private readonly MeshCache _meshes;
    private readonly MeshShaders _shaders;
    private readonly MeshQueue _solid, _clear;
    private readonly HashSet<ShaderProgram> _ready = [];
    private readonly Action<Batch> _prepare;
    private Sight _sight;
    private Lighting _lighting = new();
    private ShadowMap? _shadows;
    private Shading _common;

    public MeshPass(Gpu gpu)
    {
        (_gpu, _meshes, _shaders, _prepare) = (gpu, new MeshCache(gpu), new MeshShaders(gpu), Prepare);
        (_solid, _clear) = (new MeshQueue(gpu, backToFront: false), new MeshQueue(gpu, backToFront: true));
    }

    /// <summary>Whether anything that was added feeds the bloom.</summary>
    public bool Glows { get; private set; }

    public void NextFrame() => _meshes.NextFrame();

    public void Begin(Sight sight, Lighting lighting, ShadowMap? shadows, Shading common)
    {
        (_sight, _lighting, _shadows, _common, Glows) = (sight, lighting, shadows, common, false);
        _solid.Clear();
        _clear.Clear();
        _ready.Clear();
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

    public void DrawSolid()
    {
        _gpu.Gl.Disable(EnableCap.Blend);
        _solid.Draw(_prepare);
    }

    public void DrawClear()
    {
        _gpu.Blend(alphaIsCover: _common.HasFlag(Shading.CutOut));
        _clear.Draw(_prepare);
    }

    private static float LargestScale(in Matrix4x4 placement) => MathF.Sqrt(MathF.Max(
        placement.X.LengthSquared(), MathF.Max(placement.Y.LengthSquared(), placement.Z.LengthSquared())));

    private void Add(MeshRenderer renderer, Mesh mesh, in Matrix4x4 placement)
    {
        var material = renderer.SharedMaterial;
        var entry = _meshes[mesh, material.MainTex];
        var scale = LargestScale(placement);
        var (centre, radius) = (Vector3.Transform(entry.Centre, placement), entry.Radius * scale);
        var outside = _sight.DistanceOutside(centre) - radius - (material.Surface == Surface.Drift ? DriftReach : 0);
        var tint = (renderer.Block.Color ?? material.Color) * material.TintColor;
        var cutoff = renderer.Block.Cutoff ?? material.Cutoff;
        if (outside > ShadowLength || !(scale > 1e-4f) || tint.A <= 0 || cutoff >= Material.FullyDissolved)
        {
            return;
        }

        var rows = Matrix4x4.Transpose(placement);
        Vector4 effect = new(cutoff, material.Fog, material.MainTexOffset.X, material.MainTexOffset.Y);
        MeshInstance instance = new(rows.X, rows.Y, rows.Z, tint, material.OutlineColor, material.RimColor, effect);
        var pixelsPerUnit = _sight.PixelsPerUnit(centre) * scale;
        var mirrored = placement.GetDeterminant() < 0;
        var mostlyThere = tint.A > 0.5f && cutoff < Material.FullyDissolved / 2;
        if (_shadows is not null && renderer.CastsShadow && entry.CastsShadow && mostlyThere
            && entry.Radius * pixelsPerUnit > LeastCasterPixels)
        {
            var rough = entry.At(pixelsPerUnit * CasterPixelsShare);
            _shadows.Add(new Batch(rough, rough.Casters, Mirrored: mirrored), instance, centre, radius);
        }

        if (outside < SwayAndOutline)
        {
            var shading = entry.Shading | (cutoff > 0 ? Shading.Dissolve : 0) | (material.RimColor.A > 0 ? Shading.Sheen : 0);
            var fine = entry.At(pixelsPerUnit);
            Enqueue(new Batch(fine, fine.Solid, shading, material.Surface, mirrored), instance, _sight.Depth(centre));
            Glows |= (entry.Glows && material.Fog >= 1) || cutoff > 0;
        }
    }

    private void Enqueue(Batch solid, in MeshInstance instance, float depth)
    {
        var blended = solid with { Shading = solid.Shading | Shading.Clear };
        if (instance.Tint.A < 1)
        {
            _clear.Add(blended, instance, depth);
        }
        else
        {
            _solid.Add(solid, instance, depth);
        }

        _clear.Add(blended with { Indices = solid.Mesh.Clear }, instance, depth);
    }

    private void Prepare(Batch batch)
    {
        // A fading solid still hides its own far side and its outline's hull.
        _gpu.SetDepth(test: true, write: batch.Indices.Equals(batch.Mesh.Solid));
        var shadowed = _shadows is { IsEmpty: false };
        var shading = batch.Shading | (shadowed ? _common : _common & Shading.CutOut);
        var shader = _shaders[shading, batch.Surface].Use();
        if (shadowed)
        {
            shader.SetTexture("shadowMap", 0, _shadows!.Texture);
        }

        if (!_ready.Add(shader))
        {
            return;
        }

        _lighting.Apply(shader);
        shader.Set("worldToClip", _sight.WorldToClip);
        shader.Set("eye", _sight.Eye);
        if (shadowed)
        {
            shader.Set("worldToShadow", _shadows!.WorldToMap);
            shader.Set("shadowTexel", _shadows.TexelWidth + PenumbraWidth);
            shader.Set("shadowBlur", MathF.Max(PenumbraWidth, 0.6f * _shadows.TexelWidth) / _shadows.Reach);
        }
    }
}

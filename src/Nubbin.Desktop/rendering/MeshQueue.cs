using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Everything that copies must have in common to be drawn by one call.</summary>
internal readonly record struct Batch(
    GpuMesh Mesh, Range Indices, Shading Shading = Shading.Plain, Surface Surface = Surface.Plain, bool Mirrored = false);

/// <summary>The copies of meshes that one pass will draw, in as few calls as their order allows.</summary>
/// <param name="backToFront">Keeps blended things in order of depth; otherwise equal batches are brought together.</param>
internal sealed class MeshQueue(Gpu gpu, bool backToFront)
{
    private readonly uint _buffer = gpu.Gl.GenBuffer();
    private readonly Dictionary<Batch, int> _numbers = [];
    private readonly List<Batch> _batches = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<MeshInstance> _ordered = [];
    private readonly List<float> _keys = [];
    private readonly List<(int Batch, int Instance)> _entries = [];

    public bool IsEmpty => _entries.Count == 0;

    public void Clear()
    {
        _numbers.Clear();
        _batches.Clear();
        _instances.Clear();
        _keys.Clear();
        _entries.Clear();
    }

    public void Add(Batch batch, in MeshInstance instance, float depth)
    {
        if (batch.Indices.Start.Equals(batch.Indices.End))
        {
            return;
        }

        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(_numbers, batch, out var known);
        if (!known)
        {
            number = _batches.Count;
            _batches.Add(batch);
        }

        // Within a solid batch the nearest go first, so that what they hide is never shaded.
        _keys.Add(backToFront ? -depth : number + (0.9f * Maths.Clamp01(depth / 256)));
        _entries.Add((number, _instances.Count));
        _instances.Add(instance);
    }

    /// <param name="prepare">Sets the shader and state for a batch.</param>
    public void Draw(Action<Batch> prepare)
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        CollectionsMarshal.AsSpan(_keys).Sort(entries);
        _ordered.Clear();
        foreach (var entry in entries)
        {
            _ordered.Add(_instances[entry.Instance]);
        }

        var gl = gpu.Gl;
        gl.Enable(EnableCap.CullFace);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_ordered), BufferUsageARB.StreamDraw);
        for (int first = 0, end = 1; first < entries.Length; first = end++)
        {
            while (end < entries.Length && entries[end].Batch == entries[first].Batch)
            {
                end++;
            }

            var batch = _batches[entries[first].Batch];
            prepare(batch);
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Draw(batch.Indices, first, end - first);
        }
    }
}

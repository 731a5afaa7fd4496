using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Everything that copies must have in common to be drawn by one call.</summary>
internal readonly record struct Batch(
    GpuMesh Mesh,
    Range Indices,
    Shading Shading = Shading.Plain,
    Surface Surface = Surface.Plain,
    bool Mirrored = false);

/// <summary>The copies of meshes that one pass will draw, in as few calls as their order allows.</summary>
/// <param name="backToFront">
/// Keeps blended things in order of depth; otherwise equal batches are brought together.
/// </param>
internal sealed class MeshQueue(Gpu gpu, bool backToFront)
{
    private readonly uint buffer = gpu.Gl.GenBuffer();
    private readonly Dictionary<Batch, int> numbers = [];
    private readonly List<Batch> batches = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<MeshInstance> ordered = [];
    private readonly List<float> heights = [];
    private readonly List<(int, float, int, float)> keys = [];
    private readonly List<(int Batch, int Instance)> entries = [];

    public void Clear()
    {
        numbers.Clear();
        batches.Clear();
        heights.Clear();
        instances.Clear();
        keys.Clear();
        entries.Clear();
    }

    public void Add(Batch batch, in MeshInstance instance, float depth, float height)
    {
        if (batch.Indices.Start.Equals(batch.Indices.End))
        {
            return;
        }

        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, batch, out var known);
        if (!known)
        {
            number = batches.Count;
            batches.Add(batch);
            heights.Add(height);
        }

        // A change of shader is dear, so solids go by that first. Then high ones go before low and near before far,
        // so that what they hide is never shaded.
        var variant = (int)batch.Shading + ((int)batch.Surface << 8);
        var shader = batch.Shading.HasFlag(Shading.Backdrop) ? variant : -variant;
        keys.Add(backToFront ? (0, -depth, number, 0) : (shader, -heights[number], number, depth));
        entries.Add((number, instances.Count));
        instances.Add(instance);
    }

    /// <param name="prepare">Sets the shader and state for a batch.</param>
    public void Draw(Action<Batch> prepare)
    {
        var entries = CollectionsMarshal.AsSpan(this.entries);
        CollectionsMarshal.AsSpan(keys).Sort(entries);
        ordered.Clear();
        foreach (var entry in entries)
        {
            ordered.Add(instances[entry.Instance]);
        }

        var gl = gpu.Gl;
        gl.Enable(EnableCap.CullFace);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Stream(BufferTargetARB.ArrayBuffer, ordered);
        for (int first = 0, end = 1; first < entries.Length; first = end++)
        {
            while (end < entries.Length && entries[end].Batch == entries[first].Batch)
            {
                end++;
            }

            var batch = batches[entries[first].Batch];
            prepare(batch);
            gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            batch.Mesh.Draw(batch.Indices, first, end - first);
        }
    }
}

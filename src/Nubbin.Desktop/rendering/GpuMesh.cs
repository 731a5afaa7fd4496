/*
 * Uploads a mesh once and then draws ranges of its indices in many copies. The constructor records
 * the layout of the vertices in a vertex array; Draw points the remaining slots at the copies.
 * Those are read from whichever array buffer is bound at that moment, so the caller must fill and
 * bind a buffer of MeshInstance values before calling Draw. Everything here, Dispose included,
 * needs the thread that holds the OpenGL context.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>One copy of a mesh, as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshInstance(
    Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color Outline, Color Rim, Vector4 Effect);

/// <summary>A <see cref="PackedMesh"/> in the graphics card's memory.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int VertexSlots = 4;
    /// <summary>
    /// One slot for each member of MeshInstance, at four floats apiece. Adding a member means
    /// changing this too.
    /// </summary>
    private const int InstanceSlots = 7;

    private readonly Gpu gpu;
    private readonly uint array;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(Gpu gpu, PackedMesh mesh)
    {
        var gl = gpu.Gl;
        (this.gpu, array, vertices, indices) = (gpu, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Unlined, Solid, Clear) = (mesh.Unlined, mesh.Solid, mesh.Clear);
        // The array must be bound first, because it remembers the index buffer bound after it. The
        // vertex buffer is remembered through the attribute calls below instead.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<MeshVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var stride = Unsafe.SizeOf<MeshVertex>();
        // These offsets mirror MeshVertex: three floats fill bytes 0 to 11, then come three groups
        // of four bytes at 12, 16 and 20.
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        gpu.Attribute(1, 4, VertexAttribPointerType.Byte, stride, 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 16);
        gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, 20);
        for (uint slot = 0; slot < VertexSlots + InstanceSlots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            // A divisor of 0 moves on with each vertex, 1 with each copy.
            gl.VertexAttribDivisor(slot, slot < VertexSlots ? 0u : 1u);
        }
    }

    public Range Unlined { get; }

    public Range Solid { get; }

    public Range Clear { get; }

    /// <summary>Draws a range of indices once for each of some instances in the bound array buffer.</summary>
    public void Draw(Range indices, int firstInstance, int instances)
    {
        var stride = Unsafe.SizeOf<MeshInstance>();
        gpu.Gl.BindVertexArray(array);
        for (var slot = 0; slot < InstanceSlots; slot++)
        {
            // Shifting the offset selects the first copy. With a stride of 112, slot 2 of copy 10
            // starts at byte 1120 + 32 = 1152.
            gpu.Attribute(
                VertexSlots + slot, 4, VertexAttribPointerType.Float, stride, (firstInstance * stride) + (slot * 16));
        }

        gpu.DrawInstances(indices, instances);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffer(vertices);
        gpu.Gl.DeleteBuffer(indices);
    }
}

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
    private const int InstanceSlots = 7;

    private readonly Gpu _gpu;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(Gpu gpu, PackedMesh mesh)
    {
        var gl = gpu.Gl;
        (_gpu, _array, _vertices, _indices) = (gpu, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Casters, Solid, Clear) = (mesh.Casters, mesh.Solid, mesh.Clear);
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(mesh.Vertices), BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        var stride = Unsafe.SizeOf<MeshVertex>();
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        gpu.Attribute(1, 4, VertexAttribPointerType.Byte, stride, 12);
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, 16);
        gpu.Attribute(3, 4, VertexAttribPointerType.UnsignedByte, stride, 20);
        for (uint slot = 0; slot < VertexSlots + InstanceSlots; slot++)
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribDivisor(slot, slot < VertexSlots ? 0u : 1u);
        }
    }

    public Range Casters { get; }

    public Range Solid { get; }

    public Range Clear { get; }

    /// <summary>Draws a range of indices once for each of some instances in the bound array buffer.</summary>
    public void Draw(Range indices, int firstInstance, int instances)
    {
        var stride = Unsafe.SizeOf<MeshInstance>();
        _gpu.Gl.BindVertexArray(_array);
        for (var slot = 0; slot < InstanceSlots; slot++)
        {
            _gpu.Attribute(VertexSlots + slot, 4, VertexAttribPointerType.Float, stride, (firstInstance * stride) + (slot * 16));
        }

        _gpu.DrawInstances(indices, instances);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_array);
        _gpu.Gl.DeleteBuffer(_vertices);
        _gpu.Gl.DeleteBuffer(_indices);
    }
}

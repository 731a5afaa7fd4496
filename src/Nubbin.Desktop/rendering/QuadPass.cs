/*
 * Draws a list of textured quads in one pass, blended over what is already there. Draw first has
 * Arrange drop the quads out of view, sort the rest and write their corners to the vertex list.
 * That list runs in step with the sorted order, six vertices to an entry, so a run of entries with
 * one texture maps straight to a vertex range and takes a single draw call. Both lists are
 * refilled on each call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>A flat picture in the world.</summary>
/// <param name="Right">From the centre to the right edge.</param>
/// <param name="Up">From the centre to the top edge.</param>
/// <param name="Window">The part of the texture shown: left, top, right, bottom.</param>
/// <param name="Tint">Premultiplied.</param>
internal readonly record struct Quad(
    uint Texture, Vector3 Centre, Vector3 Right, Vector3 Up, Vector4 Window, Vector4 Tint);

/// <summary>Draws particles and world pictures, far to near, behind whatever is solid.</summary>
internal sealed class QuadPass
{
    private const int VerticesPerQuad = 6;

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];

    private readonly Gpu gpu;
    private readonly ShaderProgram shader;
    private readonly uint array, buffer;
    private readonly List<(float Nearness, int Index)> order = [];
    private readonly List<Vertex> vertices = [];

    public QuadPass(Gpu gpu)
    {
        var gl = gpu.Gl;
        (this.gpu, shader, array, buffer) =
            (gpu, ShaderProgram.Load(gl, "quad", "quad"), gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Slot, count of floats and byte offset must match the fields of Vertex: 3 floats end at
        // byte 12, 2 more at 20, and 4 more at 36.
        foreach (var (slot, count, offset) in (ReadOnlySpan<(int, int, int)>)[(0, 3, 0), (1, 2, 12), (2, 4, 20)])
        {
            gl.EnableVertexAttribArray((uint)slot);
            gpu.Attribute(slot, count, VertexAttribPointerType.Float, Unsafe.SizeOf<Vertex>(), offset);
        }
    }

    /// <summary>Makes a texture, with smaller copies for the distance, from premultiplied RGBA.</summary>
    public static uint MakeTexture(Gpu gpu, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var texture = gpu.MakeTexture(width, height, pixels: pixels);
        // This works on the bound texture, so it relies on the call above leaving the new one
        // bound.
        gpu.Gl.GenerateMipmap(TextureTarget.Texture2D);
        gpu.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        return texture;
    }

    public void Draw(List<Quad> quads, Sight sight)
    {
        Arrange(quads, sight);
        if (order.Count == 0)
        {
            return;
        }

        var gl = gpu.Gl;
        gpu.Blend(alphaIsCover: false);
        // Depth is tested so that solids hide quads, but not written, so that a quad never cuts a
        // piece out of another.
        gpu.SetDepth(test: true, write: false);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Stream(BufferTargetARB.ArrayBuffer, vertices);
        shader.Use().Set("worldToClip", sight.WorldToClip);
        // Only neighbours are merged, since the order by depth must hold: textures A, A, B, A take
        // three calls, starting at vertices 0, 12 and 18.
        for (int first = 0, end = 1; first < order.Count; first = end++)
        {
            var texture = quads[order[first].Index].Texture;
            while (end < order.Count && quads[order[end].Index].Texture == texture)
            {
                end++;
            }

            shader.SetTexture("source", 0, texture);
            gpu.DrawTriangles(first * VerticesPerQuad, (end - first) * VerticesPerQuad);
        }
    }

    private void Arrange(List<Quad> quads, Sight sight)
    {
        order.Clear();
        for (var i = 0; i < quads.Count; i++)
        {
            // No corner lies farther from the centre than the two lengths together, so a quad that
            // reaches into view is kept.
            if (sight.DistanceOutside(quads[i].Centre) < quads[i].Right.Length() + quads[i].Up.Length())
            {
                order.Add((-sight.Depth(quads[i].Centre), i));
            }
        }

        // Depth is negated, so a quad at depth 10 sorts as -10 and comes before one at 2. Equal
        // depths fall back to the index, which keeps the order of the caller's list.
        order.Sort();
        vertices.Clear();
        foreach (var (_, index) in order)
        {
            var (_, centre, right, up, window, tint) = quads[index];
            foreach (var corner in Corners)
            {
                // Corners run from 0 to 1 with y downwards, as in the texture, so y is flipped
                // here: (0, 0) gives centre - right + up, the top left.
                var position = centre + (right * ((2 * corner.X) - 1)) + (up * (1 - (2 * corner.Y)));
                vertices.Add(new(position, Vector2.Lerp(window.AsVector2(), new(window.Z, window.W), corner), tint));
            }
        }
    }

    /// <summary>
    /// The order of the fields and the packing, which rules out gaps, fix the offsets that the
    /// constructor gives to the attributes.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly record struct Vertex(Vector3 Position, Vector2 Texel, Vector4 Tint);
}

/*
 * Cuts every part of a mesh at one level of detail and packs the results into one vertex list and
 * one index array. The constructor does all the work: it appends a part's vertices, then, if the
 * part is outlined and not clear, a welded hull that copies from them. Three index lists are
 * filled along the way and joined at the end, and the ranges come from their lengths.
 */
using System.Runtime.InteropServices;

namespace Nubbin.Desktop;

/// <summary>A vertex as mesh.vert reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct MeshVertex(Vector3 Position, uint Normal, uint Paint, uint Traits);

/// <summary>
/// A mesh cut into triangles and coloured. Its indices run: solids, outline hulls, clear parts,
/// so that each pass draws one unbroken range.
/// </summary>
internal sealed class PackedMesh
{
    private const float WeldsPerUnit = 2000;

    public PackedMesh(Mesh mesh, Swatches? swatches, float detail)
    {
        List<int> solids = [], hulls = [], clear = [];
        foreach (var part in mesh.Parts)
        {
            var paint = part.Paint;
            var surface = part.Cut(detail);
            var first = AddVertices(surface, paint, swatches);
            (paint.IsClear ? clear : solids).AddRange(surface.Indices.Select(i => first + i));
            if (paint is { Outlined: true, IsClear: false })
            {
                AddHull(surface, first, hulls);
            }
        }

        // With 6 solid, 3 hull and 3 clear indices, Unlined is 0..6, Solid is 0..9 with the hulls
        // included, and Clear is 9..12.
        Indices = [.. solids, .. hulls, .. clear];
        Unlined = ..solids.Count;
        Solid = ..(Indices.Length - clear.Count);
        Clear = Solid.End..Indices.Length;
    }

    public List<MeshVertex> Vertices { get; } = [];

    public int[] Indices { get; }

    public Range Unlined { get; }

    public Range Solid { get; }

    public Range Clear { get; }

    private static uint Bytes(Vector4 values) => Pack(Vector4.Clamp(values, Vector4.Zero, Vector4.One) * byte.MaxValue);

    /// <summary>
    /// A negative component keeps its two's complement byte, so -1 becomes -127 and is stored as
    /// 129.
    /// </summary>
    private static uint SignedBytes(Vector3 direction, float w) => Pack(new Vector4(direction, w) * sbyte.MaxValue);

    private static uint Pack(Vector4 values)
    {
        var whole = Vector4.Round(values);
        return (uint)((byte)(int)whole.X | ((byte)(int)whole.Y << 8) | ((byte)(int)whole.Z << 16)
            | ((byte)(int)whole.W << 24));
    }

    private int AddVertices(Triangles surface, Paint paint, Swatches? swatches)
    {
        var first = Vertices.Count;
        var top = paint.Pigment.Resolve(swatches);
        var foot = paint.Foot?.Resolve(swatches) ?? top;
        var lowest = surface.Positions.Min(point => point.Y);
        var highest = surface.Positions.Max(point => point.Y);
        foreach (var (i, point) in surface.Positions.Index())
        {
            // A flat part has no height to divide by, so it takes the top colour throughout.
            var color = Color.Lerp(foot, top, highest > lowest ? Maths.InverseLerp(lowest, highest, point.Y) : 1);
            // Sway grows with height above zero, and Bytes clamps each trait to 0..1, so points
            // below zero get none.
            Vector4 traits = new(paint.Glow, paint.Gloss, paint.Sway * point.Y, paint.Outlined ? 1 : 0);
            Vertices.Add(new(point, SignedBytes(surface.Normals[i], 0), Bytes(color.WithAlpha(paint.Alpha).ToVector()),
                Bytes(traits)));
        }

        return first;
    }

    /// <summary>Adds the surface inside out, with its corners welded, so that it swells without splitting.</summary>
    private void AddHull(Triangles surface, int first, List<int> hulls)
    {
        var welded = new int[surface.Positions.Count];
        var corners =
            Enumerable.Range(0, welded.Length).GroupBy(i => Vector3.Round(surface.Positions[i] * WeldsPerUnit));
        foreach (var corner in corners)
        {
            // Each distinct normal counts once, however many points share it: a box corner with
            // three face normals swells along the diagonal.
            var outward = corner.Select(i => surface.Normals[i]).Distinct().Aggregate(Vector3.Add).Normalized;
            Vertices.Add(Vertices[first + corner.First()] with { Normal = SignedBytes(outward, 1) });
            foreach (var i in corner)
            {
                welded[i] = Vertices.Count - 1;
            }
        }

        // Reversing the whole list turns round the winding of each triangle: 0, 1, 2 becomes 2, 1,
        // 0.
        hulls.AddRange(Enumerable.Reverse(surface.Indices).Select(i => welded[i]));
    }
}

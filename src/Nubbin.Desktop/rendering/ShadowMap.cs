using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// The sun's view of whatever may throw a shadow into the picture. The casters are rough enough to be joined into one
/// mesh afresh for every frame, and drawn by one call.
/// </summary>
internal sealed class ShadowMap
{
    /// <summary>
    /// The map's reach changes in steps of this many units, so that edges do not crawl as things move.
    /// </summary>
    private const float ReachStep = 8;
    private const float HalfDepth = 150;

    /// <summary>
    /// The sine of the angle at a triangle's first corner, seen by the sun, beyond which its facing is beyond doubt.
    /// </summary>
    private const float SureTurn = 1e-3f;

    private readonly Gpu gpu;
    private readonly uint framebuffer, array, pointBuffer;
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];
    private readonly ShaderProgram shader;
    private Matrix4x4 worldToSun;
    private Vector3 min, max;
    private int size;

    public ShadowMap(Gpu gpu)
    {
        (this.gpu, framebuffer) = (gpu, gpu.Gl.GenFramebuffer());
        (array, pointBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, pointBuffer);
        gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Gl.GenBuffer());
        gpu.Gl.EnableVertexAttribArray(0);
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, 0, 0);
        shader = ShaderProgram.Load(gpu.Gl, "shadow", "shadow");
    }

    public uint Texture { get; private set; }

    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of the whole map in world units.</summary>
    public float Reach { get; private set; } = ReachStep;

    public float TexelWidth => Reach / Math.Max(1, size);

    public bool IsEmpty => indices.Count == 0;

    public void Begin(Quaternion sun)
    {
        points.Clear();
        indices.Clear();
        worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
    }

    public void Add(ShadowShape shape, in Matrix4x4 placement)
    {
        var (first, toSun) = (points.Count, placement * worldToSun);
        foreach (var point in shape.Points)
        {
            var seen = Vector3.Transform(point, toSun);
            (min, max) = (Vector3.MinNative(min, seen), Vector3.MaxNative(max, seen));
            points.Add(seen);
        }

        var corners = shape.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (first + corners[i], first + corners[i + 1], first + corners[i + 2]);
            if (!IsTurnedAway(points[a], points[b], points[c]))
            {
                indices.AddRange(a, b, c);
            }
        }
    }

    /// <summary>
    /// Whether the sun sees the back of a triangle, plainly enough that the map's own culling is sure to agree. The
    /// driver would drop it too, but only after paying for its corners, and without a graphics card that is most of the
    /// map's cost.
    /// </summary>
    private static bool IsTurnedAway(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var turn = (ab.X * ac.Y) - (ab.Y * ac.X);
        return turn > SureTurn * MathF.Sqrt(((ab.X * ab.X) + (ab.Y * ab.Y)) * ((ac.X * ac.X) + (ac.Y * ac.Y)));
    }

    public void Draw(int size)
    {
        var gl = gpu.Gl;
        gpu.Target(framebuffer, new Viewport(0, 0, size, size));
        Resize(size);

        // The extra unit keeps the map's edge clear, since everything beyond it reads as the edge does.
        var span = max - min;
        Reach = MathF.Ceiling((MathF.Max(span.X, span.Y) + 1) / ReachStep) * ReachStep;
        var centre = Vector3.Round((min + max) / 2 / TexelWidth) * TexelWidth;
        var sunToClip = Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / Reach, 2 / Reach, 1 / HalfDepth);
        WorldToMap = worldToSun * sunToClip * Matrix4x4.CreateScale(0.5f)
            * Matrix4x4.CreateTranslation(new Vector3(0.5f));

        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 1500);
        shader.Use().Set("sunToClip", sunToClip);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, pointBuffer);
        gpu.Stream(BufferTargetARB.ArrayBuffer, points);
        gpu.Stream(BufferTargetARB.ElementArrayBuffer, indices);
        gpu.DrawInstances(..indices.Count, 1);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Resize(int size)
    {
        if (size == this.size)
        {
            return;
        }

        var gl = gpu.Gl;
        this.size = size;
        gl.DeleteTexture(Texture);
        Texture = gpu.MakeTexture(size, size, depth: true);
        gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gpu.SetTexture(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

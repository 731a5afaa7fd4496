using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// The sun's view of whatever may throw a shadow into the picture. The casters are rough enough to be joined into one
/// mesh afresh for every frame, and drawn by one call.
/// </summary>
/// <remarks>
/// Without a graphics card the scene cannot start on a map until the driver's threads have filled it, and the drawing
/// thread stands idle meanwhile. There the map is drawn into one of two sheets while the scene reads the other, drawn
/// one frame before, so that the two overlap: a shadow is then a frame behind what throws it, at a walk less than a
/// tenth of a cell at thirty frames a second. When the other sheet does not cover what throws a shadow now, or is
/// older, the scene waits for the new one.
/// </remarks>
internal sealed class ShadowMap
{
    /// <summary>
    /// The map's reach changes in steps of this many units, so that edges do not crawl as things move.
    /// </summary>
    private const float ReachStep = 8;
    private const float HalfDepth = 150;

    /// <summary>The room that the map keeps clear around its casters, since everything beyond reads as the edge does.
    /// </summary>
    private const float EdgeRoom = 0.5f;

    /// <summary>
    /// The sine of the angle at a triangle's first corner, seen by the sun, beyond which its facing is beyond doubt.
    /// </summary>
    private const float SureTurn = 1e-3f;

    private readonly Gpu gpu;
    private readonly uint array, pointBuffer;
    private readonly Sheet[] sheets;
    private readonly List<Vector3> points = [];
    private readonly List<int> indices = [];
    private readonly ShaderProgram shader;
    private Matrix4x4 worldToSun;
    private Vector3 min, max;
    private Sheet read;
    private int frame;

    public ShadowMap(Gpu gpu)
    {
        this.gpu = gpu;
        sheets = [new(gpu.Gl.GenFramebuffer()), new(gpu.Gl.GenFramebuffer())];
        read = sheets[0];
        (array, pointBuffer) = (gpu.Gl.GenVertexArray(), gpu.Gl.GenBuffer());
        gpu.Gl.BindVertexArray(array);
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, pointBuffer);
        gpu.Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Gl.GenBuffer());
        gpu.Gl.EnableVertexAttribArray(0);
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, 0, 0);
        shader = ShaderProgram.Load(gpu.Gl, "shadow", "shadow");
    }

    /// <summary>Whether the scene may read the map of the frame before, where waiting for this one is dear.</summary>
    public bool ReadsFrameBefore { get; set; }

    public uint Texture => read.Texture;

    public Matrix4x4 WorldToMap => read.WorldToMap;

    /// <summary>The width of the whole map in world units.</summary>
    public float Reach => read.Reach;

    public float TexelWidth => read.Reach / Math.Max(1, read.Size);

    public bool IsEmpty => indices.Count == 0;

    /// <param name="frame">The number of the scene, which grows by one from each to the next.</param>
    public void Begin(Quaternion sun, int frame)
    {
        this.frame = frame;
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
        var before = read;
        var sheet = ReadsFrameBefore && before == sheets[0] ? sheets[1] : sheets[0];
        DrawInto(sheet, size);
        var usable = ReadsFrameBefore && before != sheet && before.Frame == frame - 1 && before.Size == size
            && before.WorldToSun == worldToSun && before.Covers(min, max);
        read = usable ? before : sheet;
    }

    private void DrawInto(Sheet sheet, int size)
    {
        var gl = gpu.Gl;
        gpu.Target(sheet.Framebuffer, new Viewport(0, 0, size, size));
        sheet.Resize(gpu, size);
        (sheet.Frame, sheet.WorldToSun) = (frame, worldToSun);

        var span = max - min;
        sheet.Reach = MathF.Ceiling((MathF.Max(span.X, span.Y) + (2 * EdgeRoom)) / ReachStep) * ReachStep;
        var texel = sheet.Reach / size;
        sheet.Centre = Vector3.Round((min + max) / 2 / texel) * texel;
        var sunToClip = Matrix4x4.CreateTranslation(-sheet.Centre)
            * Matrix4x4.CreateScale(2 / sheet.Reach, 2 / sheet.Reach, 1 / HalfDepth);
        sheet.WorldToMap = worldToSun * sunToClip * Matrix4x4.CreateScale(0.5f)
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

    /// <summary>A map, drawn for one frame.</summary>
    private sealed class Sheet(uint framebuffer)
    {
        public uint Framebuffer => framebuffer;

        public uint Texture { get; private set; }

        public int Size { get; private set; }

        public int Frame { get; set; }

        public float Reach { get; set; } = ReachStep;

        /// <summary>The middle of the map, in the sun's view.</summary>
        public Vector3 Centre { get; set; }

        public Matrix4x4 WorldToSun { get; set; }

        public Matrix4x4 WorldToMap { get; set; }

        /// <summary>Whether casters between these corners of the sun's view lie within the map, clear of its edge.
        /// </summary>
        public bool Covers(Vector3 least, Vector3 most)
        {
            var half = new Vector3((Reach / 2) - EdgeRoom, (Reach / 2) - EdgeRoom, HalfDepth);
            return Vector3.LessThanOrEqualAll(Centre - half, least) && Vector3.LessThanOrEqualAll(most, Centre + half);
        }

        public void Resize(Gpu gpu, int size)
        {
            if (size == Size)
            {
                return;
            }

            var gl = gpu.Gl;
            Size = size;
            gl.DeleteTexture(Texture);
            Texture = gpu.MakeTexture(size, size, depth: true);
            gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
            gpu.SetTexture(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }
}

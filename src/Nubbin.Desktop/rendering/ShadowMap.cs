using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>The sun's view of whatever may throw a shadow into the picture.</summary>
internal sealed class ShadowMap
{
    /// <summary>The map's reach changes in steps of this many units, so that edges do not crawl as things move.</summary>
    private const float ReachStep = 8;
    private const float HalfDepth = 150;

    private readonly Gpu _gpu;
    private readonly uint _framebuffer;
    private readonly MeshQueue _casters;
    private readonly ShaderProgram _shader;
    private Matrix4x4 _worldToSun;
    private Vector3 _min, _max;
    private int _size;

    public ShadowMap(Gpu gpu)
    {
        (_gpu, _framebuffer) = (gpu, gpu.Gl.GenFramebuffer());
        _casters = new MeshQueue(gpu, backToFront: false);
        _shader = ShaderProgram.Load(gpu.Gl, "shadow", "shadow");
    }

    public uint Texture { get; private set; }

    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of the whole map in world units.</summary>
    public float Reach { get; private set; } = ReachStep;

    public float TexelWidth => Reach / Math.Max(1, _size);

    public bool IsEmpty => _casters.IsEmpty;

    public void Begin(Quaternion sun)
    {
        _casters.Clear();
        _worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        (_min, _max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
    }

    public void Add(Batch batch, in MeshInstance instance, Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, _worldToSun);
        (_min, _max) = (Vector3.Min(_min, seen - new Vector3(radius)), Vector3.Max(_max, seen + new Vector3(radius)));
        _casters.Add(batch, instance, 0);
    }

    public void Draw(int size)
    {
        var gl = _gpu.Gl;
        _gpu.Target(_framebuffer, new Viewport(0, 0, size, size));
        Resize(size);

        // The extra unit keeps the map's edge clear, since everything beyond it reads as the edge does.
        var span = _max - _min;
        Reach = MathF.Ceiling((MathF.Max(span.X, span.Y) + 1) / ReachStep) * ReachStep;
        var centre = Vector3.Round((_min + _max) / 2 / TexelWidth) * TexelWidth;
        var worldToClip = _worldToSun * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(2 / Reach, 2 / Reach, 1 / HalfDepth);
        WorldToMap = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(2, 1500);
        _shader.Use().Set("worldToClip", worldToClip);
        _casters.Draw(static _ => { });
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Resize(int size)
    {
        if (size == _size)
        {
            return;
        }

        var gl = _gpu.Gl;
        _size = size;
        gl.DeleteTexture(Texture);
        Texture = _gpu.MakeTexture(size, size, depth: true);
        _gpu.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        _gpu.SetTexture(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}

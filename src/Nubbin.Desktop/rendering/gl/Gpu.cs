using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>The GL context, with the few compound calls that every pass needs. All drawing is counted here.</summary>
public sealed unsafe class Gpu(GL gl)
{
    /// <summary>
    /// A software rasteriser fills pixels on its own threads, but only once the triangles are handed over; until then
    /// it works out their corners on the drawing thread alone. Handing them over every so often lets the two overlap.
    /// </summary>
    private const int TrianglesPerHandOver = 40_000;

    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Dictionary<(string, string, string, string), ShaderProgram> screenShaders = [];
    private int trianglesKept;

    public GL Gl => gl;

    /// <summary>Whether the processor shades the pixels, which makes every texture read dear.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe", StringComparison.Ordinal) || name.Contains("Software", StringComparison.Ordinal)
            || name.Contains("Basic Render", StringComparison.Ordinal));

    public int MostSamples { get; } = gl.GetInteger((GetPName)GLEnum.MaxSamples);

    public int DrawCalls { get; set; }

    /// <summary>Set while a frame is measured pass by pass.</summary>
    public PassClock? Clock { get; set; }

    /// <summary>Marks the end of a pass, for the clock if one is set.</summary>
    public void EndPass(string pass) => Clock?.End(this, pass);

    /// <summary>Sets the state that every pass starts from.</summary>
    public void Reset()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
        SetDepth(test: true, write: true);
    }

    public void Target(uint framebuffer, Viewport area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public void SetDepth(bool test, bool write)
    {
        Switch(EnableCap.DepthTest, test);
        gl.DepthMask(write);
    }

    /// <summary>Blends premultiplied colour. Alpha adds up as cover if asked; as glow, it is only covered.</summary>
    public void Blend(bool alphaIsCover)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha,
            alphaIsCover ? BlendingFactor.One : BlendingFactor.Zero,
            BlendingFactor.OneMinusSrcAlpha);
    }

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>The pixels of part of a framebuffer as opaque RGBA, top row first.</summary>
    public byte[] ReadPixels(uint framebuffer, Viewport area)
    {
        var stride = area.Width * 4;
        var rising = new byte[stride * area.Height];
        Reset();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ReadPixels(area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            rising.AsSpan());
        var pixels = new byte[rising.Length];
        for (var row = 0; row < area.Height; row++)
        {
            Array.Copy(rising, row * stride, pixels, (area.Height - 1 - row) * stride, stride);
        }

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    /// <summary>Makes a smoothly filtered texture, which stays bound. It is blank without pixels.</summary>
    public uint MakeTexture(int width, int height, bool depth = false, ReadOnlySpan<byte> pixels = default)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        var (stored, format, type) = depth
            ? (InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        fixed (byte* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, format, type, first);
        }

        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTexture(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Fills the bound buffer with values for this frame.</summary>
    internal void Stream<T>(BufferTargetARB buffer, List<T> values) where T : unmanaged =>
        gl.BufferData<T>(buffer, CollectionsMarshal.AsSpan(values), BufferUsageARB.StreamDraw);

    /// <summary>Describes a vertex attribute of the bound buffer. Any type but float is read as a fraction.</summary>
    internal void Attribute(int slot, int count, VertexAttribPointerType type, int stride, int offset) =>
        gl.VertexAttribPointer(
            (uint)slot, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);

    /// <summary>Selects a shader that covers the viewport, for <see cref="DrawScreen"/>.</summary>
    /// <remarks>Each option is a name to define, or empty.</remarks>
    internal ShaderProgram ScreenShader(string fragment, string option = "", string second = "", string third = "")
    {
        var key = (fragment, option, second, third);
        if (!screenShaders.TryGetValue(key, out var shader))
        {
            string[] defines = [option, second, third];
            shader = ShaderProgram.Load(gl, "screen", fragment, defines.Where(define => define.Length > 0));
            screenShaders.Add(key, shader);
        }

        return shader.Use();
    }

    internal void DrawScreen()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        DrawTriangles(0, 3);
    }

    internal void DrawTriangles(int first, int vertices)
    {
        DrawCalls++;
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)vertices);
    }

    internal void DrawInstances(Range indices, int instances)
    {
        DrawCalls++;
        var (first, count) = (indices.Start.Value, indices.End.Value - indices.Start.Value);
        var offset = (void*)(first * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, offset, (uint)instances);
        trianglesKept += count / 3 * instances;
        if (IsSoftware && trianglesKept > TrianglesPerHandOver)
        {
            gl.Flush();
            trianglesKept = 0;
        }
    }
}

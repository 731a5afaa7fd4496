/*
 * Keeps a framebuffer whose textures are made anew only when the size or sample count changes.
 * Begin binds it and must come before any drawing or copying; it clears nothing, so an unchanged
 * target still holds its last picture. CopyTo then blits a part elsewhere, which is how a
 * multisampled picture becomes an ordinary texture.
 */
using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>
/// A picture to draw into. One with several samples to a pixel must be resolved before it can be read.
/// </summary>
internal sealed class RenderTarget(Gpu gpu, bool hasDepth)
{
    private int samples;

    public uint Framebuffer { get; } = gpu.Gl.GenFramebuffer();

    public uint Color { get; private set; }

    public uint Depth { get; private set; }

    public Viewport Area { get; private set; }

    private GL Gl => gpu.Gl;

    /// <summary>Makes this the target, at the given size.</summary>
    public void Begin(int width, int height, int samples = 0)
    {
        // A texture without width or height cannot be attached, so 0 by 720 becomes 1 by 720.
        Viewport area = new(0, 0, Math.Max(1, width), Math.Max(1, height));
        gpu.Target(Framebuffer, area);
        // Attach reads both fields and works on the framebuffer bound above, so they are set
        // before it runs.
        if (area != Area || samples != this.samples)
        {
            (Area, this.samples) = (area, samples);
            Color = Attach(FramebufferAttachment.ColorAttachment0, Color, InternalFormat.Rgba8);
            Depth = hasDepth
                ? Attach(FramebufferAttachment.DepthAttachment, Depth, InternalFormat.DepthComponent24)
                : 0;
        }
    }

    /// <summary>Copies part of the picture into another framebuffer, averaging its samples.</summary>
    public void CopyTo(uint framebuffer, Viewport from, int x, int y, bool withDepth = false)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var buffers = ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0);
        // Both rectangles have one size, as resolving samples demands, and depth may only be
        // copied with the nearest filter. The destination stays bound for drawing afterwards.
        Gl.BlitFramebuffer(
            from.X, from.Y, from.X + from.Width, from.Y + from.Height,
            x, y, x + from.Width, y + from.Height, buffers, BlitFramebufferFilter.Nearest);
    }

    private uint Attach(FramebufferAttachment attachment, uint old, InternalFormat format)
    {
        // On first use the old name is 0, which GL ignores.
        Gl.DeleteTexture(old);
        uint texture;
        if (samples > 0)
        {
            texture = Gl.GenTexture();
            Gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
            Gl.TexImage2DMultisample(
                TextureTarget.Texture2DMultisample, (uint)samples, format, (uint)Area.Width, (uint)Area.Height, true);
        }
        else
        {
            texture = gpu.MakeTexture(Area.Width, Area.Height, depth: format != InternalFormat.Rgba8);
        }

        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
        return texture;
    }
}

using Silk.NET.OpenGL;

namespace Nubbin.Desktop;

/// <summary>Models that are part of the interface.</summary>
public sealed partial class SceneRenderer
{
    /// <summary>In units of the logical screen.</summary>
    private const float InterfaceOutline = 2.2f;

    private readonly Lighting studio = new() { Sun = Quaternion.Euler(38, 32, 0) };
    private readonly List<MeshRenderer> modelParts = [];

    /// <summary>Lays a tree of objects, lit from the upper left, over what an area of a framebuffer holds.</summary>
    /// <param name="mask">The part of the logical screen that may be drawn on.</param>
    public void DrawModel(SceneObject root, Matrix4x4 worldToClip, float alpha, uint target, Viewport area, Area mask)
    {
        modelParts.Clear();
        FindParts(root);
        var cover = Cover(worldToClip, area, mask);
        if (cover.Width <= 0 || cover.Height <= 0 || alpha <= 0)
        {
            return;
        }

        gpu.Reset();
        Sight sight = new(worldToClip, area.Height);
        studio.OutlineWidth =
            InterfaceOutline * area.Height / Screen.Height / sight.PixelsPerUnit(root.Transform.Position);
        meshes.Begin(sight, studio, null, Shading.CutOut);
        modelParts.ForEach(meshes.Add);

        // Drawn apart first, so that it is anti-aliased and fades as one picture.
        BeginOffscreen(area, Samples);
        Clip(cover.X, cover.Y, cover);
        gpu.Clear(Color.Clear);
        meshes.DrawSolid();
        meshes.DrawClear();
        Resolve(cover, Samples, withDepth: false);

        gpu.Target(target, area);
        Clip(area.X + cover.X, area.Y + cover.Y, cover);
        gpu.SetDepth(test: false, write: false);
        gpu.Blend(alphaIsCover: true);
        var shader = gpu.ScreenShader("overlay");
        shader.SetTexture("source", 0, resolved.Color);
        shader.Set("alpha", alpha);
        gpu.DrawScreen();
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void Clip(int x, int y, Viewport size)
    {
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(x, y, (uint)size.Width, (uint)size.Height);
    }

    private void FindParts(SceneObject node)
    {
        if (node.Get<MeshRenderer>() is { IsActiveAndEnabled: true, Mesh: not null } renderer)
        {
            modelParts.Add(renderer);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            FindParts(node.Children[i]);
        }
    }

    /// <summary>The pixels of the area that the model's parts may touch.</summary>
    private Viewport Cover(Matrix4x4 worldToClip, Viewport area, Area mask)
    {
        const float Margin = 0.03f;
        var (min, max) = (Vector2.One, -Vector2.One);
        foreach (var part in modelParts)
        {
            var toClip = part.Transform.Matrix * worldToClip;
            for (var corner = 0; corner < 8; corner++)
            {
                var clip = Vector4.Transform(part.Mesh!.Corner(corner), toClip);
                (min, max) = (Vector2.Min(min, clip.AsVector2() / clip.W), Vector2.Max(max, clip.AsVector2() / clip.W));
            }
        }

        Vector2 ToPixels(Vector2 point) =>
            Vector2.Clamp((point + Vector2.One) / 2, mask.Min / Screen.Size, mask.Max / Screen.Size)
                * new Vector2(area.Width, area.Height);

        var (from, to) = (ToPixels(min - new Vector2(Margin)), ToPixels(max + new Vector2(Margin)));
        return new((int)from.X, (int)from.Y, (int)to.X - (int)from.X, (int)to.Y - (int)from.Y);
    }
}

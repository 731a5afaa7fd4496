namespace Nubbin.Desktop;

/// <summary>Paints whole frames into a window: the 3D picture, and the interface over it.</summary>
public sealed class FramePainter(GameWindow window)
{
    private const uint WindowFramebuffer = 0;

    private readonly SceneRenderer scene = new(window.Gpu);

    private InterfacePainter Interface => field ??= new InterfacePainter(window.Gpu, scene);

    public void Paint(World world)
    {
        var (gpu, area) = (window.Gpu, window.Area);
        gpu.DrawCalls = 0;
        if (area is not { X: 0, Y: 0 })
        {
            gpu.Reset();
            gpu.Target(WindowFramebuffer, area);
            gpu.Clear(Palette.Ink);
        }

        scene.Draw(world, WindowFramebuffer, area);
        if (DrawList.Current.WantedSnapshot is { } snapshot)
        {
            snapshot.Develop(area.Width, area.Height, ReadPixels());
            DrawList.Current.WantedSnapshot = null;
        }

        Interface.Paint(WindowFramebuffer, area);
        gpu.EndPass("interface");
    }

    /// <summary>The frame that was painted last, as RGBA, top row first.</summary>
    public byte[] ReadPixels() => window.Gpu.ReadPixels(WindowFramebuffer, window.Area);

    /// <summary>The whole window as it was painted last, with any bars beside the frame.</summary>
    public byte[] ReadWindow() => window.Gpu.ReadPixels(WindowFramebuffer, window.Whole);
}

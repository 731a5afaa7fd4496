using SkiaSharp;

namespace Nubbin.Dev;

/// <summary>Draws games without a display and keeps the pictures.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window;
    private readonly FramePainter painter;

    public Photographer(int width = Screen.FullWidth, int height = Screen.FullHeight)
    {
        window = GameWindow.OpenOffscreen(width, height);
        painter = new FramePainter(window);
    }

    /// <summary>Runs a game for a while, drawing only the frames of which it wants a snapshot.</summary>
    public void Run(World world, float seconds)
    {
        for (var tick = 0; tick < Maths.RoundToInt(seconds * World.TicksPerSecond); tick++)
        {
            world.Tick();
            if (DrawList.Current.WantedSnapshot is not null)
            {
                painter.Paint(world);
            }
        }
    }

    /// <summary>The window as a player sees it: the frame, and the bars beside it where the shapes differ.</summary>
    public SKImage Take(World world)
    {
        painter.Paint(world);
        SKImageInfo format = new(window.Whole.Width, window.Whole.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        return SKImage.FromPixelCopy(format, painter.ReadWindow());
    }

    /// <summary>Writes the present frame as a PNG, prints the game's errors, and returns the exit code.</summary>
    public int Save(World world, string path)
    {
        using var image = Take(world);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
        foreach (var error in world.Journal.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return world.Journal.Errors.Count == 0 ? 0 : 1;
    }

    public void Dispose() => window.Dispose();
}

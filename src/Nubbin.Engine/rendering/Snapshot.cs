namespace Nubbin.Engine;

/// <summary>A picture of the whole screen, interface included.</summary>
public sealed class Snapshot
{
    private Snapshot()
    {
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// RGBA, top row first. Null until the frame has been drawn, and for good in a game without a window.
    /// </summary>
    public byte[]? Pixels { get; private set; }

    /// <summary>
    /// Asks for a picture of the board in the next frame that is drawn, without the interface over it. Requests within
    /// one frame share a picture.
    /// </summary>
    public static Snapshot Take() => DrawList.Current.WantedSnapshot ??= new Snapshot();

    public void Develop(int width, int height, byte[] pixels) => (Width, Height, Pixels) = (width, height, pixels);
}

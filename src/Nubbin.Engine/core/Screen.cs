namespace Nubbin.Engine;

/// <summary>
/// The one logical screen that the game sees: the unit of the interface, of pointer positions and of projected points.
/// Its origin is the bottom left corner, with y up. In a window of 1024×576 or more it is 1280×720 units, scaled to
/// the window; in a smaller one a unit stays at its smallest, 0.8 pixels, and the screen has fewer units instead, so
/// that text never shrinks past reading. It keeps its shape throughout.
/// </summary>
public static class Screen
{
    /// <summary>The logical screen in a window of <see cref="FullScaleWindowWidth"/> or more.</summary>
    public const int FullWidth = 1280, FullHeight = 720;

    public const float Aspect = (float)FullWidth / FullHeight;

    /// <summary>The smallest window that the game allows: in a smaller one its screens would have no room.</summary>
    public const int SmallestWindowWidth = 640, SmallestWindowHeight = 360;

    /// <summary>The fewest pixels to a unit. Below the window where a unit covers so few, the screen shrinks.</summary>
    public const float LeastPixelsPerUnit = 0.8f;

    /// <summary>The smallest window in which the logical screen is whole.</summary>
    public const int FullScaleWindowWidth = (int)(FullWidth * LeastPixelsPerUnit);

    /// <summary>The smallest text, in the window's pixels, that reads well.</summary>
    public const float SmallestReadable = 11;

    public static Vector2 FullSize => new(FullWidth, FullHeight);

    /// <summary>The smallest logical screen, that of the smallest window.</summary>
    public static Vector2 SmallestSize => ForWindow(SmallestWindowWidth, SmallestWindowHeight);

    /// <summary>The current game's logical screen.</summary>
    public static Vector2 Size => World.Running?.Provided<ScreenShape>()?.Size ?? FullSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Vector2 Centre => Size / 2;

    /// <summary>
    /// The smallest size of text, in the screen's units, that is readable in every window: a unit is never less than
    /// <see cref="LeastPixelsPerUnit"/>.
    /// </summary>
    public static float SmallestTextSize => SmallestReadable / LeastPixelsPerUnit;

    /// <summary>
    /// The logical screen that the middle of a window shows, where the window has this many pixels, in whole units.
    /// </summary>
    public static Vector2 ForWindow(float width, float height)
    {
        var fit = MathF.Min(width / FullWidth, height / FullHeight);
        return Vector2.Round(FullSize * MathF.Min(1, fit / LeastPixelsPerUnit));
    }

    /// <summary>Lays a game's screen out for a window of this many pixels, and its canvases with it.</summary>
    public static void Fit(World world, float width, float height) =>
        world.Get<ScreenShape>().Resize(world, ForWindow(width, height));
}

/// <summary>The size of a game's logical screen, which its canvases cover.</summary>
public sealed class ScreenShape
{
    public Vector2 Size { get; private set; } = Screen.FullSize;

    /// <summary>Takes a new size, and stretches every canvas of the game over it, shown or not.</summary>
    internal void Resize(World world, Vector2 size)
    {
        if (size == Size)
        {
            return;
        }

        Size = size;
        foreach (var canvas in world.Registry.OfType(typeof(Canvas)).Cast<Canvas>())
        {
            canvas.Cover(size);
        }
    }
}

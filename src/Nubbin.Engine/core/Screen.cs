namespace Nubbin.Engine;

/// <summary>
/// The one logical screen that the game sees, whatever the window's size: the unit of the interface, of pointer
/// positions and of projected points. Its origin is the bottom left corner, with y up.
/// </summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    /// <summary>The smallest window that the game allows: in a smaller one its text would not read.</summary>
    public const int SmallestWindowWidth = 1024, SmallestWindowHeight = 576;

    /// <summary>The smallest text, in the window's pixels, that reads well.</summary>
    public const float SmallestReadable = 11;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The smallest size of text, in the screen's units, that is readable in the smallest window.</summary>
    public static float SmallestTextSize => SmallestReadable * Height / SmallestWindowHeight;

    public static Vector2 Centre => Size / 2;
}

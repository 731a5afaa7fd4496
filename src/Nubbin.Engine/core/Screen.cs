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

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}

/*
 * Holds fixed, opaque colours, each converted from hex once, when the class initialises.
 */
namespace Nubbin.Engine;

/// <summary>The colours that the whole picture book shares.</summary>
public static class Palette
{
    /// <summary>
    /// A new WorldLabel starts in this colour, so changing it recolours labels given no other.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x3A3150);

    public static Color Paper { get; } = Color.Hex(0xFFF6E0);

    public static Color Gold { get; } = Color.Hex(0xFFC93C);

    public static Color Coral { get; } = Color.Hex(0xF2705C);

    public static Color Teal { get; } = Color.Hex(0x2FB6B0);

    public static Color BrushBlue { get; } = Color.Hex(0x5A6CF0);
}

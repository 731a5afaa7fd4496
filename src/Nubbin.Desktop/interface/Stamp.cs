namespace Nubbin.Desktop;

/// <summary>What an object hands down to everything drawn within it.</summary>
/// <param name="Motion">The flourishes so far, as a change of the screen.</param>
/// <param name="Mask">The part of the screen that may be drawn on.</param>
internal readonly record struct Inherited(Matrix3x2 Motion, Color Tint, Area Mask, float MaskRadius);

/// <summary>One picture, or one plain rectangle, to be put on the screen.</summary>
/// <param name="Area">Where it goes, in the space that <paramref name="ToScreen"/> starts from.</param>
internal readonly record struct Stamp(Picture? Picture, Area Area, Matrix3x2 ToScreen, Color Color)
{
    /// <summary>How much shows: of the width, of the height, and of a turn.</summary>
    public Vector3 Filled { get; init; } = Vector3.One;

    public float Sketch { get; init; }
}

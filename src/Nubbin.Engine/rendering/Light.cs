namespace Nubbin.Engine;

public enum LightShadows
{
    None,
    Soft,
}

/// <summary>The sun, which shines along its object's +z. A scene without one is lit by the defaults.</summary>
public sealed class Light : Component
{
    /// <summary>
    /// High, and a little to the stage camera's side, so that the two visible faces of a block differ.
    /// </summary>
    public static Vector3 DefaultAngles => new(52, 83, 0);

    public static Color DefaultColor => new(1.06f, 1.03f, 0.95f);

    public Color Color { get; set; } = DefaultColor;

    public LightShadows Shadows { get; set; } = LightShadows.Soft;
}

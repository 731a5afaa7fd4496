namespace Nubbin.Engine;

/// <summary>
/// A scene's sky, the colour of its shade, and the fog in which low and distant things fade into the sky.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The open scene's atmosphere. One is made if it has none.</summary>
    public static Atmosphere Current =>
        Find.First<Atmosphere>() ?? new SceneObject(nameof(Atmosphere)).Add<Atmosphere>();

    /// <summary>The sky at the top of the screen.</summary>
    public Color SkyColor { get; set; } = Color.Hex(0x86CCF4);

    /// <summary>The sky at the bottom of the screen.</summary>
    public Color FogColor { get; set; } = Color.Hex(0xE2F4FB);

    /// <summary>The glow in the sun's corner of the sky, as strong as its alpha.</summary>
    public Color Halo { get; set; } = new(1, 0.98f, 0.88f, 0.45f);

    /// <summary>The light on shaded faces that look up.</summary>
    public Color ShadeAbove { get; set; } = new(0.72f, 0.75f, 0.90f);

    public Color ShadeBelow { get; set; } = new(0.62f, 0.60f, 0.80f);

    /// <summary>Things begin to fade below this height, and are gone <see cref="FogDepth"/> further down.</summary>
    public float FogTop { get; set; } = -1000;

    public float FogDepth { get; set; } = 10;

    /// <summary>
    /// Things begin to fade at this distance from the camera, and are faint <see cref="FogLength"/> beyond.
    /// </summary>
    public float FogStart { get; set; } = 1000;

    public float FogLength { get; set; } = 100;
}

namespace Nubbin.Desktop;

/// <summary>
/// What a mesh needs of its shader. Each combination is compiled apart, so plain ground pays for none.
/// </summary>
[Flags]
internal enum Shading
{
    Plain = 0,
    Sheen = 1,
    Sway = 2,
    Dissolve = 4,
    Clear = 8,
    Shadows = 16,
    SoftShadows = 32,

    /// <summary>Drawn on clear ground, where alpha means cover and not glow.</summary>
    CutOut = 64,

    /// <summary>Too far off to take the board's shadows, or to spill light on it.</summary>
    Backdrop = 128,
}

/// <summary>The variants of the mesh shader, compiled on first use.</summary>
internal sealed class MeshShaders(Gpu gpu)
{
    private readonly Dictionary<(Shading, Surface), ShaderProgram> variants = [];

    public ShaderProgram this[Shading shading, Surface surface] =>
        variants.TryGetValue((shading, surface), out var shader)
            ? shader
            : variants[(shading, surface)] = Compile(shading, surface);

    private ShaderProgram Compile(Shading shading, Surface surface)
    {
        string[] pattern = surface switch
        {
            Surface.Plain => [],
            Surface.Drift => ["DRIFT"],
            Surface.Water => ["PATTERN", "LIQUID", "WATER", "FALL_SPEED 3.5"],
            Surface.Lava => ["PATTERN", "LIQUID", "LAVA", "FALL_SPEED 0.7"],
            _ => ["PATTERN", surface.ToString().ToUpperInvariant()],
        };
        var features = Enum.GetValues<Shading>().Where(feature => shading.HasFlag(feature));
        return ShaderProgram.Load(
            gpu.Gl, "mesh", "mesh", [.. pattern, .. features.Select(feature => feature.ToString().ToUpperInvariant())]);
    }
}

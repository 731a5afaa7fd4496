/*
 * Holds the light, atmosphere and pushers of a scene and passes them to shaders as uniforms.
 * ReadScene refreshes them, with defaults where the scene has no light or atmosphere. Apply sends
 * everything, the sky included, and ApplySky only the sky's colours. Programs keep what they were
 * sent, so each needs another Apply after a change.
 */
namespace Nubbin.Desktop;

/// <summary>The light, air and time in which meshes are drawn.</summary>
internal sealed class Lighting
{
    private const int MostPushers = 4;

    private static readonly Atmosphere ClearDay = new();

    private readonly Vector4[] pushers = new Vector4[MostPushers];

    public Atmosphere Air { get; private set; } = ClearDay;

    /// <summary>
    /// A value set from outside lasts until the next ReadScene.
    /// </summary>
    public Quaternion Sun { get; set; } = Quaternion.Euler(Light.DefaultAngles);

    public Color SunColor { get; private set; } = Light.DefaultColor;

    public bool HasShadows { get; private set; }

    public float OutlineWidth { get; set; } = 0.044f;

    /// <summary>Takes the values of the current game's scene.</summary>
    public void ReadScene()
    {
        var light = Find.First<Light>();
        Air = Find.First<Atmosphere>() ?? ClearDay;
        Sun = light?.Transform.Rotation ?? Quaternion.Euler(Light.DefaultAngles);
        SunColor = light?.Color ?? Light.DefaultColor;
        // Without a light the left side is null, which is not None, so the default sun has
        // shadows.
        HasShadows = light?.Shadows != LightShadows.None;

        var globals = ShaderGlobals.Current;
        // Fewer pushers may be found than last time, and the old ones must not linger.
        Array.Clear(pushers);
        // Packs the pushers in use to the front: radii of 0, 2, 0, 3 fill slots 0 and 1. Those
        // beyond the fourth are left out.
        for (int i = 0, found = 0; i < globals.PositionArray && found < MostPushers; i++)
        {
            if (globals.RadiusArray[i] > 0)
            {
                pushers[found++] = globals.Positions[i] with { W = globals.RadiusArray[i] };
            }
        }
    }

    public void ApplySky(ShaderProgram shader)
    {
        shader.Set("skyTop", Air.SkyColor);
        shader.Set("skyBottom", Air.FogColor);
        shader.Set("halo", Air.Halo.ToVector());
    }

    public void Apply(ShaderProgram shader)
    {
        ApplySky(shader);
        shader.Set("sun", Sun * Vector3.Back);
        shader.Set("sunColor", SunColor);
        shader.Set("shadeAbove", Air.ShadeAbove);
        shader.Set("shadeBelow", Air.ShadeBelow);
        // Depth and length go as reciprocals, 20 as 0.05, so neither may be zero.
        shader.Set("fog", new Vector4(Air.FogTop, 1 / Air.FogDepth, Air.FogStart, 1 / Air.FogLength));
        shader.Set("pushers", pushers);
        shader.Set("time", (float)Time.Now);
        shader.Set("outlineWidth", OutlineWidth);
    }
}

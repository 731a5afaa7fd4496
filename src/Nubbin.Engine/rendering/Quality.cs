namespace Nubbin.Engine;

/// <summary>The picture settings that outlast a scene.</summary>
public sealed class Quality
{
    public static Quality Current => World.Current.Get<Quality>();

    /// <summary>Samples per pixel: 0 for no anti-aliasing, or 2, 4 or 8.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>0 is full detail; each step makes the shadow map and the curves of meshes coarser.</summary>
    public int TextureLimit { get; set; }

    /// <summary>
    /// Speed before beauty: coarser curves, and no anti-aliasing where there is no graphics card to do it.
    /// </summary>
    public bool IsThrifty { get; set; }
}

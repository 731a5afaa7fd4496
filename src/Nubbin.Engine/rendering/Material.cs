namespace Nubbin.Engine;

/// <summary>A moving pattern laid over a mesh's own colours.</summary>
public enum Surface
{
    Plain,

    /// <summary>
    /// Drifting ripples and glints, continuous from one tile to the next, and streaks down the sides.
    /// </summary>
    Water,

    /// <summary>A slow dark crust over glowing seams.</summary>
    Lava,

    /// <summary>Chevrons that point along local +z, and travel that way as the texture offset's y falls.</summary>
    Belt,

    /// <summary>A spiral that turns about the local z axis.</summary>
    Swirl,

    /// <summary>
    /// Soft bands across local x that fade out upwards and towards x = ±2, and travel with the texture offset's x.
    /// </summary>
    Veil,

    /// <summary>
    /// No pattern: the mesh itself floats to and fro across the stage's view as the offset's x changes.
    /// </summary>
    Drift,
}

/// <summary>The values with which a mesh is drawn. Several renderers may share one material.</summary>
public sealed class Material
{
    /// <summary>The <see cref="Cutoff"/> at which nothing is left.</summary>
    public const float FullyDissolved = 0.85f;

    public Surface Surface { get; set; }

    /// <summary>Multiplies the mesh's colours; its alpha fades the mesh.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second multiplier, for effects that are tinted by one hand and faded by another.</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>Eats the mesh away in bright-edged blotches, from 0 to <see cref="FullyDissolved"/>.</summary>
    public float Cutoff { get; set; }

    /// <summary>As its alpha rises, the ink outline widens and takes this colour.</summary>
    public Color OutlineColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>A glow along the silhouette, as strong as its alpha.</summary>
    public Color RimColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>The colours that replace the mesh's named ones.</summary>
    public Swatches? MainTex { get; set; }

    /// <summary>Shifts the <see cref="Surface"/> pattern, which repeats at every whole number.</summary>
    public Vector2 MainTexOffset { get; set; }

    /// <summary>Below 1 the mesh sinks and shrinks; at 0 it is gone.</summary>
    public float Moved { get; set; } = 1;

    /// <summary>The progress of a picture's transition, from 0 to 1.</summary>
    public float EffectAmount { get; set; }

    /// <summary>The share of the scene's fog that reaches the mesh.</summary>
    public float Fog { get; set; } = 1;

    /// <summary>What is partly spared the fog lies far off: it is drawn plainly, without outline or shadow.</summary>
    public bool IsBackdrop => Fog < 1;

    public Material Copy() => (Material)MemberwiseClone();
}

/// <summary>Values of one renderer that take the place of its material's, without copying the material.</summary>
public sealed class MaterialBlock
{
    public Color? Color { get; set; }

    public float? Cutoff { get; set; }

    public float? Moved { get; set; }

    public void Clear() => (Color, Cutoff, Moved) = (null, null, null);
}

/// <summary>The shared materials of one running game.</summary>
public sealed class SharedMaterials
{
    private readonly Dictionary<object, Material> materials = [];

    /// <summary>The one material kept under a key, made on first use.</summary>
    public static Material For(object key, Func<Material> make)
    {
        var materials = World.Current.Get<SharedMaterials>().materials;
        return materials.TryGetValue(key, out var material) ? material : materials[key] = make();
    }
}

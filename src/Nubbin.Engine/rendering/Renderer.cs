namespace Nubbin.Engine;

/// <summary>Something that is drawn with a material while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? material;
    private bool ownsMaterial;

    /// <summary>The material in use. A change to it shows on every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => material ??= new Material();
        set => (material, ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: the first reading copies the shared one.</summary>
    public Material Material
    {
        get => ownsMaterial ? SharedMaterial : Material = SharedMaterial.Copy();
        set => (material, ownsMaterial) = (value, true);
    }

    public MaterialBlock Block { get; } = new();
}

namespace Nubbin.Engine;

/// <summary>Something that is drawn with a material while it is enabled.</summary>
public abstract class Renderer : Component
{
    private Material? _material;
    private bool _ownsMaterial;

    /// <summary>The material in use. A change to it shows on every renderer that shares it.</summary>
    public Material SharedMaterial
    {
        get => _material ??= new Material();
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>This renderer's own material: the first reading copies the shared one.</summary>
    public Material Material
    {
        get => _ownsMaterial ? SharedMaterial : Material = SharedMaterial.Copy();
        set => (_material, _ownsMaterial) = (value, true);
    }

    public MaterialBlock Block { get; } = new();
}

namespace Nubbin.Engine;

/// <summary>A mesh at a place within its renderer's object.</summary>
public readonly record struct MeshCopy(Mesh Mesh, Matrix4x4 Placement);

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>More meshes drawn with the same material: scenery that needs no objects of its own.</summary>
    public IReadOnlyList<MeshCopy> Copies { get; set; } = [];

    public bool CastsShadow { get; set; } = true;

    internal int Slot { get; set; }

    protected override void OnEnable() => World.Get<DrawList>().Enlist(this);

    protected override void OnDisable() => World.Get<DrawList>().Discharge(this);
}

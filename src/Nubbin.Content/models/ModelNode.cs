namespace Nubbin.Content;

/// <summary>A named, movable part of a model: its rest pose, its own mesh and the nodes that hang from it.</summary>
public sealed class ModelNode(string name)
{
    public string Name => name;

    public Vector3 Position { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Vector3 Scale { get; init; } = Vector3.One;

    public bool Hidden { get; init; }

    public Surface Surface { get; init; }

    /// <summary>Nodes of one model share a material if this and their surface are the same.</summary>
    public string? MaterialName { get; init; }

    public Mesh? Mesh { get; private set; }

    public List<ModelNode> Children { get; } = [];

    internal List<MeshPart> Parts { get; } = [];

    public ModelNode? Find(string wanted) =>
        Children.Select(child => child.Name == wanted ? child : child.Find(wanted))
            .FirstOrDefault(found => found is not null);

    internal void Finish() => Mesh = Parts.Count > 0 ? new Mesh(Parts) : null;
}

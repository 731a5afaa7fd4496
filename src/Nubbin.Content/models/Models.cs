namespace Nubbin.Content;

/// <summary>The models of content/models. See docs/models.md.</summary>
public static class Models
{
    internal static Shelf<Line> Sources { get; } = new("models", ".model", Outline.Read);

    public static Shelf<ModelNode> Shelf { get; } =
        new("models", ".model", path => ModelReader.Read(Outline.Read(path)));

    /// <summary>Builds a model's tree of objects and returns its top, which is named after the file.</summary>
    /// <param name="colors">Replacements for the model's named colours.</param>
    public static SceneObject Build(string name, SceneObject? parent = null, Swatches? colors = null) =>
        Build(Shelf[name], parent, colors);

    public static SceneObject Build(ModelNode model, SceneObject? parent = null, Swatches? colors = null) =>
        Build(model, model, parent, colors);

    /// <summary>The mesh of the parts that belong to a model's top, or to one of its named nodes.</summary>
    public static Mesh Mesh(string name, string? node = null) =>
        (node is null ? Shelf[name] : Shelf[name].Find(node))?.Mesh
        ?? throw new ContentException(
            ContentFolder.Describe($"models/{name}.model"), 1, $"expected parts in {node ?? "it"}");

    private static SceneObject Build(ModelNode node, ModelNode model, SceneObject? parent, Swatches? colors)
    {
        var target = new SceneObject(node.Name, parent).At(node.Position);
        target.Transform.LocalRotation = node.Rotation;
        target.Transform.LocalScale = node.Scale;
        target.SetActive(!node.Hidden);
        if (node.Mesh is not null)
        {
            var material = SharedMaterials.For(
                (model, node.Surface, node.MaterialName, colors),
                () => new() { Surface = node.Surface, MainTex = colors });
            target.Add(new MeshRenderer { Mesh = node.Mesh, SharedMaterial = material });
        }

        foreach (var child in node.Children)
        {
            Build(child, model, target, colors);
        }

        return target;
    }
}

namespace Nubbin.Game;

/// <summary>A prop that blocks its cell, and remembers which one.</summary>
public sealed class Property : Component
{
    private Node? _thisNode;

    public Node? GetThisNode() => _thisNode;

    protected override void OnStart() => _thisNode = GridManager.Instance?.GetNode(Transform.Position);
}

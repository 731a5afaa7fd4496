namespace Nubbin.Game;

/// <summary>The path search's list of cells, cheapest first. Cells of equal cost keep their order of arrival.</summary>
public sealed class PriorityQueue
{
    private readonly List<Node> nodes = [];
    private readonly List<int> indexList = [];

    public int Length => nodes.Count;

    public bool ContainsIndex(int index) => indexList.Contains(index);

    public Node? First() => nodes.Count > 0 ? nodes[0] : null;

    public void Push(Node node)
    {
        var place = nodes.Count;
        while (place > 0 && nodes[place - 1].CompareTo(node) > 0)
        {
            place--;
        }

        nodes.Insert(place, node);
        indexList.Add(node.index);
    }

    public void Remove(Node node)
    {
        nodes.Remove(node);
        indexList.Remove(node.index);
    }

    public void Clear()
    {
        nodes.Clear();
        indexList.Clear();
    }
}

namespace Nubbin.Game;

// Keeps the board's marks in step with the hero. Penguins, boxes, pieces and the mover all read them.
public abstract partial class Hero
{
    /// <summary>The cell the hero is registered on. Off the board it is a hole that belongs to no grid.</summary>
    public Node curPlayerNode;
    public Node prevPlayerNode;

    private readonly Node offBoard = new(new Node[0, 0], Vector3.Zero, row: -1, col: -1);

    protected Hero() => curPlayerNode = prevPlayerNode = offBoard;

    /// <summary>The mark that this hero leaves on cells.</summary>
    public NodeCharacter Mark => isNubbin ? NodeCharacter.Player : NodeCharacter.Tuftle;

    internal bool IsOnJumpCell => curPlayerNode.Has(GroundTrait.Launches);

    /// <summary>The centre of the registered cell, at standing height.</summary>
    internal Vector3 StandingPoint => curPlayerNode.position + (Vector3.Up * (curPlayerNode.floor + 1));

    internal void PositionSetting()
    {
        var cell = CellAt(Transform.Position);
        if (prevState == PlayerStateType.None)
        {
            curPlayerNode = prevPlayerNode = cell;
        }
        else if (cell.index != curPlayerNode.index)
        {
            (prevPlayerNode, curPlayerNode) = (curPlayerNode, cell);
        }
    }

    internal void SetType()
    {
        if (curPlayerNode.character == NodeCharacter.Empty && curPlayerNode.type != NodeType.Moving)
        {
            Occupy(curPlayerNode);
        }

        LeavePreviousCell();
    }

    /// <summary>As <see cref="SetType"/>, but a hero who waits in the goal leaves room there for the other.</summary>
    internal void SetTypeWaiting()
    {
        if (curPlayerNode.trigger == NodeTrigger.Goal)
        {
            curPlayerNode.character = HoldsHero(curPlayerNode) ? NodeCharacter.Empty : curPlayerNode.character;
        }
        else if (curPlayerNode.character == NodeCharacter.Empty)
        {
            Occupy(curPlayerNode);
        }

        LeavePreviousCell();
    }

    private protected static bool HoldsHero(Node cell) =>
        cell.character is NodeCharacter.Player or NodeCharacter.Tuftle;

    private protected static void Vacate(Node cell) => (cell.character, cell.charObj) = (NodeCharacter.Empty, null);

    private protected void Occupy(Node cell) => (cell.character, cell.charObj) = (Mark, Owner);

    private protected Node CellAt(Vector3 position) => GridManager.Instance?.GetNode(position) ?? offBoard;

    private void LeavePreviousCell()
    {
        if (HoldsHero(prevPlayerNode) && prevPlayerNode.index != curPlayerNode.index)
        {
            Vacate(prevPlayerNode);
        }
    }
}

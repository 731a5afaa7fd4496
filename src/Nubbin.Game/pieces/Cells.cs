namespace Nubbin.Game;

/// <summary>What pieces and creatures ask of, and do to, the cells that they stand on.</summary>
public static class Cells
{
    public const float Size = 2;

    /// <summary>The row and column of the cell under a point that lies so far from the board's near corner.</summary>
    public static (int Row, int Column) RowAndColumnUnder(Vector3 offset) =>
        (Maths.FloorToInt(offset.X / Size), Maths.FloorToInt(offset.Z / Size));

    /// <summary>The cell under a piece, which must stand on the board.</summary>
    public static Node Under(Transform piece) =>
        GridManager.Required.GetNode(piece.Position)
        ?? throw new InvalidOperationException($"{piece.Owner} lies off the board.");

    extension(Node cell)
    {
        /// <summary>The middle of the cell's top, where things stand.</summary>
        public Vector3 Top => cell.position + (Vector3.Up * (cell.floor + 1));

        public bool HoldsHero => cell.character is NodeCharacter.Player or NodeCharacter.Tuftle;

        public void Occupy(NodeCharacter kind, SceneObject occupant) =>
            (cell.character, cell.charObj) = (kind, occupant);

        public void ClaimIfFree(NodeCharacter kind, SceneObject occupant)
        {
            if (cell.character == NodeCharacter.Empty)
            {
                cell.Occupy(kind, occupant);
            }
        }

        /// <summary>Clears the occupant's mark, unless someone else has taken the cell since.</summary>
        public void Vacate(SceneObject occupant)
        {
            if (cell.charObj == occupant)
            {
                (cell.character, cell.charObj) = (NodeCharacter.Empty, null);
            }
        }
    }

    /// <summary>Moves a character's marks to a cell ahead of the character itself.</summary>
    public static void RegisterOn(this Hero hero, Node cell)
    {
        hero.curPlayerNode.Vacate(hero.Owner);
        (hero.prevPlayerNode, hero.curPlayerNode) = (hero.curPlayerNode, cell);
        cell.Occupy(hero.Mark, hero.Owner);
    }
}

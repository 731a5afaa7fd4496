namespace Nubbin.Game;

/// <summary>What creatures ask of a cell's occupant mark.</summary>
internal static class Occupancy
{
    extension(Node cell)
    {
        public bool HoldsHero => cell.character is NodeCharacter.Player or NodeCharacter.Tuftle;

        /// <summary>A creature never takes a cell's mark away from somebody else.</summary>
        public void ClaimIfFree(NodeCharacter kind, SceneObject creature)
        {
            if (cell.character == NodeCharacter.Empty)
            {
                cell.Occupy(kind, creature);
            }
        }
    }
}

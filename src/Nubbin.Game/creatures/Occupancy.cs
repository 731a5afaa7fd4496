namespace Nubbin.Game;

/// <summary>How a creature keeps its mark on the board without ever touching anybody else's.</summary>
internal static class Occupancy
{
    extension(Node cell)
    {
        /// <summary>Where a creature's feet are on this cell.</summary>
        public Vector3 StandingPoint => cell.position with { Y = cell.floor + 1 };

        public bool HoldsHero => cell.character is NodeCharacter.Player or NodeCharacter.Tuftle;

        public void ClaimIfFree(NodeCharacter kind, SceneObject creature)
        {
            if (cell.character == NodeCharacter.Empty)
            {
                (cell.character, cell.charObj) = (kind, creature);
            }
        }

        public void ReleaseIfHeldBy(SceneObject creature)
        {
            if (cell.charObj == creature)
            {
                (cell.character, cell.charObj) = (NodeCharacter.Empty, null);
            }
        }
    }
}

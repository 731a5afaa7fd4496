namespace Nubbin.Content;

/// <summary>
/// The earth and the hems of a floor in the editor. Most of a large map's are never seen, and are not drawn.
/// </summary>
internal sealed class FloorSides(SceneObject block, MeshRenderer cap) : Component
{
    private readonly IReadOnlyList<MeshCopy> hemmed = cap.Copies, bare = [cap.Copies[0]];

    public void Show(bool isShown)
    {
        if (block.ActiveSelf != isShown)
        {
            block.SetActive(isShown);
            cap.Copies = isShown ? hemmed : bare;
        }
    }

    /// <summary>
    /// After each rebuild of the cells, hides the sides of the floors that have level floors all round.
    /// </summary>
    public sealed class Culler : Component
    {
        private static readonly Direction[] Ways = [.. Cell.Compass.Values];

        private Node? firstCell;

        protected override void OnLateUpdate()
        {
            var grid = GridManager.Required;
            if (grid.nodes[0, 0] == firstCell)
            {
                return;
            }

            firstCell = grid.nodes[0, 0];
            foreach (var floor in grid.floorList)
            {
                var cell = Cells.Under(floor.Transform);
                var isEnclosed = cell.tileObj == floor && Array.TrueForAll(
                    Ways, way => cell.Neighbour(way) is { type: NodeType.Floor } next && next.floor == cell.floor);
                floor.Require<FloorSides>().Show(!isEnclosed);
            }
        }
    }
}

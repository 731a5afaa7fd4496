namespace Nubbin.Game;

/// <summary>
/// Lends its cell to the portal or the booth. Both are wider than one cell, and should open wherever they are met.
/// </summary>
public sealed class SideEntrance : Component
{
    public required NodeTrigger Mark;
    public required SceneObject Piece;

    protected override void OnStart()
    {
        var cell = Cells.Under(Transform);
        (cell.trigger, cell.triggerObj) = (Mark, Piece);
    }
}

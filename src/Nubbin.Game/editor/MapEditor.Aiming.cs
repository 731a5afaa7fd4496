namespace Nubbin.Game;

// Finding what the pointer is on.
public sealed partial class MapEditor
{
    /// <summary>What a tap selects: whatever stands on the cell, or else the tile that was hit.</summary>
    private static MapPiece? CandidateAt(Aim? aim) => aim is var (_, cell, _)
        ? MapPiece.Of(cell.charObj ?? cell.triggerObj ?? cell.buttonObj) ?? aim.Piece
        : null;

    /// <summary>The tile, piece or cell of the plane at a point of the screen; nothing behind the interface.</summary>
    private Aim? AimAt(Vector2 point)
    {
        if (Manager.IsPointerOverUIObject(point))
        {
            return null;
        }

        var ray = myCamera.ScreenPointToRay(point);
        return Cast(ray)?.Object is { } hit && _gridManager.GetNode(hit.Transform.Position) is { } cell
            ? new Aim(hit, cell, ray)
            : null;
    }

    private RayHit? Cast(Ray ray)
    {
        var hit = Physics.Pick(ray);
        if (hit is { Collider: var collider } && MapPiece.Of(collider.Owner) is { } piece && IsLookedThrough(piece))
        {
            collider.Enabled = false;
            hit = Cast(ray);
            collider.Enabled = true;
        }

        return hit;
    }

    // Placing and erasing are about the ground, and a stroke must not be thrown off its line by its own tiles.
    private bool IsLookedThrough(MapPiece piece) =>
        piece == _selectObj || _stroke.Contains(piece)
        || (!piece.Kind.IsGround && (_selectObj is not null || eraseMode));

    /// <summary>An object under the pointer, the cell that holds it, and the line of sight to it.</summary>
    private sealed record Aim(SceneObject Object, Node Cell, Ray Ray)
    {
        /// <summary>Null on the plane of the current layer.</summary>
        public MapPiece? Piece => MapPiece.Of(Object);
    }
}

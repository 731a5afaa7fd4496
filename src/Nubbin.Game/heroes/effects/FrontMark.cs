namespace Nubbin.Game;

/// <summary>
/// Draws on the floor the cell that the steered character faces, the one that the action buttons go to, and points
/// the way he looks, whatever he wears on his head. A piece across a corner that no key reaches from where he stands
/// gets a faint sign of its own, so that it is not taken for the one in front.
/// </summary>
public sealed class FrontMark : Component
{
    // Just clear of the tile's top, so that the strokes neither flicker in it nor float above it.
    private const float Lift = 0.03f;
    private const float TileTop = 1;

    /// <summary>How far across the way to a gap the pointer stands: on his own tile, near its edge.</summary>
    private const float EdgeShare = 0.35f;

    /// <summary>The strokes around the cell in front, square to the board.</summary>
    public required SceneObject _frame;

    /// <summary>The chevron on the cell in front that points away from him.</summary>
    public required SceneObject _pointer;

    /// <summary>One sign for each corner cell around him.</summary>
    public required SceneObject[] _asides;

    protected override void OnLateUpdate()
    {
        var stage = GameManager.Instance;
        var hero = stage is { gameStart: true } ? stage.newPlayerClass : null;
        var front = hero is { OnWarp: false } ? hero.CellFaced : null;
        ShowFront(hero, front);
        ShowAsides(hero, front);
    }

    internal static Vector3 FloorOf(Node cell) => cell.position + (Vector3.Up * (cell.floor + TileTop + Lift));

    private void ShowFront(NewPlayer? hero, Node? front)
    {
        var shown = hero is not null && front is not null && front != hero.curPlayerNode;
        var hasGround = shown && front!.floor > Node.NoFloor;
        _frame.SetActive(hasGround);
        _pointer.SetActive(shown);
        if (!shown)
        {
            return;
        }

        var own = hero!.curPlayerNode;
        _frame.Transform.Position = FloorOf(front!);
        _pointer.Transform.Position = hasGround ? FloorOf(front!) : EdgeToward(own, front!);
        _pointer.Transform.Rotation = Quaternion.Euler(0, own.DirectionTo(front!).Yaw, 0);
    }

    /// <summary>
    /// A cell without ground has no floor to draw on, and far below his own the mark would hang in the air: the
    /// pointer stands at the edge of his own tile instead, pointing out over the gap.
    /// </summary>
    private static Vector3 EdgeToward(Node own, Node gap) =>
        FloorOf(own) + ((gap.position - own.position).Flat * EdgeShare);

    private void ShowAsides(NewPlayer? hero, Node? front)
    {
        for (var i = 0; i < _asides.Length; i++)
        {
            var own = hero?.curPlayerNode;
            var corner = own?.Neighbour(Reach.Corners[i]);
            var shown = own is not null && corner is not null && Reach.IsOutOfReachAcross(own, corner, front);
            _asides[i].SetActive(shown);
            if (shown)
            {
                _asides[i].Transform.Position = FloorOf(corner!);
            }
        }
    }
}

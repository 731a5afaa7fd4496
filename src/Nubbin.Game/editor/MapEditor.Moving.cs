namespace Nubbin.Game;

// Moving and turning a placed piece.
public sealed partial class MapEditor
{
    /// <summary>Where the piece that is being moved came from.</summary>
    private Vector3? _movedFrom;

    /// <summary>Whether what is under placement is a placed piece.</summary>
    public bool moveItem => _movedFrom is not null;

    /// <summary>Takes the selected piece, or tile, off the board until the next press shows it somewhere.</summary>
    public void TriggerMove()
    {
        if (_selectTrigger is { } piece && !moveItem)
        {
            cancleSelect();
            PickUp(piece);
            piece.Owner.SetActive(false);
            GuideTextMove();
        }
    }

    public void TriggerRotateRight() => TurnSelected(-EditorCamera.QuarterTurn);

    public void TriggerRotateLeft() => TurnSelected(EditorCamera.QuarterTurn);

    private void TurnSelected(float degrees)
    {
        if (_selectTrigger is not { IsTurning: false } piece)
        {
            return;
        }

        // A wall is the same from both sides, so it only ever stands at 0 or 90 degrees.
        var angles = piece.Transform.Euler;
        piece.TurnTo(piece.Kind.Tag == Tags.Wall
            ? Vector3.Up * (MathF.Round(angles.Y) == EditorCamera.QuarterTurn ? 0 : EditorCamera.QuarterTurn)
            : angles + (Vector3.Up * degrees));
    }

    private void PickUp(MapPiece piece)
    {
        (_selectObj, _movedFrom) = (piece, piece.Transform.Position);

        // Its own cell must not count it while it looks for another, but its turning point stays taken.
        piece.Owner.SetActive(false);
        _gridManager.SetBlockList();
        piece.Owner.SetActive(true);
        MarkTurningPoint(piece, NodeType.Moving);
    }

    private void PutBack()
    {
        _selectObj!.PutAt(_movedFrom!.Value);
        SetDown(_selectObj);
    }

    private void SetDown(MapPiece piece)
    {
        if (piece.Transform.Position != _movedFrom)
        {
            piece.Bounce();
            Play(bank => bank.place);
        }

        (_selectObj, _movedFrom) = (null, null);
        _gridManager.SetBlockList();
        GuideTextEmpty();
    }
}

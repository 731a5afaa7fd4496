namespace Nubbin.Game;

// Erasing one piece, sweeping tiles away, and clearing the board.
public sealed partial class MapEditor
{
    public required SceneObject eraseModeUI { get; init; }
    public required UiImage eraseModeImage { get; init; }

    /// <summary>The eraser button's face, off and on.</summary>
    public required Picture[] eraseModeSprite { get; init; }

    /// <summary>The cells that the current drag has swept.</summary>
    private readonly HashSet<int> _swept = [];

    public bool eraseMode { get; private set; }

    /// <summary>Takes the sweeping eraser up, or puts it down.</summary>
    public void EraseMode()
    {
        Play(bank => bank.select);
        ReturnType();
        eraseMode = !eraseMode;
        eraseModeImage.Picture = eraseModeSprite[eraseMode ? 1 : 0];
        eraseModeUI.SetActive(eraseMode);
        upperBar.SetActive(!eraseMode);
        inventory.Owner.SetActive(!eraseMode);
        editorBtns.SetActive(false);
    }

    /// <summary>Erases the selected piece.</summary>
    public void EraseObj()
    {
        if (_selectTrigger is { } piece)
        {
            ReturnType();
            Erase(piece);
        }
    }

    public void ClearMap()
    {
        editorPopUp.Close();
        ReturnType();
        _mapInfo.Pieces.ForEach(Stow);
        _gridManager.ClearBlockList();
    }

    private bool CanSweep(Aim aim) =>
        aim.Piece?.Transform.Position.Y == _gridHeight && PlacementRules.IsFree(aim.Cell)
        && aim.Cell.Has(GroundTrait.Sweeps);

    private void SweepAway(Aim aim)
    {
        // Through the gap that it has just made the pointer sees the tiles behind, which were never meant.
        var onTop = aim.Ray.At((_gridHeight + 1 - aim.Ray.Origin.Y) / aim.Ray.Direction.Y);
        var topCell = _gridManager.GetGridIndex(onTop);
        if (_swept.Contains(topCell))
        {
            _prevSelectNode = null;
        }
        else if (CanSweep(aim))
        {
            _swept.UnionWith([aim.Cell.index, topCell]);
            Erase(aim.Piece!);
        }
    }

    private void Erase(MapPiece piece)
    {
        Play(bank => bank.erase);
        Stow(piece);
        foreach (var other in _mapInfo.builtTriggerObjs.Where(other => other.Links.Contains(piece)))
        {
            other.Links = [.. other.Links.Where(target => target != piece)];
        }

        _mapInfo.TriggerIndexing();
        _gridManager.SetBlockList();
        _mapInfo.showLinks();
    }

    private void Stow(MapPiece piece)
    {
        _mapInfo.Unregister(piece);
        spares.Keep(piece);
    }
}

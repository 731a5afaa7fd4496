namespace Nubbin.Game;

// Choosing a kind, showing its pending object under the pointer, and committing it.
public sealed partial class MapEditor
{
    /// <summary>The kind that is being built.</summary>
    private MapKind? _buildObj;

    public bool build => _buildObj is not null;

    public void SetObjectCharacter(int i) => Choose(MapCatalogue.Characters.ElementAtOrDefault(i));

    public void SetObjectBlock(int i) => Choose(MapCatalogue.Blocks.ElementAtOrDefault(i));

    public void SetObjectTrigger(int i) => Choose(MapCatalogue.Triggers.ElementAtOrDefault(i));

    /// <summary>Starts building a kind, or stops if that kind is being built already.</summary>
    private void Choose(MapKind? kind)
    {
        cancleSelect();
        if (kind is null || moveItem)
        {
            return;
        }

        var wasChosen = kind == _buildObj;
        cancleBuild();
        if (RefusalOf(kind) is { } refusal)
        {
            Notify(refusal);
            return;
        }

        Play(bank => bank.select);
        if (!wasChosen)
        {
            _buildObj = kind;
            GuideTextBuild();
            PrepareNext(kind);
        }
    }

    private string? RefusalOf(MapKind kind) => kind switch
    {
        { IsSingle: true } when _gridManager.Tagged(kind.Tag) is not [] => StringManager.Text("EditorInstalled"),
        { Tag: Tags.Tuftle } when _gridManager.nubbinShadow is not null => StringManager.Text("EditorShadowInstalled"),
        { Tag: Tags.NubbinShadow } when _gridManager.tuftle is not null => StringManager.Text("EditorTuftleInstalled"),
        _ => null,
    };

    private void PrepareNext(MapKind kind)
    {
        _selectObj = _mapInfo.Take(kind);
        if (kind.Has(MapFields.Index))
        {
            _selectObj.Index = objIndex++;
        }
    }

    private void EndBuild()
    {
        (_buildObj, _selectObj, _prevSelectNode) = (null, null, null);
        inventory.EquipShowClear();
        GuideTextEmpty();
    }

    /// <summary>Where a kind would go if it were put down at the pointer, or null if it may not go there.</summary>
    private Vector3? PlaceFor(MapKind kind, Aim aim)
    {
        var height = PlacementRules.HeightOn(kind, aim.Cell, _gridHeight, aim.Object.Transform.Position.Y);
        return height is { } y && aim.Cell.position with { Y = y } is var place && !(kind.IsGround && HasTileAt(place))
            ? place
            : null;
    }

    // A cell only knows its highest tile, and the pointer can reach under that.
    private bool HasTileAt(Vector3 place) => _gridManager.floorList.Concat(_gridManager.waterList)
        .Any(tile => tile.Transform.Position == place && tile != _selectObj?.Owner);

    private void TryPlacing(MapPiece piece, Aim aim)
    {
        if (PlaceFor(piece.Kind, aim) is not { } place)
        {
            HidePending();
            return;
        }

        piece.PutAt(place);
        if (!moveItem && PlacementRules.IsPainted(piece.Kind))
        {
            _stroke.Add(piece);
            SetBlock(piece);
        }
    }

    private void HidePending()
    {
        if (!moveItem)
        {
            _selectObj?.Owner.SetActive(false);
        }
    }

    /// <summary>Commits the pending object where it is shown, and prepares the next of its kind.</summary>
    private void SetBlock(MapPiece pending)
    {
        _mapInfo.Register(pending);
        _gridManager.SetBlockList();
        pending.Bounce();
        Play(bank => bank.place);
        if (pending.Kind.Has(MapFields.Index))
        {
            _mapInfo.showLinks();
        }

        if (pending.Kind.IsSingle)
        {
            EndBuild();
        }
        else
        {
            PrepareNext(pending.Kind);
        }
    }
}

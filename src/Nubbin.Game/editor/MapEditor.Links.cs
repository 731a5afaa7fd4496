namespace Nubbin.Game;

/// <summary>What the next tap on the board gives the selected piece.</summary>
public enum LinkMode
{
    None,
    Warp,
    Altar,
    OpenWall,
    TurningPoint,
}

// Links between pieces, and the turning points of moving blocks. Their source is always the selected piece.
public sealed partial class MapEditor
{
    public LinkMode linkMode { get; private set; }

    public void ConnectWarp() => ToggleLinkMode(LinkMode.Warp);

    public void ConnectAltar() => ToggleLinkMode(LinkMode.Altar);

    public void ConnectOpenWall() => ToggleLinkMode(LinkMode.OpenWall);

    public void movingBlockTurningPoint() => ToggleLinkMode(LinkMode.TurningPoint);

    /// <summary>Drops the links of the selected warp, golem or button. A golem's altars are free again.</summary>
    public void DisConnect()
    {
        if (_selectTrigger is not { } source)
        {
            return;
        }

        foreach (var altar in source.Links.Where(target => target?.Kind.Tag == Tags.FireAltar))
        {
            altar!.Links = [];
        }

        source.Links = [];
        ShowNewLinks();
    }

    public void WarpTypeChange(WarpType type)
    {
        _selectTrigger?.SetWarpType(type);
        ShowNewLinks();
    }

    private void ToggleLinkMode(LinkMode mode)
    {
        if (_selectTrigger is not null && !moveItem)
        {
            SetLinkMode(linkMode == mode ? LinkMode.None : mode);
        }
    }

    private void SetLinkMode(LinkMode mode)
    {
        if (mode == linkMode)
        {
            return;
        }

        // The old turning point is free to be chosen again for as long as the mode lasts.
        _gridManager.SetBlockList();
        if (mode == LinkMode.TurningPoint)
        {
            MarkTurningPoint(_selectTrigger!, NodeType.Empty);
        }

        linkMode = mode;
        menus.Show(_selectTrigger, mode);
        ShowGuide(mode == LinkMode.None ? "" : StringManager.Text($"EditorGuide{mode}"));
    }

    private void MarkTurningPoint(MapPiece block, NodeType type)
    {
        if (block.TurningPoint is { } point)
        {
            _gridManager.GetNode(point)?.type = type;
        }
    }

    private bool TakesTurningPoint(Node cell) =>
        cell.type == NodeType.Empty && _selectTrigger?.Transform.Position.Y == _gridHeight;

    /// <summary>The piece on a cell, if it is of the kind that the selected one links to.</summary>
    private MapPiece? LinkTargetOn(Node cell) =>
        MapPiece.Of(cell.triggerObj) is { } target && target != _selectTrigger
        && target.Kind.Tag == _selectTrigger?.Kind.LinkTag && target.Owner.Get<Warp>() is not { type: WarpType.A }
            ? target
            : null;

    private void CompleteLink(Node? cell)
    {
        if (cell is null || _selectTrigger is not { } source)
        {
            return;
        }

        if (linkMode == LinkMode.TurningPoint && TakesTurningPoint(cell))
        {
            source.Owner.Require<MovingBlock>().goalPosition = cell.position with { Y = _gridHeight };
            ShowNewLinks();
        }
        else if (LinkTargetOn(cell) is { } target)
        {
            Link(source, target);
        }
    }

    private void Link(MapPiece source, MapPiece target)
    {
        if (linkMode != LinkMode.Altar)
        {
            source.Links = [target];
        }
        else if (target.Partner is null)
        {
            source.Links = [.. source.Links.OfType<MapPiece>(), target];
            target.Links = [source];
        }
        else
        {
            Notify(StringManager.Text("EditorAltarTaken"));
            return;
        }

        target.Bounce();
        ShowNewLinks();
    }

    private void ShowNewLinks()
    {
        Play(bank => bank.select);
        SetLinkMode(LinkMode.None);
        menus.Show(_selectTrigger, linkMode);
        _mapInfo.showLinks();
    }
}

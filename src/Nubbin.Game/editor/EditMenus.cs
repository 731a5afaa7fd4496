namespace Nubbin.Game;

/// <summary>The corner of the screen that holds the view's buttons, or else those of the selected piece.</summary>
public sealed class EditMenus : Component
{
    /// <summary>The camera's and the layers' buttons, shown while nothing is selected.</summary>
    public required SceneObject mapBtns;

    /// <summary>Holds all that follows.</summary>
    public required SceneObject pieceMenu;

    public required Label title;
    public required SceneObject turnBtns;
    public required SceneObject timerBtns;
    public required Label timerText;
    public required SceneObject warpBtn;

    /// <summary>The gold faces of the warp's buttons, in the order of <see cref="WarpType"/>.</summary>
    public required SceneObject[] warpTypeMarks;

    /// <summary>The button that begins a link, for each mode.</summary>
    public required Dictionary<LinkMode, Label> connectBtns;

    public required SceneObject disConnectBtn;

    /// <summary>The id of a kind's name. A world's floors go by the name of the world.</summary>
    public static string NameId(MapKind kind) =>
        kind.World == Section.None ? $"Kind{kind.Name}" : Stages.TitleId(kind.World);

    /// <summary>The id of what the help book says of a kind. Every floor has the same page.</summary>
    public static string AboutId(MapKind kind) => kind.Tag == Tags.Floor ? "AboutFloor" : $"About{kind.Name}";

    public static string CaptionId(LinkMode mode) => $"EditorConnect{mode}";

    public void Show(MapPiece? piece, LinkMode mode)
    {
        mapBtns.SetActive(piece is null);
        pieceMenu.SetActive(piece is not null);
        if (piece is not { Kind: var kind })
        {
            return;
        }

        title.Text = StringManager.Text(NameId(kind));
        turnBtns.SetActive(kind.Has(MapFields.Angles) && kind.Tag != Tags.MapEditorGoal);
        timerBtns.SetActive(kind.Has(MapFields.Timer));
        timerText.Text = kind.Has(MapFields.Timer) ? SaveText.Of((int)piece.Timer) : "";

        var warpType = piece.Owner.Get<Warp>()?.type;
        warpBtn.SetActive(warpType is not null);
        foreach (var (index, mark) in warpTypeMarks.Index())
        {
            mark.SetActive((WarpType)index == warpType);
        }

        ShowLinkButtons(warpType == WarpType.B ? LinkMode.None : ModeOf(kind), piece.Partner is not null, mode);
    }

    private static LinkMode ModeOf(MapKind kind) => kind.Tag switch
    {
        Tags.Warp => LinkMode.Warp,
        Tags.Golem => LinkMode.Altar,
        Tags.OpenWallButton => LinkMode.OpenWall,
        Tags.Moving => LinkMode.TurningPoint,
        _ => LinkMode.None,
    };

    private void ShowLinkButtons(LinkMode offered, bool isLinked, LinkMode current)
    {
        disConnectBtn.SetActive(offered != LinkMode.None && isLinked);
        foreach (var (mode, caption) in connectBtns)
        {
            caption.Owner.Parent!.SetActive(mode == offered && !isLinked);
            caption.Text = mode == current ? StringManager.Text("EditorCancel") : StringManager.Text(CaptionId(mode));
        }
    }
}

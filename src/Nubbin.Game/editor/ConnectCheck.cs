namespace Nubbin.Game;

/// <summary>
/// The badge of a piece that works in a pair. It warns over a piece that lacks its partner, and points out the partner
/// of the selected one.
/// </summary>
public sealed class ConnectCheck : Component
{
    public required SceneObject connectUI;
    public required SceneObject disConnectUI;

    /// <summary>Marks where a moving block turns back.</summary>
    public SceneObject? turnPoint;

    protected override void OnUpdate()
    {
        var (editor, piece) = (MapEditor.Instance, Owner.Require<MapPiece>());
        var isSelected = editor?._selectTrigger == piece;
        var isChoosing = isSelected && editor!.linkMode == LinkMode.TurningPoint;
        var (connected, lacking) = editor is null || (isSelected && editor.moveItem)
            ? default
            : Markers(editor, piece, isSelected && !isChoosing);

        // In front of the warning that the partner may bear itself.
        Show(connectUI, connected - editor?.myCamera.Transform.Forward);
        Show(disConnectUI, lacking);
        Show(turnPoint, isChoosing ? null : piece.TurningPoint);
    }

    /// <summary>Where the two markers belong, if anywhere.</summary>
    private static (Vector3? Connected, Vector3? Lacking) Markers(MapEditor editor, MapPiece piece, bool isSelected)
    {
        var here = Over(piece);
        return piece.Kind.Tag switch
        {
            Tags.FireAltar when piece.Partner is { } golem =>
                golem == editor._selectTrigger ? (here, null) : (null, editor.linkMode == LinkMode.Altar ? here : null),
            Tags.Golem => (null, piece.Links.Any(altar => altar is { IsPresent: true }) ? null : here),
            Tags.Warp when piece.Owner.Require<Warp>().type == WarpType.B => default,
            Tags.Warp or Tags.OpenWallButton when piece.Links is [{ } target] =>
                (isSelected && target.IsPresent ? Over(target) : null, null),
            Tags.Moving when piece.TurningPoint is { } point =>
                (isSelected ? point + here - piece.Transform.Position : null, null),
            Tags.FireAltar => default,
            _ => (null, here),
        };
    }

    private static Vector3 Over(MapPiece piece) => piece.Transform.Position + (Vector3.Up * piece.Kind.Tag switch
    {
        Tags.Warp or Tags.OpenWallButton => 1.7f,
        Tags.Golem or Tags.FireAltar => 4,
        _ => 3,
    });

    private static void Show(SceneObject? marker, Vector3? position)
    {
        marker?.SetActive(position is not null);
        if (position is { } place)
        {
            marker?.Transform.Position = place;
        }
    }
}

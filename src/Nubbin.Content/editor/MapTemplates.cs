namespace Nubbin.Content;

/// <summary>The objects of a user map: the stages' own, ready to be played or else held still to be edited.</summary>
public static class MapTemplates
{
    private const float FacingCamera = 180;
    private const float HandleWidth = 1.3f;

    /// <summary>The kinds that only user maps have; the others are built as stages build them.</summary>
    private static readonly Dictionary<string, PieceLook> MapOnly = new PieceLook[]
    {
        new(Tags.MapEditorGoal, MapGoals.Build, 2.6f, MapGoals.Model),
    }.ToDictionary(look => look.Tag);

    /// <summary>How a kind is built and shown: its icon's model, if it has one of its own, and its facing.</summary>
    public static PieceLook LookOf(string tag) => Of(tag);

    /// <summary>
    /// Whether the editor can build a kind: it has a look, and the board keeps a place for it. The editor offers no
    /// other: a kind of the catalogue that lacks either is a fault that the tests of the catalogue name, and not one
    /// that should take the whole editor down with it.
    /// </summary>
    public static bool Builds(MapKind kind) => Find(kind.Tag) is not null && GridManager.Keeps(kind.Tag);

    /// <summary>A piece to be played. The ground gets its look later, when its neighbours are known.</summary>
    public static SceneObject Playable(MapKind kind, SceneObject? parent)
    {
        var piece = Build(Of(kind.Tag), parent).With(new MapPiece(kind));
        MapGround.AddPattern(piece, kind);
        return piece;
    }

    /// <summary>A piece that neither falls nor feels anything, with one collider for the pointer.</summary>
    public static SceneObject Editable(MapKind kind, SceneObject? parent)
    {
        var piece = Playable(kind, parent);
        if (kind.IsGround)
        {
            piece.Require<BoxCollider>().Size = new Vector3(Cell.Size) / piece.Transform.LocalScale;
            MapGround.DressAlone(piece, kind);
        }
        else
        {
            MakeStill(piece, Of(kind.Tag).Height);
        }

        if (kind.Has(MapFields.Links | MapFields.GoalPoint))
        {
            AddBadge(piece, kind);
        }

        return piece;
    }

    private static SceneObject Build(PieceLook look, SceneObject? parent) =>
        look.FacesCamera ? look.Build(parent).Turned(FacingCamera) : look.Build(parent);

    private static PieceLook? Find(string tag) => PieceKinds.LookOf(tag) ?? MapOnly.GetValueOrDefault(tag);

    private static PieceLook Of(string tag) =>
        Find(tag) ?? throw new InvalidOperationException($"The map editor has no template for {tag}.");

    private static void MakeStill(SceneObject piece, float height)
    {
        piece.Get<Body>()?.Enabled = false;
        piece.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Enabled = false);
        var size = new Vector3(HandleWidth, height, HandleWidth) / piece.Transform.LocalScale;
        piece.Add(new BoxCollider { Size = size, Center = Vector3.Up * size.Y / 2 });
    }

    private static void AddBadge(SceneObject piece, MapKind kind)
    {
        var holder = new SceneObject("LinkBadge", piece).Scaled(1 / piece.Transform.LocalScale.X);
        SceneObject Marker(string picture) => new SceneObject(picture, holder).Hidden().With(new WorldSprite
        {
            Picture = Pictures.Get($"editor/{picture}"),
            Size = new Vector2(1.5f),
            FacesCamera = true,
        });

        piece.Add(new ConnectCheck
        {
            connectUI = Marker("linked"),
            disConnectUI = Marker("unlinked"),
            turnPoint = kind.Has(MapFields.GoalPoint) ? Models.Build("editor/turning-point", holder).Hidden() : null,
        });
    }
}

namespace Nubbin.Content;

/// <summary>The objects of a user map: the stages' own, ready to be played or else held still to be edited.</summary>
public static class MapTemplates
{
    private const float FacingCamera = 180;
    private const float HandleWidth = 1.3f;

    /// <summary>Each tag's template, how tall it is for the pointer, and the model that its icon shows.</summary>
    private static readonly Dictionary<string, MapPieceLook> ByTag = new()
    {
        [Tags.Floor] = new(parent => TerrainKinds.Tile(Tags.Floor, parent), 0, null),
        [Tags.Incline] = new(parent => Tiles.Incline(parent).Turned(FacingCamera), 0, null),
        [Tags.Water] = new(Tiles.Water, 0, null),
        [Tags.SlowTile] = new(Tiles.Mud, 0, "pieces/mud"),
        [Tags.Jumping] = new(Tiles.JumpPad, 0, "pieces/jump-pad"),
        [Tags.Moving] = new(Tiles.MovingBlock, 0, "pieces/moving-block"),
        [Tags.ConveyorBelt] = new(Tiles.Belt, 0, "pieces/belt"),
        [Tags.DropTile] = new(Tiles.Crumbling, 0, "pieces/drop-tile"),
        [Tags.Nubbin] = new(Facing(Heroes.Nubbin), 2.6f, null),
        [Tags.Tuftle] = new(Facing(Heroes.Tuftle), 1.5f, null),
        [Tags.NubbinShadow] = new(Facing(Heroes.Shadow), 2.6f, null),
        [Tags.PenguinA] = new(Facing(Creatures.PenguinA), 2, "creatures/penguin-a"),
        [Tags.PenguinB] = new(Facing(Creatures.PenguinB), 2, "creatures/penguin-b"),
        [Tags.PenguinC] = new(Facing(Creatures.PenguinC), 2, "creatures/penguin-c"),
        [Tags.Golem] = new(Facing(Creatures.Golem), 2, "creatures/golem"),
        [Tags.Wall] = new(Walls.Build, 2.6f, "pieces/wall"),
        [Tags.Box] = new(Pieces.Box, 1.5f, "pieces/box"),
        [Tags.InkPot] = new(Pieces.InkPot, 1.4f, "pieces/ink-pot"),
        [Tags.RainAltar] = new(Pieces.RainAltar, 1.6f, "pieces/rain-altar"),
        [Tags.FireAltar] = new(Pieces.FireAltar, 1.6f, "editor/lit-altar"),
        [Tags.OpenWall] = new(Pieces.Gate, 1.6f, "pieces/gate"),
        [Tags.OpenWallButton] = new(Pieces.Button, 0.3f, "pieces/button"),
        [Tags.Warp] = new(Pieces.Warp, 0.3f, "pieces/warp"),
        [Tags.EraseProperty] = new(Pieces.Scribble, 1.6f, null),
        [Tags.ErasePropertyButton] = new(Pieces.Eraser, 0.3f, null),
        [Tags.SavePoint] = new(Pickups.SavePoint, 1.6f, null),
        [Tags.MapEditorGoal] = new(MapGoals.Build, 2.6f, MapGoals.Model),
        [Tags.Goal] = new(StageGate, 0.3f, null),
        [Tags.GoalButton] = new(Goals.BuildButton, 0.3f, null),
    };

    /// <summary>The model that shows a kind in the editor's lists, if it has one of its own.</summary>
    public static string? IconOf(string tag) => Of(tag).Icon;

    /// <summary>A piece to be played. The ground gets its look later, when its neighbours are known.</summary>
    public static SceneObject Playable(MapKind kind, SceneObject? parent)
    {
        var piece = Of(kind.Tag).Build(parent).With(new MapPiece(kind));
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

    private static MapPieceLook Of(string tag) =>
        ByTag.TryGetValue(tag, out var look)
            ? look
            : throw new InvalidOperationException($"The map editor has no template for {tag}.");

    private static Template Facing(Template walker) => parent => walker(parent).Turned(FacingCamera);

    /// <summary>
    /// The gate of a stage's goal without its holder, as the board's lists want the tagged object itself.
    /// </summary>
    private static SceneObject StageGate(SceneObject? parent)
    {
        var holder = Goals.Build(parent);
        var gate = holder.Child("Gate");
        gate.SetParent(parent);
        holder.Destroy();
        return gate;
    }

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

/// <summary>How the editor builds one kind and shows it in its lists.</summary>
/// <param name="Build">Its template, the same as a stage's.</param>
/// <param name="Height">How tall it is for the pointer.</param>
/// <param name="Icon">The model of its icon; none if the icon is drawn otherwise.</param>
public readonly record struct MapPieceLook(Template Build, float Height, string? Icon);

namespace Nubbin.Content;

/// <summary>The objects of a user map: the stages' own, ready to be played or else held still to be edited.</summary>
public static class MapTemplates
{
    private const float FacingCamera = 180;
    private const float HandleWidth = 1.3f;

    /// <summary>Each tag's template, and how tall the piece is for the pointer.</summary>
    private static readonly Dictionary<string, (Template Build, float Height)> ByTag = new()
    {
        [Tags.Floor] = (parent => TerrainKinds.Tile(Tags.Floor, parent), 0),
        [Tags.Incline] = (parent => Tiles.Incline(parent).Turned(FacingCamera), 0),
        [Tags.Water] = (Tiles.Water, 0),
        [Tags.SlowTile] = (Tiles.Mud, 0),
        [Tags.Jumping] = (Tiles.JumpPad, 0),
        [Tags.Moving] = (Tiles.MovingBlock, 0),
        [Tags.ConveyorBelt] = (Tiles.Belt, 0),
        [Tags.DropTile] = (Tiles.Crumbling, 0),
        [Tags.Nubbin] = (Facing(Heroes.Nubbin), 2.6f),
        [Tags.Tuftle] = (Facing(Heroes.Tuftle), 1.5f),
        [Tags.NubbinShadow] = (Facing(Heroes.Shadow), 2.6f),
        [Tags.PenguinA] = (Facing(Creatures.PenguinA), 2),
        [Tags.PenguinB] = (Facing(Creatures.PenguinB), 2),
        [Tags.PenguinC] = (Facing(Creatures.PenguinC), 2),
        [Tags.Golem] = (Facing(Creatures.Golem), 2),
        [Tags.Wall] = (Walls.Build, 2.6f),
        [Tags.Box] = (Pieces.Box, 1.5f),
        [Tags.InkPot] = (Pieces.InkPot, 1.4f),
        [Tags.RainAltar] = (Pieces.RainAltar, 1.6f),
        [Tags.FireAltar] = (Pieces.FireAltar, 1.6f),
        [Tags.OpenWall] = (Pieces.Gate, 1.6f),
        [Tags.OpenWallButton] = (Pieces.Button, 0.3f),
        [Tags.Warp] = (Pieces.Warp, 0.3f),
        [Tags.EraseProperty] = (Pieces.Scribble, 1.6f),
        [Tags.ErasePropertyButton] = (Pieces.Eraser, 0.3f),
        [Tags.SavePoint] = (Pickups.SavePoint, 1.6f),
        [Tags.MapEditorGoal] = (MapGoals.Build, 2.6f),
        [Tags.Goal] = (StageGate, 0.3f),
        [Tags.GoalButton] = (Goals.BuildButton, 0.3f),
    };

    /// <summary>A piece to be played. The ground gets its look later, when its neighbours are known.</summary>
    public static SceneObject Playable(MapKind kind, SceneObject? parent)
    {
        var piece = ByTag[kind.Tag].Build(parent).With(new MapPiece(kind));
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
            MakeStill(piece, ByTag[kind.Tag].Height);
        }

        if (kind.Has(MapFields.Links | MapFields.GoalPoint))
        {
            AddBadge(piece, kind);
        }

        return piece;
    }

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

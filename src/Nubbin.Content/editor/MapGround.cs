namespace Nubbin.Content;

/// <summary>The look of a user map's ground, from the worlds' kits.</summary>
public static class MapGround
{
    private const float TileTop = 1;
    private const int OvergrownVariant = 1;

    /// <summary>What lies on the floor variants after the plain and the overgrown one.</summary>
    private static readonly string[] Patterns = ["flagstones", "planks", "mosaic", "rings", "stars"];

    private static readonly Vector3[] Corners =
        [new(-0.5f, 0, -0.45f), new(0.5f, 0, 0.45f), new(0.45f, 0, -0.5f), new(-0.45f, 0, 0.5f)];

    private static readonly Swatches Muddy = new() { ["liquid"] = Color.Hex(0x9A8650), ["foam"] = Color.Hex(0xDDD0A0) };

    /// <summary>In the editor, the material of the ground that has no world of its own and takes the map's.</summary>
    public static Material Earth => SharedMaterials.For(typeof(MapGround), () => new());

    public static Swatches ColorsOf(MapKind liquid) =>
        liquid.Name == MapCatalogue.MuddyWater ? Muddy : KitOf(liquid, Section.Grass).Colors;

    /// <summary>Lays on a floor what tells its variant from the others.</summary>
    public static void AddPattern(SceneObject tile, MapKind kind)
    {
        var kit = WorldKit.Of(kind.World);
        if (kind.Variant == OvergrownVariant)
        {
            var folder = $"worlds/{kit.Name}/sprinkles";
            foreach (var (name, corner) in ContentFolder.Names($"models/{folder}", ".model").Zip(Corners))
            {
                Models.Build($"{folder}/{name}", tile, kit.Colors).At(corner with { Y = TileTop }).Scaled(1.25f);
            }
        }
        else if (kind.Variant > OvergrownVariant)
        {
            Models.Build($"editor/floors/{Patterns[kind.Variant - OvergrownVariant - 1]}", tile, kit.Colors)
                .At(0, TileTop, 0);
        }
    }

    /// <summary>
    /// Gives a tile at the origin a look that holds wherever it is put, and whatever comes to lie beside it.
    /// </summary>
    public static void DressAlone(SceneObject tile, MapKind kind)
    {
        var (kit, ground) = (KitOf(kind, Section.Grass), StageDressing.GroundOf(kind.Tag));
        if (ground is not (Ground.None or Ground.Incline) && tile.Get<MapPiece>() is { } piece)
        {
            AddPillar(piece, kit);
        }

        if (ground == Ground.Liquid)
        {
            var model = kind.Name == MapCatalogue.Lava ? "editor/lava" : "editor/pool";
            Models.Build(model, tile, ColorsOf(kind));
            return;
        }

        var look = kit.DressAlone(tile, ground);
        look.FindChild("Cliff")?.Hidden().Destroy();
        look.GetInChildren<BlockRounding>()?.Enabled = false;
        if (ground == Ground.Floor && tile.Get<MapPiece>() is { } floor)
        {
            var cap = look.Child("Cap").Require<MeshRenderer>();
            var sides = tile.Add(new FloorSides(look.Child("Block"), cap));
            floor.Placed += () =>
            {
                cap.Block.Color = kit.ToneOf(Cell.Under(tile.Transform.Position));
                sides.Show(true);
            };
        }
        else if (tile.Get<MapPiece>() is not null)
        {
            look.GetAllInChildren<Renderer>().ForEach(part => part.SharedMaterial = Earth);
        }
    }

    /// <summary>Makes an island of a finished board, as a stage is, and surrounds it with its world.</summary>
    public static void DressBoard(Section world)
    {
        var tops = GridManager.Required.nodes.Cast<Node>().Where(node => node.tileObj is not null)
            .Select(node => (Node: node, Cell: new Cell(node.row, node.col), Tile: node.tileObj!.Require<MapPiece>()))
            .ToList();
        Terrain terrain = new(tops.Select(top => (top.Cell, new Plot(
            StageDressing.GroundOf(top.Tile.Kind.Tag),
            (int)top.Node.floor,
            IsTaken: top.Tile.Kind is not { Tag: Tags.Floor, Variant: 0 } || !PlacementRules.IsFree(top.Node)))));

        foreach (var (_, cell, tile) in tops)
        {
            var look = KitOf(tile.Kind, world).Dress(tile.Owner, cell, terrain);
            if (tile.Kind.Name == MapCatalogue.MuddyWater)
            {
                look.GetAllInChildren<Renderer>().ForEach(MakeMuddy);
            }
        }

        WorldKit.Of(world).Surround(terrain);
    }

    /// <summary>Seen without perspective, a raised tile would look like a low one further back.</summary>
    private static void AddPillar(MapPiece tile, WorldKit kit)
    {
        var pillar = Models.Build("editor/pillar", tile.Owner, kit.Colors).At(Vector3.Down);
        tile.Placed += () =>
        {
            pillar.SetActive(tile.Transform.Position.Y > 0);
            pillar.Transform.LocalScale = new Vector3(1, tile.Transform.Position.Y, 1);
        };
    }

    private static WorldKit KitOf(MapKind kind, Section otherwise) => WorldKit.Of(kind switch
    {
        { Tag: Tags.Floor } => kind.World,
        { Name: MapCatalogue.Lava } => Section.Lava,
        { Tag: Tags.Water } => Section.Grass,
        _ => otherwise,
    });

    private static void MakeMuddy(Renderer part)
    {
        var surface = part.SharedMaterial.Surface;
        part.SharedMaterial = SharedMaterials.For((Muddy, surface), () => new() { MainTex = Muddy, Surface = surface });
    }
}

namespace Nubbin.Content;

/// <summary>The ground itself.</summary>
public sealed partial class WorldKit
{
    private const float RichFringeShare = 0.3f;

    /// <summary>Higher ground is a little brighter, which helps to tell the storeys apart.</summary>
    private const float LightPerFloor = 0.008f;

    private static readonly Direction[] Sides = [Direction.Forward, Direction.Right, Direction.Back, Direction.Left];
    private static readonly string[] Roots = ["root-short", "root", "root-long"];

    private Mesh[]? blocks;

    /// <summary>A block of earth, bare and with a face on one and on two of the sides that the camera sees.</summary>
    private Mesh[] Blocks => blocks ??= [.. Enumerable.Range(0, 3).Select(faces => new Mesh(
        Enumerable.Range(0, faces).SelectMany(i => Part("face").PartsAt(Placed(default, 180 + (90 * i))))
            .Concat(Part("block").Parts)
            .Select(part => part with { Placement = part.Placement * Matrix4x4.Transpose(BlockTurn) })))];

    private static Matrix4x4 BlockTurn =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(BlockRounding.Facing(BlockRounding.BackYaw)));

    /// <summary>
    /// Gives a tile its look, as a child, and returns that. An incline must already be turned downhill.
    /// </summary>
    /// <param name="tile">Stands in place, at the cell's centre and floor.</param>
    public SceneObject Dress(SceneObject tile, Cell cell, Terrain terrain)
    {
        SceneObject look = new("Look", tile);
        var plot = terrain[cell];
        if (plot.Ground == Ground.Incline)
        {
            Draw(new SceneObject("Slope", look), [new(Part("incline"), Matrix4x4.Identity)]);
        }

        // The rest is laid out by the compass, however the tile is turned or scaled.
        var level = new SceneObject("Ground", look);
        level.Transform.Rotation = Quaternion.Identity;
        level.Transform.LocalScale = Vector3.One / tile.Transform.Scale;
        if (plot.Ground == Ground.Liquid)
        {
            AddLiquid(level, cell, terrain);
        }
        else if (plot.Ground != Ground.None)
        {
            AddEarth(level, cell, terrain);
        }

        if (plot.Ground == Ground.Floor)
        {
            AddCap(level, cell, terrain);
            AddGrowth(level, cell, terrain);
        }

        return look;
    }

    /// <summary>Gives a look to a tile whose neighbours are not known, such as one just placed in the editor.</summary>
    public SceneObject DressAlone(SceneObject tile, Ground ground = Ground.Floor)
    {
        var place = tile.Transform.Position;
        var cell = Cell.Under(place);
        return Dress(tile, cell, new Terrain([(cell, new Plot(ground, Maths.RoundToInt(place.Y), IsTaken: true))]));
    }

    /// <summary>Multiplies a cap. Two tones alternate, so that cells can be counted.</summary>
    public Color ToneOf(Cell cell) => (cell.Row + cell.Col) % 2 == 0
        ? Color.White
        : Color.FromVector(Colors["other"].ToVector() / Colors["top"].ToVector());

    private static IEnumerable<Direction> OpenSides(Cell cell, Terrain terrain) =>
        Sides.Where(side => terrain.IsOpen(cell, side));

    /// <summary>
    /// The lowest floor that shows beside or diagonally beside a cell; below the board where that is a hole.
    /// </summary>
    private static int LowestInSight(Cell cell, Terrain terrain) => Sides
        .SelectMany((side, i) => (Cell[])[cell + side, cell + side + Sides[(i + 1) % Sides.Length]])
        .Min(next =>
            terrain[next].Ground == Ground.None ? terrain.LowestFloor - Node.Storey : terrain[next].SolidFloor);

    private void AddCap(SceneObject ground, Cell cell, Terrain terrain)
    {
        var plot = terrain[cell];
        var luck = terrain.LuckAt(cell, nameof(AddCap));
        var isInland = LowestInSight(cell, terrain) >= plot.Floor
            && Sides.All(side => terrain[cell + side].Ground == Ground.Floor);
        List<MeshCopy> copies = [new(Part(isInland ? "cap-inland" : "cap"), Matrix4x4.Identity)];
        foreach (var side in OpenSides(cell, terrain))
        {
            copies.Add(new(Part(luck.Chance(RichFringeShare) ? "fringe-rich" : "fringe"), Placed(default, side.Yaw)));
        }

        // A little unevenness, so that the caps do not look printed.
        var lift = LightPerFloor * (plot.Floor - terrain.LowestFloor);
        var cap = Draw(new SceneObject("Cap", ground), copies);
        cap.Block.Color = ToneOf(cell).Shaded(luck.Range(0.985f, 1.005f) + lift);
        cap.CastsShadow = plot.Floor > terrain.LowestFloor;
    }

    private void AddEarth(SceneObject ground, Cell cell, Terrain terrain)
    {
        var plot = terrain[cell];
        var lowest = LowestInSight(cell, terrain);
        var luck = terrain.LuckAt(cell, nameof(AddEarth));
        var tone = Color.White.Shaded(luck.Range(0.95f, 1.03f));
        if (plot.Ground != Ground.Incline && (lowest < plot.Floor || plot.Ground == Ground.Footing))
        {
            var block = new SceneObject("Block", ground);
            block.Transform.LocalEuler = BlockRounding.Facing(BlockRounding.BackYaw);
            var renderer = block.Add(new MeshRenderer { Mesh = Blocks[^1], SharedMaterial = Material() });
            (renderer.Block.Color, renderer.CastsShadow) = (tone, plot.Floor > terrain.LowestFloor);
            block.Add(new BlockRounding { meshFilter = renderer, roundingMesh = Blocks });
        }

        List<MeshCopy> copies = [];
        var highest = plot.Ground == Ground.Incline ? plot.SolidFloor : plot.Floor - Node.Storey;
        for (var floor = highest; floor > lowest; floor -= Node.Storey)
        {
            copies.Add(new(Part("storey"), Placed(Vector3.Up * (floor - plot.Floor), 90 * floor)));
        }

        if (lowest < terrain.LowestFloor && OpenSides(cell, terrain).Any())
        {
            var root = Part(luck.Pick(Roots));
            copies.Add(new(root, Placed(Vector3.Up * (terrain.LowestFloor - plot.Floor), 90 * (cell.Row + cell.Col))));
        }

        // Without a sill, the sky would show through the grooves at a cliff's foot.
        copies.AddRange(
            from side in OpenSides(cell, terrain)
            where terrain[cell + side].Ground != Ground.None
            select new MeshCopy(
                Part("sill"), Placed(Vector3.Up * (terrain[cell + side].SolidFloor - plot.Floor), side.Yaw)));
        if (copies.Count > 0)
        {
            var cliff = Draw(new SceneObject("Cliff", ground), copies);
            (cliff.Block.Color, cliff.CastsShadow) = (tone, plot.Floor > terrain.LowestFloor);
        }
    }

    private void AddLiquid(SceneObject ground, Cell cell, Terrain terrain)
    {
        var floor = terrain[cell].Floor;
        var surface = new SceneObject("Liquid", new SceneObject("Sea level", ground).At(0, -floor, 0)).At(0, floor, 0);
        List<MeshCopy> liquid = [new(Part("pool"), Matrix4x4.Identity)], foam = [];
        foreach (var side in Sides)
        {
            var next = terrain[cell + side];
            if (terrain.IsOpen(cell, side))
            {
                // The fall is modelled one unit long, from the surface down.
                var drop =
                    floor - (next.Ground == Ground.None ? terrain.LowestFloor - FogDepth : next.SolidFloor - 0.3f);
                liquid.Add(new(Part("fall"), Matrix4x4.CreateScale(1, drop, 1) * Placed(Vector3.Up * 0.8f, side.Yaw)));
                liquid.Add(new(Part("brink"), Placed(default, side.Yaw)));
            }
            else if (next.Ground != Ground.Liquid || next.Floor > floor)
            {
                foam.Add(new(Part("foam"), Placed(default, side.Yaw)));
            }
        }

        Draw(surface, liquid, Material(this.liquid));
        Draw(new SceneObject("Foam", surface), foam);
        surface.Add<Water>();
    }
}

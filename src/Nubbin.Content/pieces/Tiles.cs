namespace Nubbin.Content;

/// <summary>The tiles that do something, for stages and the map editor alike. A tile's origin is its centre.</summary>
public static class Tiles
{
    private const float HearingRange = 24;
    private const int DotsPerCell = 3;

    /// <summary>A moving block never waits, so it catches a hop that falls a little short of it.</summary>
    private const float BlockCatch = 1.4f;

    /// <summary>A ramp that goes down towards +z. Its look comes from the world's kit.</summary>
    public static SceneObject Incline(SceneObject? parent)
    {
        var tile = new SceneObject(Tags.Incline, parent).Tagged(Tags.Incline);
        tile.Add(new WedgeCollider { Size = new Vector3(Cell.Size), Center = Vector3.Up, IsGround = true });
        tile.Add<Incline>();
        return tile;
    }

    /// <summary>Water that can be inked. The liquid itself comes from the world's kit.</summary>
    public static SceneObject Water(SceneObject? parent)
    {
        var tile = TerrainKinds.Tile(Tags.Water, parent);
        var splash = Particles.Build("pieces/ink-splash", tile);
        splash.Owner.At(Vector3.Up);
        tile.Add(new Ink { inkParticle = splash });
        tile.Add(new InkSheet { look = water => Top("ink-sheet", water!) });
        return tile;
    }

    /// <summary>A belt that runs towards +z.</summary>
    public static SceneObject Belt(SceneObject? parent)
    {
        var tile = TerrainKinds.Tile(Tags.ConveyorBelt, parent);
        tile.Add(new ConveyorBelt { render = Top("belt", tile).Child("Band").Require<Renderer>() });
        return tile;
    }

    public static SceneObject Mud(SceneObject? parent)
    {
        var tile = TerrainKinds.Tile(Tags.SlowTile, parent);
        Particles.Build("pieces/mud", Top("mud", tile), play: true);
        tile.Add<SlowTile>();
        return tile;
    }

    public static SceneObject Crumbling(SceneObject? parent)
    {
        var tile = TerrainKinds.Tile(Tags.DropTile, parent);
        var model = Top("drop-tile", tile);
        tile.Add(new DropTile
        {
            _renderer = model.Child("Slab"),
            _animator = Animators.Attach(model, "pieces/drop-tile"),
            _audio = tile.Add(new SoundSource { Range = HearingRange }),
        });
        return tile;
    }

    public static SceneObject JumpPad(SceneObject? parent)
    {
        var tile = TerrainKinds.Tile(Tags.Jumping, parent);
        Top("jump-pad", tile);
        tile.Add<Jumping>();
        return tile;
    }

    public static SceneObject MovingBlock(SceneObject? parent)
    {
        // A rider who is made its child takes scale 1, and so stays the size that it was.
        var block = new SceneObject(Tags.Moving, parent).Tagged(Tags.Moving).Scaled(Hero.StandingScale);
        block.Add(new BoxCollider { Size = new Vector3(BlockCatch, 1, BlockCatch), IsGround = true });
        var model = Models.Build("pieces/moving-block", block).At(0, 0.5f, 0).Scaled(1 / Hero.StandingScale);
        Animators.Attach(model, "pieces/moving-block");
        var hum = new SoundSource { Clip = Sounds.Effect("moving-block-loop"), Loop = true, Range = HearingRange / 2 };
        hum.PlayOnEnable = Manager.InPlay;
        block.Add(new MovingBlock { _audio = block.Add(hum), showRoute = route => DotRoute(block, route) });
        return block;
    }

    /// <summary>A dotted line in the air, so that the player can see where a block will go before it does.</summary>
    private static void DotRoute(SceneObject block, List<Node> route)
    {
        var dot = Models.Mesh("pieces/route-dot");
        var points = route.Zip(route.Skip(1))
            .SelectMany(step => Enumerable.Range(0, DotsPerCell)
                .Select(i => Vector3.Lerp(step.First.position, step.Second.position, (i + 0.5f) / DotsPerCell)));
        new SceneObject("Route", block.Parent).At(0, block.Transform.Position.Y + 0.6f, 0).Add(new MeshRenderer
        {
            CastsShadow = false,
            Copies = [.. points.Select(point => new MeshCopy(dot, Matrix4x4.CreateTranslation(point)))],
        });
    }

    private static SceneObject Top(string model, SceneObject tile) =>
        Models.Build($"pieces/{model}", tile).At(Vector3.Up);
}

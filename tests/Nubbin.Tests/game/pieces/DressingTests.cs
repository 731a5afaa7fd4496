/*
 * Checks the scenery around play: tiles that move into place, blocks and water that fit the grid,
 * growth and clouds by graphics level, markers passed to the shaders, and backdrops. Some tests
 * run a bare World with just the objects they need, others a full board through Play. Effects take
 * time, so each test advances the clock before reading renderers, components or shader globals.
 */
namespace Nubbin.Tests;

public sealed class DressingTests
{
    private const string Lawn = """
        N . . . . . . .
        . . . . ~ . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . @ . . . . G .
        . . . . . . . .
        """;

    [Fact]
    public void Sections_build_up_in_turn_and_go_out_at_once()
    {
        World world = new();
        new SceneObject("Settings").Add<SetShadervalues>();
        var tiles = Enumerable.Range(0, 3).Select(_ => Models.Build("worlds/cap")).ToList();
        // Each section also lists a bare object without a renderer, so building up has to cope
        // with such a member.
        var sections = tiles.ConvertAll(
            tile => new SectionList([tile.Add<DistanceAppearRenderer>().Transform, new SceneObject("Bare").Transform]));
        var area = new SceneObject("Area").Add(new SectionTile { _sectionList = sections });
        world.TickSeconds(0.3f);
        Assert.Equal([0, 0, 0], tiles.Select(Moved));

        // Three sections share 0.3 seconds, 0.1 each. At 0.15 the first is done, the second about
        // halfway and the third not yet begun.
        Assert.Equal(0.3f, area.Appear(true), 0.001f);
        world.TickSeconds(0.15f);
        Assert.Equal((1, 0), (Moved(tiles[0]), Moved(tiles[2])));
        Assert.InRange(Moved(tiles[1]), 0.3f, 0.7f);

        world.TickSeconds(0.3f);
        area.Appear(false);
        world.TickSeconds(0.1f);
        // With turns, the tiles would differ at this point; all three at one half shows that they
        // go out together.
        Assert.All(tiles, tile => Assert.Equal(0.5f, Moved(tile), 0.01f));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Things_move_in_near_the_hero_and_stay_only_if_kept(bool keep, float afterwards)
    {
        using var play = Play.Board(Lawn);
        new SceneObject("Settings").Add(new SetShadervalues { Radius = 3, Keep = keep });
        // The tile lies three rows from the hero's start, outside the radius of 3, so it stays out
        // until he walks to its cell.
        var tile = Models.Build("worlds/cap").At(play.Cell(3, 0).position);
        tile.Add<DistanceAppearRenderer>().DistanceAppear();

        play.Wait(1);
        Assert.Equal(0, Moved(tile));
        play.Go(3, 0).Wait(1);
        Assert.Equal(1, Moved(tile), 0.01f);
        play.Go(0, 0).Wait(2);
        Assert.Equal(afterwards, Moved(tile), 0.01f);
    }

    [Fact]
    public void Blocks_and_water_fit_themselves_to_the_grid_and_then_cost_nothing()
    {
        using var play = Play.Board(Lawn);
        SceneObject Part(int row, int col, string name) => play.Cell(row, col).tileObj!.Child(name);
        int Parts(int row, int col) => Part(row, col, "Block").Require<MeshRenderer>().Mesh!.Parts.Count;

        (int Row, int Col, float Yaw)[] blocks =
            [(0, 0, 180), (0, 2, 270), (2, 0, 180), (6, 2, 90), (6, 7, 0), (2, 7, 0)];
        Assert.All(blocks, block =>
            Assert.Equal(new Vector3(270, block.Yaw, 0), Part(block.Row, block.Col, "Block").Transform.LocalEuler));
        Assert.True(Parts(0, 0) > Parts(0, 2) && Parts(0, 2) > Parts(6, 7));
        Assert.Equal(-0.2f, Part(1, 4, "Liquid").Transform.Position.Y, 0.001f);
        // The sum is zero only if neither component is left, so the fitting is done once and
        // nothing of it runs afterwards.
        Assert.Equal(0, Find.All<BlockRounding>().Count + Find.All<Water>().Count);
    }

    [Fact]
    public void Growth_clouds_and_shadows_follow_the_graphics_level()
    {
        using var play = Play.Board(Lawn);
        var (grass, clouds, sun) = (Find.First<Grass>()!, Clouds.Required, Find.First<Light>()!);
        // Gives the index of the first active child, or -1 if none is active, which is what Low
        // expects of the grass.
        static int Shown(Component holder) => holder.Owner.Children.ToList().FindIndex(child => child.ActiveSelf);

        // The levels are set in turn on one running board, so each row also tests the change from
        // the level before it.
        foreach (var (level, growth, sky, shadows) in ((GraphicLevel, int, int, LightShadows)[])
            [(GraphicLevel.High, 0, 0, LightShadows.Soft), (GraphicLevel.Medium, 1, 1, LightShadows.Soft),
                (GraphicLevel.Low, -1, 1, LightShadows.None)])
        {
            GraphicManager.Required.SetLevel(level);
            play.Wait(1);
            Assert.Equal((growth, sky, shadows), (Shown(grass), Shown(clouds), sun.Shadows));
            Assert.Equal(level != GraphicLevel.High, clouds._material.MainTexOffset.X < 0);
        }
    }

    [Fact]
    public void The_shaders_hear_of_a_marker_while_it_lives()
    {
        World world = new();
        new SceneObject("Holder").Add<InteractionHolder>();
        var marker = new SceneObject("Brush").Add(new InteractionRadius { radius = 1 });
        world.Tick(3);
        marker.Owner.At(1, 2, 3);
        world.Tick();
        // The position fills the first three parts of the vector and the fourth stays 0; the
        // radius travels in a separate array under the same index.
        Assert.Equal(
            (new Vector4(1, 2, 3, 0), 1), (ShaderGlobals.Current.Positions[0], ShaderGlobals.Current.RadiusArray[0]));

        marker.Owner.Destroy();
        world.Tick(2);
        // Only the radius is checked once the marker is gone; the position left in the slot is
        // not.
        Assert.Equal(0, ShaderGlobals.Current.RadiusArray[0]);
    }

    [Theory]
    [InlineData(Section.Grass)]
    [InlineData(Section.Desert)]
    [InlineData(Section.Jungle)]
    [InlineData(Section.Lava)]
    [InlineData(Section.Ice)]
    [InlineData(Section.Chaos)]
    public void No_backdrop_rises_to_where_it_could_hide_the_board(Section section)
    {
        World world = new();
        var scenery = WorldKit.Of(section).Build(Terrain.Sketch("000~00_22", "0000~0222", "_00000222", "00__00_44"));
        world.TickSeconds(3);

        var tops = from renderer in scenery.Child("Surroundings").GetAllInChildren<MeshRenderer>()
                   from copy in renderer.Mesh is { } mesh ? [new MeshCopy(mesh, Matrix4x4.Identity)] : renderer.Copies
                   select Vector3.Transform(copy.Mesh.Max, copy.Placement * renderer.Transform.Matrix).Y;
        // Max throws on an empty sequence, so a backdrop that builds no meshes fails here too.
        Assert.True(tops.Max() < 0);
        Assert.Empty(world.Journal.Errors);
    }

    /// <summary>
    /// A renderer with no Moved value set counts as fully in place, hence 1.
    /// </summary>
    private static float Moved(SceneObject tile) => tile.Require<MeshRenderer>().Block.Moved ?? 1;
}

/*
 * Reads model text through ModelReader and checks the stages after it: the cut surface, the built
 * nodes, the resolved colours, the shared materials and the error messages. Tests of plain data
 * stop at the ModelNode that Read returns; the others go on to Models.Build, whose renderers enter
 * DrawList.Current.
 */
namespace Nubbin.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with a fresh world and can expect
    /// exact renderer counts.
    /// </summary>
    private readonly World world = new();

    // The volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [InlineData("box size=1,2,3 round=0", 6)]
    [InlineData("box size=2 round=1", 4.189)]
    [InlineData("ball radius=1,2,0.5", 4.189)]
    [InlineData("dome radius=1", 2.094)]
    [InlineData("cylinder radius=1 height=2 round=0.05", 6.283)]
    [InlineData("cone radius=1 height=3 sides=4", 2)]
    [InlineData("lathe 0,2 1,2 1,0 0,0", 6.283)]
    [InlineData("lathe 1,0 1,2 0,2", 6.283)]
    [InlineData("torus radius=1 thick=0.3", 1.777)]
    [InlineData("tube 0,0,0 0,1,0 0,2,0 radius=0.5", 2.094)]
    [InlineData("extrude 0,0 0,2 1,2 1,1 2,1 2,0 depth=1 round=0.02", 3)]
    public void Shapes_are_closed_and_face_outwards(string statement, float volume)
    {
        var surface = Read(statement).Mesh!.Parts[0].Shape.Cut(detail: 2);
        // Sums the signed volumes of the tetrahedra between the origin and each triangle. The
        // shift by one moves faces off the origin's planes; unshifted, a missing face in such a
        // plane would add nothing and go unnoticed. In a closed surface the shift cancels out.
        var measured = surface.Indices.Select(index => surface.Positions[index] + Vector3.One).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        // Flat facets only approximate round shapes, hence the margin of 3%.
        Assert.Equal(volume, measured, 0.03f * volume);
    }

    [Fact]
    public void Shapes_merge_into_their_node_and_a_mirrored_node_keeps_a_proper_pose()
    {
        var model = Models.Build(Read("""
            ball radius=0.1 at=0,0,1 row=2 step=0,1,0 ring=3
            node Arm* at=1,0,0 turn=0,0,30 mirror=x
              node Hand* at=1,0,0
                ball radius=0.1 at=0.5,0,0
            """));

        // A row of 2 repeated in a ring of 3 makes 6 balls, all in the root's mesh. With the two
        // hands that makes three renderers, as the arms have no shapes of their own.
        Assert.Equal(6, model.Require<MeshRenderer>().Mesh!.Parts.Count);
        Assert.Equal(3, DrawList.Current.Renderers.Count);
        // Mirroring turns 30 degrees into -30, read back as 330. The scale stays at one, so the
        // flip must lie in the poses and shapes, which the hand tips then confirm.
        Assert.True(model.Child("ArmL").Transform.LocalEuler.IsNear(new Vector3(0, 0, 330), 0.01f));
        Assert.Equal(Vector3.One, model.Child("ArmL").Transform.LocalScale);
        Assert.True(Tip("HandL").IsNear(Tip("HandR") * new Vector3(-1, 1, 1), 0.001f));

        Vector3 Tip(string hand) => model.Child(hand).Transform.TransformPoint(
            model.Child(hand).Require<MeshRenderer>().Mesh!.Parts[0].Placement.Translation);
    }

    [Fact]
    public void Named_colours_yield_to_the_includer_and_then_to_the_caller()
    {
        // The first cap takes the file's red and the second its own green, while the ball halves
        // whatever top resolves to.
        var parts = Read("colors top=FF0000\nuse worlds/cap\nuse worlds/cap top=00FF00\nball radius=1 color=top*0.5")
            .Mesh!.Parts;
        Swatches blue = new() { ["top"] = new Color(0, 0, 1) };

        Assert.Equal([new(1, 0, 0), new(0, 1, 0), new Color(0.5f, 0, 0)],
            parts.Select(part => part.Paint.Pigment.Resolve(null)));
        // The caller's blue replaces the file's red, and the ball halves that blue, but the green
        // written on the use line stands.
        Assert.Equal([new(0, 0, 1), new(0, 1, 0), new Color(0, 0, 0.5f)],
            parts.Select(part => part.Paint.Pigment.Resolve(blue)));
    }

    [Fact]
    public void A_material_is_shared_within_one_game_until_a_renderer_takes_its_own()
    {
        static MeshRenderer Cap() => Models.Build("worlds/cap").Require<MeshRenderer>();
        var (first, second, third) = (Cap(), Cap(), Cap());

        // Reading Material gives this renderer its own copy, so its 0.2 stays apart from the 0.5
        // set on the shared one.
        third.Material.Cutoff = 0.2f;
        first.SharedMaterial.Cutoff = 0.5f;
        Assert.Equal((0.5f, 0.2f), (second.SharedMaterial.Cutoff, third.SharedMaterial.Cutoff));

        first.Owner.Destroy();
        world.Tick();
        // The last renderer has moved into the gap left by the first, so the list does not keep
        // its order on removal.
        Assert.Equal([third, second], DrawList.Current.Renderers);

        // Shared materials belong to a world: in a new one the cutoff is back at 0 despite the 0.5
        // set above.
        _ = new World();
        Assert.Equal(0, Cap().SharedMaterial.Cutoff);
    }

    [Theory]
    [InlineData("bal radius=1", "expected one of node")]
    [InlineData("ball", "expected radius=")]
    [InlineData("ball radius=0", "sizes above 0")]
    [InlineData("ball radius=1 colour=gold", "unknown option colour=")]
    [InlineData("ball radius=1 color=glod", "expected a colour")]
    [InlineData("ball radius=1 outlien", "one of the flags")]
    [InlineData("ball radius=1 mirror=w", "x, y or z")]
    [InlineData("extrude 0,0 1,1 depth=1", "at least 3 points")]
    [InlineData("use no/such", "the name of a .model file")]
    [InlineData("use worlds/cap side=gold", "unknown option side=")]
    public void A_mistake_is_reported_with_its_line(string statement, string reason)
    {
        var error = Assert.Throws<ContentException>(() => Read($"node Top\n  {statement}"));
        Assert.StartsWith("test.model:2: ", error.Message);
        Assert.Contains(reason, error.Message);
    }

    private static ModelNode Read(string text) => ModelReader.Read(Outline.Parse(text, "test.model"));
}

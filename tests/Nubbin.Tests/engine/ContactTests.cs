/*
 * Checks the engine's collision code by building small scenes and comparing resting heights, touch
 * messages and ray hits with results worked out separately. Tile, Thing and Walker put objects
 * into the world, and Ear writes what a touched object hears into the shared list heard. Contacts
 * and volumes are worked out during a tick, so those tests place objects, tick, and then read
 * heard or a position. Static calls such as Physics.Pick take no world and rely on the one that
 * the field has created.
 */
namespace Nubbin.Tests;

public sealed class ContactTests
{
    private readonly World world = new();
    private readonly List<string> heard = [];

    [Fact]
    public void A_walker_follows_a_ramp_up_and_down_and_rests_exactly_on_the_tiles()
    {
        Tile("low", 0, floor: 0);
        // The low tile's top is at 1 and the high one's at 3. The wedge, shifted up by its centre,
        // fills X 2 to 4 between them, and the turn of 270 makes it rise along +X.
        Thing("ramp", new(3, 1, 1), new WedgeCollider { Size = new(2), Center = Vector3.Up, IsGround = true })
            .Turned(270);
        Tile("high", 2, floor: 2);
        var walker = Walker(new(1, 1.6f, 1)).Transform;
        world.TickSeconds(1);

        // Thirty-two steps of 0.125 carry the walker from X 1 to 5 and back; an eighth is exact in
        // binary, so the steps add up without rounding. On the slope the height is X - 1, for
        // example 2 at X 3, and the clamp gives the flat tops.
        foreach (var step in Enumerable.Repeat(0.125f, 32).Concat(Enumerable.Repeat(-0.125f, 32)))
        {
            walker.Position += Vector3.Right * step;
            world.Tick();
            Assert.Equal(Math.Clamp(walker.Position.X - 1, 1, 3), walker.Position.Y, 1e-4f);
        }

        Assert.Equal(1f, walker.Position.Y);
        Assert.Equal(
            "on low,off low,on ramp,off ramp,on high,off high,on ramp,off ramp,on low", string.Join(',', heard));
    }

    [Fact]
    public void Only_the_tile_under_the_foot_point_is_touched()
    {
        Tile("near", 0);
        Tile("far", 1);
        var walker = Walker(new(1.99f, 1, 1));
        world.Tick(3);
        Assert.Equal(["on near"], heard);

        // The near tile covers X 0 to 2 and the far one 2 to 4. The shared edge counts as the far
        // tile's, and the old contact ends before the new one begins.
        walker.Transform.Position = new(2, 1, 1);
        world.Tick();
        Assert.Equal(["on near", "off near", "on far"], heard);
    }

    /// <summary>
    /// The tile's top is at 1. A foot at 0, inside the box, is lifted onto it, but one at -0.5 is
    /// too deep and falls through. Without gravity the walker hangs at 2.5, and without a collider
    /// it drops even from the top.
    /// </summary>
    [Theory]
    [InlineData(0f, true, true, 1f)]
    [InlineData(-0.5f, true, true, null)]
    [InlineData(2.5f, false, true, 2.5f)]
    [InlineData(1f, true, false, null)]
    public void Height_depends_on_depth_gravity_and_collider(float start, bool gravity, bool solid, float? rest)
    {
        Tile("tile", 0);
        var walker = Walker(new(1, start, 1));
        walker.Require<Body>().UseGravity = gravity;
        walker.Require<Collider>().Enabled = solid;
        world.TickSeconds(1);

        var height = walker.Transform.Position.Y;
        Assert.True(rest is null ? height < -5 : height == rest, $"ended at {height}");
        // A null rest is not equal to 1, so the falling cases expect silence, as the hanging one
        // does.
        Assert.Equal(rest == 1 ? 1 : 0, heard.Count);
    }

    [Fact]
    public void A_volume_notices_a_body_of_any_scale_that_its_parent_carries_in_and_a_brush_switched_on()
    {
        Thing("pad", new(5, 1, 1), new BoxCollider { Size = new(0.9f), IsVolume = true });
        SceneObject raft = new("raft");
        var walker = Walker(new(4, 1, 1));
        walker.Require<Body>().UseGravity = false;
        walker.Transform.LocalScale = new(2);
        walker.SetParent(raft);
        var brush = new SceneObject("brush", walker) { Tag = "Brush" }
            .Add(new BoxCollider { IsMover = true, Enabled = false });
        world.Tick();
        Assert.Empty(heard);

        // The pad's near face is at 5 - 0.45 = 4.55. Only the parent moves here, taking the walker
        // from X 4 to 4.1, so the overlap must be found from world positions and not from the
        // body's own movement.
        raft.Transform.Position = new(0.1f, 0, 0);
        world.Tick(2);
        brush.Enabled = true;
        world.Tick(2);
        // The brush is switched off while it is inside, and its exit must still be reported.
        brush.Enabled = false;
        raft.Transform.Position = Vector3.Zero;
        world.Tick(2);
        Assert.Equal(["in Walker", "in Brush", "out Walker", "out Brush"], heard);
    }

    [Fact]
    public void Picking_finds_the_nearest_enabled_shape()
    {
        Tile("tile", 0);
        var ball = Thing("ball", new(1, 6, 1), new SphereCollider());
        var ramp = Thing("ramp", new(1, 3, 1), new WedgeCollider { Size = new(2) });
        // The direction has length 3 on purpose: hit points must not depend on it.
        Ray down = new(new(1, 10, 1.25f), Vector3.Down * 3);
        Assert.Equal(ball, Physics.Pick(down)?.Object);

        ball.Require<Collider>().Enabled = false;
        // The slope runs through the wedge's centre at (1, 3, 1) and drops one for one along +Z,
        // so at Z 1.25 its height is 3 - 0.25 = 2.75.
        Assert.Equal(new Vector3(1, 2.75f, 1.25f), Physics.Pick(down)?.Point);

        ramp.Transform.Position += Vector3.Right * 5;
        Assert.Equal("tile", Physics.Pick(down)?.Object.Name);
        Assert.Null(Physics.Pick(down with { Direction = Vector3.Up }));

        // The sphere is still disabled, so the probe can find the ball only by its flat collider,
        // which reaches more than 0.4 but less than 0.6 from X 1.
        ball.Add<FlatCollider>();
        Assert.Equal(ball, Physics.Probe(new(1.4f, 6)));
        Assert.Null(Physics.Probe(new(1.6f, 6)));
    }

    [Fact]
    public void Walking_over_a_large_board_allocates_nothing()
    {
        for (var i = 0; i < 1000; i++)
        {
            // These tiles get no Ear, because its interpolated strings would count as allocations
            // in the measured walk.
            new SceneObject("tile") { Transform = { Position = new(i / 32 * 2 + 1, 0, i % 32 * 2 + 1) } }
                .Add(new BoxCollider { Size = new(2), IsGround = true });
        }

        var walker = Walker(Vector3.One).Transform;
        // The first walk lets one-time costs fall outside the measurement. Each walk covers 20
        // units along X and Z, so the second ends near 41, still on the board.
        Walk();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Walk();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, walker.Position.Y);

        void Walk()
        {
            for (var i = 0; i < 200; i++)
            {
                walker.Position += new Vector3(0.1f, 0, 0.1f);
                world.Tick();
            }
        }
    }

    [Fact]
    public void Picking_over_a_board_wider_than_the_buckets_wrap_finds_what_every_box_would_say()
    {
        const int Side = 80;
        // The fixed seed repeats the same board and rays on each run, so a failure can be
        // reproduced.
        Random dice = new(7);
        List<(SceneObject Tile, Vector3 Min, Vector3 Max)> tiles = [];
        for (var i = 0; i < Side * Side; i++)
        {
            Vector3 centre = new(i / Side * 2, dice.Next(-2, 3), i % Side * 2);
            tiles.Add((Thing($"{i}", centre, new BoxCollider { Size = new(2), IsGround = true }), centre - Vector3.One,
                centre + Vector3.One));
        }

        for (var ray = 0; ray < 400; ray++)
        {
            Vector3 from = new(dice.NextSingle() * 200 - 20, dice.NextSingle() * 30 - 2, dice.NextSingle() * 200 - 20);
            // Even rays may dive steeply, while odd ones stay shallow and can cross many tiles
            // before they hit.
            Vector3 towards = new(dice.NextSingle() * 2 - 1, -dice.NextSingle() * (ray % 2 == 0 ? 1.5f : 0.3f),
                dice.NextSingle() * 2 - 1);
            var hit = Physics.Pick(new Ray(from, towards));
            // This brute-force answer tests each tile's box. With no hit, FirstOrDefault gives a
            // tuple of nulls, which matches a null result from Pick; the direction is normalized
            // so that Entry returns a true distance.
            var expected =
                tiles.Select(tile => (tile.Tile, Distance: Entry(from, towards.Normalized, tile.Min, tile.Max)))
                .Where(tile => tile.Distance is not null).OrderBy(tile => tile.Distance).FirstOrDefault();
            Assert.Equal(expected.Tile?.Name, hit?.Object.Name);
            Assert.Equal(expected.Distance ?? 0, hit?.Distance ?? 0, 1e-3f);
        }
    }

    /// <summary>Where a ray enters a box along the axes, by the slabs.</summary>
    private static float? Entry(Vector3 from, Vector3 direction, Vector3 min, Vector3 max)
    {
        // For a box from 0 to 2 on each axis and a ray from (1, 5, 1) straight down, Y gives 5 and
        // 3, sorted into enter 3 and leave 5. X and Z divide by zero and give infinities that set
        // no limit, so the result is 3.
        var (low, high) = ((min - from) / direction, (max - from) / direction);
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var (first, last) =
            (MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)), MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)));
        // The ray is inside the box only between the last entry and the first exit. A negative
        // entry means that it starts inside or beyond the box, which counts as no hit.
        return first >= 0 && first <= last ? first : null;
    }

    /// <summary>
    /// The floor is the height of the box's centre, so the walking surface lies at floor + 1. Row 1
    /// has its centre at X 3 and covers 2 to 4.
    /// </summary>
    private void Tile(string name, int row, float floor = 0) =>
        Thing(name, new(row * 2 + 1, floor, 1), new BoxCollider { Size = new(2), IsGround = true });

    private SceneObject Thing(string name, Vector3 position, Collider collider)
    {
        SceneObject thing = new(name) { Transform = { Position = position } };
        thing.Add(collider);
        thing.Add(new Ear(heard));
        return thing;
    }

    private static SceneObject Walker(Vector3 position)
    {
        SceneObject walker = new("walker") { Tag = "Walker", Transform = { Position = position } };
        walker.Add<BodyCollider>();
        walker.Add<Body>();
        return walker;
    }

    /// <summary>
    /// Contacts are logged under the owner's name and volumes under the visitor's tag, since the
    /// contact tests ask which tile was touched and the volume test who came in.
    /// </summary>
    private sealed class Ear(List<string> heard) : Component, IContactEnter, IContactExit, IVolumeEnter, IVolumeExit
    {
        public void OnContactEnter(Collider other) => heard.Add($"on {Owner.Name}");

        public void OnContactExit(Collider other) => heard.Add($"off {Owner.Name}");

        public void OnVolumeEnter(Collider other) => heard.Add($"in {other.Tag}");

        public void OnVolumeExit(Collider other) => heard.Add($"out {other.Tag}");
    }
}

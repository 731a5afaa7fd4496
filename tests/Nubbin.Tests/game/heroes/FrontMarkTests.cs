/*
 * Tests the mark in front of the hero, which shows the cell he faces and which way he points, and
 * the signs on things he can't reach across a corner. A test draws a small board as text, opens it
 * through Play, turns or steers the hero, and lets ticks pass before it reads the scene. Expected
 * cells are looked up on the board itself through Neighbour, so they follow the drawing rather
 * than fixed coordinates.
 */
namespace Nubbin.Tests;

public sealed class FrontMarkTests
{
    // The hero in the middle; a box and a wall each across a corner, and a wall beside him.
    private const string Corners = """
        . . . . .
        . b . | .
        . . N . .
        . . | . .
        . . . . .
        """;

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    public void A_tap_turns_the_mark_at_once_to_the_cell_that_the_buttons_go_to(Key key)
    {
        // The board is open on the four sides of the hero except for the wall below him, so a key
        // may face him towards floor or wall; the mark has to follow in either case.
        using var play = Play.Board(Corners).Begin();

        play.Press(key).Tick();

        var mark = Mark();
        Assert.True(mark._frame.ActiveInHierarchy);
        Assert.NotSame(play.Here, play.Hero.CellFaced);
        // The cell faced must differ from his own and lie beside it. Only then does it mean
        // something that the frame lies over it, since a mark left under his feet would match a
        // CellFaced that never moved.
        Assert.True(Reach.IsBeside(play.Here, play.Hero.CellFaced!));
        Assert.Equal(play.Hero.CellFaced!.position.Flat, mark._frame.Transform.Position.Flat);
        var look = play.Hero.Transform.Forward.Flat;
        var pointing = mark._pointer.Transform.Forward.Flat;
        // For two unit vectors the dot product is 1 when they agree, and 0.99 still lets through
        // about 8 degrees.
        Assert.Equal(1, Vector3.Dot(look, pointing), tolerance: 0.01);
    }

    [Fact]
    public void The_mark_lies_under_a_piece_in_front_as_on_bare_floor()
    {
        using var play = Play.Board(Corners).Begin();
        // Single throws unless exactly one straight side holds a wall, so adding a second wall
        // beside him in the drawing breaks this line first.
        var way = Sides.Single(way => play.Here.Neighbour(way)?.trigger == NodeTrigger.Wall);
        var wall = play.Here.Neighbour(way)!;

        play.Face(way).Tick();

        Assert.Same(wall, play.Hero.CellFaced);
        Assert.Equal(wall.position.Flat, Mark()._frame.Transform.Position.Flat);
        // Height is checked apart from the flat position: the frame belongs just over the cell's
        // floor, at about 1 for floor 0, and not on top of the wall.
        Assert.Equal(wall.floor + 1, Mark()._frame.Transform.Position.Y, tolerance: 0.1);
    }

    [Fact]
    public void Facing_a_gap_the_mark_stays_on_his_own_floor_and_points_over_it()
    {
        using var play = Play.Board(". N _").Begin();
        // A gap is a node of type Empty, whereas a side off the board may have no node; the
        // pattern skips null and so finds only the gap.
        var way = Sides.Single(way => play.Here.Neighbour(way) is { type: NodeType.Empty });

        play.Face(way).Tick();

        var (mark, own) = (Mark(), play.Here);
        Assert.False(mark._frame.ActiveInHierarchy);
        Assert.True(mark._pointer.ActiveInHierarchy);
        Assert.Equal(own.floor + 1, mark._pointer.Transform.Position.Y, tolerance: 0.1);
        // The pointer shows the way over the gap, yet its own position must still resolve to the
        // hero's cell.
        Assert.Same(own, GridManager.Required.GetNode(mark._pointer.Transform.Position));
    }

    [Fact]
    public void An_open_gate_points_from_its_two_ways_in_and_not_from_its_closed_sides()
    {
        using var play = Play.Board("""
            . . .
            . G .
            . N .
            """).Begin();
        var gate = GridManager.Required.GetNode(GridManager.Required.goal!.Transform.Position)!;
        Find.First<Goal>()!.GoalEnable();
        // The pointers are read one tick after the gate is enabled, so that they have had a chance
        // to update.
        play.Tick();

        var entries = Find.First<GoalEntries>()!._pointers.Where(pointer => pointer.ActiveInHierarchy).ToList();
        var ways = entries.Select(pointer => GridManager.Required.GetNode(pointer.Transform.Position)!).ToHashSet();
        // The open ways lie along the gate's own direction and opposite to it. Both sides are
        // sets, so the order of the pointers doesn't matter.
        Assert.Equal([gate.Neighbour(gate.dir)!, gate.Neighbour(gate.dir.Opposite)!], ways);
        Assert.All(entries, pointer =>
        {
            var inwards = (gate.position - pointer.Transform.Position).Flat.Normalized;
            Assert.Equal(1, Vector3.Dot(pointer.Transform.Forward.Flat, inwards), tolerance: 0.01);
        });
    }

    [Fact]
    public void Pieces_across_a_corner_are_signed_as_out_of_reach_and_bare_corners_are_not()
    {
        using var play = Play.Board(Corners).Begin().Face(Direction.Forward).Tick();

        var signed = Mark()._asides.Where(sign => sign.ActiveInHierarchy)
            .Select(sign => GridManager.Required.GetNode(sign.Transform.Position)!).ToHashSet();

        // A corner counts when it holds a wall or a box. The hero stands in the middle, so each
        // corner has a cell.
        var expected = Reach.Corners.Select(way => play.Here.Neighbour(way)!)
            .Where(cell => cell.trigger == NodeTrigger.Wall || cell.character == NodeCharacter.Box)
            .ToHashSet();
        // Without this count two empty sets would be equal and the test would pass with no signs.
        // The box and the wall in the row above him are the two; the wall below is straight beside
        // him.
        Assert.Equal(2, expected.Count);
        Assert.Equal(expected, signed);
    }

    [Fact]
    public void A_box_across_an_open_corner_loses_its_sign_while_he_faces_it()
    {
        using var play = Play.Board("""
            . . . . .
            . . . . .
            . . N . .
            . . . b .
            . . . . .
            """).Begin();
        var box = play.CellOf(Find.WithTag(Tags.Box)!);
        var own = play.Here;
        // The rule is asked directly, and only the cell in front differs between the two calls:
        // with the cell ahead in front the box is out of reach, with the box itself in front it
        // isn't.
        Assert.True(Reach.IsOutOfReachAcross(own, box, front: own.Neighbour(Direction.Forward)));

        Assert.False(Reach.IsOutOfReachAcross(own, box, front: box));
    }

    [Fact]
    public void A_belt_carries_the_cell_in_front_along_with_the_hero_whom_it_carries()
    {
        // Half a second of steering takes him from column 1 onto the belt in columns 2 to 4. For
        // the next four seconds nothing steers him, so the belt has to bring him to column 5,
        // facing 6.
        using var play = Play.Board(". N > > > . .").Steer(Direction.Forward, 0.5f).Wait(4);

        Assert.Same(play.Cell(0, 5), play.Here);
        Assert.Same(play.Cell(0, 6), play.Hero.CellFaced);
        Assert.Equal(play.Cell(0, 6).position.Flat, Mark()._frame.Transform.Position.Flat);
    }

    private static readonly Direction[] Sides = [Direction.Forward, Direction.Back, Direction.Right, Direction.Left];

    /// <summary>
    /// Looks the mark up in the running scene, so a Play must be open before it is called.
    /// </summary>
    private static FrontMark Mark() => Find.First<FrontMark>()!;
}

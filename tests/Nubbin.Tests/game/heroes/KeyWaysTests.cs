/*
 * Tests the key chips drawn around a hero who stands still: where they are, when they show, and
 * for which ways. The chips share one layer, whose alpha tells whether they are visible, while
 * each chip can be switched off by itself. The tests let him stand for 1.5 seconds where the layer
 * is meant to show.
 */
namespace Nubbin.Tests;

public sealed class KeyWaysTests
{
    private const string Open = """
        . . . . .
        . . . . .
        . . N . .
        . . . . .
        . . . . .
        """;

    /// <summary>
    /// The same order as the chips in KeyWays, so a key's index here picks its chip: D is index 1.
    /// </summary>
    private static readonly Key[] InOrder = [Key.W, Key.D, Key.S, Key.A];

    private static readonly Direction[] Sides = [Direction.Forward, Direction.Back, Direction.Right, Direction.Left];

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.D)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    public void Each_key_stands_on_the_cell_that_it_walks_to_and_goes_while_he_walks(Key key)
    {
        using var play = Play.Board(Open).Begin().Wait(1.5f);
        var ways = Find.First<KeyWays>()!;
        Assert.True(ways._layer.Alpha > 0.5f);
        var chip = ways._chips[Array.IndexOf(InOrder, key)].Transform.Position.XY;
        var from = play.Here;
        // The chip is matched to the neighbour nearest to it on the screen, before he moves. No
        // direction is written down for a key, so the test holds whichever way the camera looks.
        var shown = Sides.Select(way => from.Neighbour(way)!)
            .MinBy(cell => Vector2.Distance(chip, OnScreen(ways._camera, cell)))!;

        play.Hold(key, 0.25f);
        Assert.Equal(0, ways._layer.Alpha);
        play.Wait(1);

        Assert.Same(shown, play.Here);
    }

    [Fact]
    public void The_keys_wait_until_he_has_stood_a_moment_and_never_show_to_a_pad()
    {
        // Only 0.3 s have passed since he walked, which is too short for the keys to appear.
        using var play = Play.Board(Open).Begin().Hold(Key.D, 0.25f).Wait(0.3f);
        var ways = Find.First<KeyWays>()!;
        Assert.Equal(0, ways._layer.Alpha);

        Input.Controllers.Connect("DualShock");
        // This is as long as the keys needed in the other test, so only the pad can keep them
        // hidden.
        play.Wait(1.5f);
        Assert.Equal(0, ways._layer.Alpha);
    }

    [Fact]
    public void No_key_is_shown_where_it_leads_off_the_board()
    {
        using var play = Play.Board("""
            _ _ _
            _ N .
            _ . .
            """).Begin().Wait(1.5f);
        var ways = Find.First<KeyWays>()!;

        // Only the cells to the right of him and below him in the drawing are floor, which leaves
        // two chips.
        Assert.Equal(2, ways._chips.Count(chip => chip.ActiveSelf));
    }

    /// <summary>
    /// Raises the point to where he would stand, floor + 1, before projecting it, because height
    /// shifts a point on the screen.
    /// </summary>
    private static Vector2 OnScreen(Camera camera, Node cell) =>
        camera.WorldToScreenPoint(cell.position + (Vector3.Up * (cell.floor + 1))).XY;
}

/*
 * Judges save points on small boards that differ only in their middle row. Each test hands a row
 * to Fixture, which puts it into one fixed stage text and reads that as a layout. SavePointCheck
 * then gives a verdict for the save point in it, and Findings shows what LayoutCheck reports of
 * the same layout.
 */
namespace Nubbin.Tests;

public class SavePointTests
{
    // A kind that the check does not know would be judged as plain floor, or as a wall, without a word.
    [Fact]
    public void The_check_knows_what_every_kind_on_the_ground_lets_walks_and_boxes_do() =>
        Assert.Empty(PieceKinds.All.Where(kind => !SaveGround.Judges(kind)).Select(kind => kind.Name));

    // One way on, along the middle row, with a gate still to open; the hero starts at its west end.
    private const string Board = """
        idea Over the cracked tile.
        board
          f0 _  _  _  _  _  _
          N  x  s  .  g1 @  G
          f1 _  _  o1 f2 _  .
        set
          G face=west
        walk
          finish
        """;

    /// <summary>
    /// Must stay the very text of the middle row in Board: Fixture finds it by Replace, and a row
    /// that is not found would leave the board as it is without a word.
    /// </summary>
    private const string Row = "N  x  s  .  g1 @  G";

    [Theory]
    [InlineData("N  x  s  .  g1 @  G", "the drop tile at 1,1 can fall")]
    [InlineData("N  b  .  s  g1 @  G", "the box at 1,1 can be pushed")]
    [InlineData("N  >  .  s  g1 @  G", "the belt at 1,1 can leave a body where no plain walk leads back")]
    public void A_save_point_after_a_step_that_cannot_be_undone_fails_the_check(string row, string risk)
    {
        var layout = Fixture(row);
        var verdict = Assert.Single(SavePointCheck.Judge(layout));
        Assert.False(verdict.IsSafe);
        Assert.Contains(risk, verdict.Reason);
        // The middle row is the fourth line of the text, after the idea, the word board and row 0.
        // The column is left open, as s stands at 1,2 in the first case and at 1,3 in the others.
        Assert.Contains("fixture:4: cell 1,", Assert.Single(Findings(layout)));
    }

    [Fact]
    public void A_save_point_before_every_such_step_passes()
    {
        var layout = Fixture("N  s  x  .  g1 @  G");
        Assert.True(Assert.Single(SavePointCheck.Judge(layout)).IsSafe);
        Assert.Empty(Findings(layout));
        var safeCells = SavePointCheck.SafeCells(Fixture("N  .  .  .  g1 @  G")).Select(safe => safe.Cell);
        Assert.Contains(new Cell(1, 3), safeCells);
    }

    [Fact]
    public void A_save_point_past_every_such_step_passes_when_only_a_walk_to_the_goal_is_left()
    {
        // With no g1 in this row, only the walk from 1,4 to the goal button at 1,5 is left.
        var verdict = Assert.Single(SavePointCheck.Judge(Fixture("N  x  .  .  s  @  G")));
        Assert.True(verdict.IsSafe);
        Assert.Contains("past every step", verdict.Reason);
    }

    private static StageLayout Fixture(string row) => Play.Fixture(Board.Replace(Row, row), "2_3");

    private static List<string> Findings(StageLayout layout)
    {
        // Filled from two sides: the action adds what LayoutCheck returns, and then what Collect
        // gives back is added.
        List<string> findings = [];
        findings.AddRange(ContentException.Collect(() => findings.AddRange(LayoutCheck.Findings([layout]))));
        return findings;
    }
}

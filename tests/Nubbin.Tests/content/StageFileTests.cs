/*
 * Breaks one sound stage text in one place at a time and expects one finding that names the place
 * and the reason. Findings reads the texts and checks the layouts together, so mistakes of reading
 * and mistakes of the board come out in one list. Other tests compare two stages with each other,
 * or read the sound text under different scene names to find where the game's stages begin and
 * end.
 */
namespace Nubbin.Tests;

public class StageFileTests
{
    private const string Puzzle = """
        idea The box holds the gate.
        board
          f0 .  .  o1 _  . .
          N  b  .  .  g1 @ G
          f1 f2 .  .  _  . .
        walk
          finish
        """;

    /// <summary>
    /// Each sound text must occur in the puzzle exactly as written, spaces included, or nothing is
    /// broken and the list of findings stays empty.
    /// </summary>
    [Theory]
    [InlineData("N  b ", "N  ! ", "fixture:4: cell 1,1: \"!\" is no known piece")]
    [InlineData("f1 f2 .", "f1 f2", "fixture:5: row 2: expected 7 cells")]
    [InlineData("N  b ", "N  b+% ", "fixture:4: cell 1,1: expected the ground first")]
    [InlineData("walk", "set\n b time=3\nwalk", "fixture:7: unknown option time=")]
    [InlineData("walk", "heights\n 0000000\n 0100000\n 0000000\nwalk",
            "fixture:4: cell 1,1 (floor): expected inclines on odd floors")]
    [InlineData("o1", "o2", "fixture:3: cell 0,3 (button): expected a g2")]
    [InlineData("finish", "fly", "fixture:7: expected one of go,")]
    [InlineData("@", ".", "expected one goal button")]
    [InlineData("f2", ". ", "expected the fairies")]
    [InlineData("o1 _  . .\n  N  b  .  .  g1", ".  _  . .\n  N  b  .  .  | ", "walking and drawing doors is enough")]
    public void A_mistake_is_reported_with_its_place_and_reason(string sound, string faulty, string expected) =>
        Assert.Contains(expected, Assert.Single(Findings(Puzzle.Replace(sound, faulty))));

    [Fact]
    public void A_board_that_is_another_one_turned_is_refused()
    {
        // The puzzle turned clockwise by a quarter: its west column, with N, is the top row here.
        // The empty column at the left, the label 7 in place of 1 and the moved fairies must not
        // hide the likeness.
        const string turned = """
            idea The same again.
            board
              _ . N  .
              _ . b  f0
              _ . .  f1
              _ . .  o7
              _ _ g7 _
              _ . @  f2
              _ . G  .
            set
              G face=north
            walk
              finish
            """;

        // The puzzle has no finding by itself, so the one below comes from the pair.
        Assert.Empty(Findings(Puzzle));
        Assert.Contains("over again", Assert.Single(Findings(Puzzle, turned)));
    }

    [Theory]
    [InlineData("1_9")]
    [InlineData("7_1")]
    [InlineData("6_6")]
    [InlineData("0_1")]
    [InlineData("1_-1")]
    public void A_stage_outside_the_game_is_refused_as_it_is_read(string scene) =>
        Assert.Contains($"expected a stage of the game, from 1_0 to 6_5, not \"{scene}\"",
            Assert.Throws<ContentException>(() => Play.Fixture(Puzzle, scene)).Message);

    /// <summary>
    /// The local stage is the number after the underscore less one, so 1_0 gives -1 and 1_8 gives
    /// 7.
    /// </summary>
    [Theory]
    [InlineData("1_0", -1)]
    [InlineData("1_8", 7)]
    [InlineData("6_5", 4)]
    public void The_first_tutorial_and_every_stage_are_read(string scene, int localStage) =>
        Assert.Equal(localStage, Play.Fixture(Puzzle, scene).LocalStage);

    private static List<string> Findings(params string[] files)
    {
        List<string> findings = [];
        // The files are read within the action, so that a mistake met while reading is collected
        // instead of ending the test.
        findings.AddRange(ContentException.Collect(() =>
                findings.AddRange(LayoutCheck.Findings([.. files.Select(file => Play.Fixture(file))]))));
        return findings;
    }
}

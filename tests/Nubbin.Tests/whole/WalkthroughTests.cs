/*
 * Plays layouts through their written walkthroughs and checks the results. WalkResult.Of turns a
 * layout into a result whose Failure is null on success, and AssertNone lists the offenders. Two
 * further tests check the player itself, on small boards written here.
 */
namespace Nubbin.Tests;

[LongRunning]
public class WalkthroughTests
{
    private const string Lesson = """
        idea A box on the button holds the gate.
        board
          _ . .  . _  _  . .
          N | b  . .  g1 @ G
          _ . .  . _  _  . .
          _ . o1 . _  _  _ _
        walk
          door |; go 1,2
          finish
        """;

    /// <summary>
    /// The dice of a stage, with its time limits cut short, which is the harder test; when soaking, also other dice
    /// with the limits as they are.
    /// </summary>
    public static TheoryData<int, float> Dice => Soak.IsLong
        ? new() { { 0, 1f }, { 1, 1f }, { 2, WalkResult.HurriedShare } }
        : new() { { 2, WalkResult.HurriedShare } };

    [Theory]
    [Trait("Category", Soak.Category)]
    [MemberData(nameof(Dice))]
    public void Every_layout_clears_with_its_fairies_and_asks_more_than_the_level_below(int seed, float timeLimits)
    {
        var results = StageLayout.Shelf.Names.AsParallel()
            .Select(name => WalkResult.Of(StageLayout.Shelf[name].Hurried(timeLimits), seed)).ToList();

        AssertNone(results.Where(result => result.Failure is not null
                || result.Fairies != result.Layout.SpotsOf('f').Count()));
        // Levels of one scene are paired with the next above, and actions must strictly rise: 5,
        // 8, 8 fails on its second pair. A scene with one level makes no pair.
        AssertNone(results.GroupBy(result => result.Layout.Scene)
            .Select(stage => stage.OrderBy(result => Stages.RisingLevels.IndexOf(result.Layout.Level)))
            .SelectMany(levels => levels.Zip(levels.Skip(1)))
            .Where(pair => pair.First.Actions >= pair.Second.Actions));
    }

    [Fact]
    public void A_walkthrough_that_lacks_a_step_fails_and_says_where()
    {
        // The gate stays shut without the door step, so the walk stalls at "finish", the ninth
        // line of Lesson. Adding a line above it changes the expected text.
        var result = WalkResult.Of(Play.Fixture(Lesson.Replace("door |; go 1,2", "go N")));

        Assert.StartsWith("fixture:9: \"finish\": waited 4 s in vain for a way from (1, 0) to (1, 6)", result.Failure);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_game()
    {
        Assert.Equal(StateAfter(seed: 7), StateAfter(seed: 7));
        // Without this, the check above would pass even if the seed were ignored.
        Assert.NotEqual(StateAfter(seed: 7), StateAfter(seed: 8));

        static List<(string, Matrix4x4)> StateAfter(int seed)
        {
            using var play = Play.Board(
                "board\n N b . . _ . . . .\n . . | . _ . A . .\n . . . . _ . . . .\nset\n A wander=yes", seed);
            play.Do("push b east; portal |; B; wait 12");
            // Names and matrices are compared in tree order and without tolerance, so a changed
            // order also counts as a difference.
            return [.. Find.Roots().SelectMany(root => root.Tree())
                .Select(thing => (thing.Name, thing.Transform.Matrix))];
        }
    }

    private static void AssertNone<T>(IEnumerable<T> offenders) =>
        Assert.True(!offenders.Any(), string.Join('\n', offenders));
}

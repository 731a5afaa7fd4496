/*
 * Runs random-input episodes over the catalogued scenes in parallel and joins the failures into
 * one assertion message.
 */
namespace Nubbin.Tests;

[LongRunning]
public class MonkeyTests
{
    [Fact]
    [Trait("Category", Soak.Category)]
    public void Random_input_in_every_scene_breaks_nothing()
    {
        List<string> scenes = [.. SceneCatalog.Names];
        var seconds = Soak.Rounds(quick: 15, soak: Episode.Minute);

        // OfType drops the null of an episode without failure.
        var failures = Episode.Over(scenes, scenes.Count, firstSeed: 0, seconds).AsParallel()
            .Select(episode => episode.Run()).OfType<string>().ToList();

        Assert.True(failures is [], string.Join('\n', failures));
    }
}

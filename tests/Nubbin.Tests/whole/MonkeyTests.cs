namespace Nubbin.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_minute_of_random_input_in_every_scene_breaks_nothing()
    {
        List<string> scenes = [.. SceneCatalog.Names];

        var failures = Episode.Over(scenes, scenes.Count, firstSeed: 0).AsParallel().Select(episode => episode.Run())
            .OfType<string>().ToList();

        Assert.True(failures is [], string.Join('\n', failures));
    }
}

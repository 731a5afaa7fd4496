/*
 * Turns a scene's name into the function that builds it. GameLauncher gives the World a lookup
 * that falls back on Find when its own Build does not apply. Names in the table win; otherwise a
 * name known to StageLayout yields a closure that passes it to StageBuilder, so a stage needs no
 * entry here.
 */
namespace Nubbin.Content;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalog
{
    private static readonly Dictionary<string, Action> Builders = new()
    {
        [SceneNames.Splash] = StartScenes.BuildSplash,
        [SceneNames.Initialization] = StartScenes.BuildInitialization,
        [SceneNames.Loading] = StartScenes.BuildLoading,
        [SceneNames.PlanetLobby] = PlanetLobbyScene.Build,
        [SceneNames.NewIntro] = NewIntroScene.Build,
        [SceneNames.Landing] = LandingScene.Build,
        [SceneNames.Opening] = StoryScenes.BuildOpening,
        [SceneNames.Opening2] = StoryScenes.BuildOpening2,
        [SceneNames.Ending] = StoryScenes.BuildEnding,
        [SceneNames.MapEditor] = EditorScene.Build,
        [SceneNames.MapRegist] = TestPlayScene.Build,
        [SceneNames.Hub] = HubScene.Build,
        [WindowsFixture.SceneName] = WindowsFixture.Build,
    };

    /// <summary>
    /// Joins without removing duplicates, so a stage that also stood in the table would be listed
    /// twice.
    /// </summary>
    public static IEnumerable<string> Names => Builders.Keys.Concat(StageLayout.Scenes);

    /// <summary>The function that builds a scene, or null if there is no such scene.</summary>
    public static Action? Find(string name) => Builders.GetValueOrDefault(name)
        ?? (StageLayout.Scenes.Contains(name) ? () => StageBuilder.Build(name) : null);
}

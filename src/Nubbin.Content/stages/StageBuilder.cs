namespace Nubbin.Content;

/// <summary>Makes a stage's scene from a layout.</summary>
public static class StageBuilder
{
    /// <summary>Builds a stage at the selected level. The other levels' layouts are not built at all.</summary>
    public static void Build(string scene) => Build(StageLayout.Of(scene, StageManager.Required.GetSelectLevel()));

    public static void Build(StageLayout layout)
    {
        new SceneObject("Grid").Add(new GridManager { numOfRows = layout.Rows, numOfColumns = layout.Columns });
        var board = World.Current.Provide(new BuiltBoard(layout));
        StageDressing.Apply(board);
        StageKit.Build(board);
        var story = StageStory.Of(board);
        story?.BuildCast();
        var dialogs = Dialogs.On(board).Build(layout.Scene, isEnabled => GameManager.Required.SetMoveEnable(isEnabled));
        story?.BuildScript(dialogs);
    }

    /// <summary>Starts a game in the stage that a layout is of, whether or not that layout is a file.</summary>
    public static GameLauncher Launcher(StageLayout layout, int seed = 0, Action<World>? host = null) =>
        new() { Scene = layout.Scene, Level = layout.Level, Seed = seed, Host = host, Build = () => Build(layout) };
}

namespace Nubbin.Content;

/// <summary>Starts a game, in the same way for the window, the developer's tool and the tests.</summary>
public sealed record GameLauncher
{
    /// <summary>The first scene. Any but the two start-up scenes is opened as if those had just run.</summary>
    public string Scene { get; init; } = SceneNames.Splash;

    /// <summary>The level to select, if the first scene is a stage.</summary>
    public Level Level { get; init; } = Level.EASY;

    public int Seed { get; init; }

    /// <summary>The window's size in pixels, for which the screens are laid out.</summary>
    public (int Width, int Height) Window { get; init; } = (Screen.FullWidth, Screen.FullHeight);

    /// <summary>Provides the host's services (store, device and so on) before anything is built.</summary>
    public Action<World>? Host { get; init; }

    /// <summary>Runs when the lasting services have started, before the first scene is built.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Builds the first scene in place of the catalogue, whenever that scene is loaded.</summary>
    public Action? Build { get; init; }

    public World Launch()
    {
        World world = new(Seed, name => (name == Scene ? Build : null) ?? SceneCatalog.Find(name));
        Screen.Fit(world, Window.Width, Window.Height);
        DataFolder.Provide(world);
        Host?.Invoke(world);
        if (Scene is not (SceneNames.Splash or SceneNames.Initialization))
        {
            world.Scenes.Open(SceneNames.Initialization, LastingServices.Build);
            Manager.Required.loadingSceneName = SceneNames.Landing;
            Prepare?.Invoke();

            // Whatever the preparation has played through, the first scene is the stage and level asked for.
            SelectStage();
        }

        world.Scenes.Open(Scene);
        return world;
    }

    private void SelectStage()
    {
        if (StageLayout.Locate(Scene) is var (section, localStage))
        {
            StageManager.Required.Select(section, Math.Max(0, localStage));
            StageManager.Required.SetSelectLevel(Level);
        }
    }
}

namespace Nubbin.Content;

/// <summary>The splash, the initialisation scene, the loading scene and the curtain between scenes.</summary>
public static class StartScenes
{
    private const int CurtainOrder = 1000;

    public static void BuildSplash() => new SceneObject(nameof(Splash)).Add<Splash>();

    public static void BuildInitialization()
    {
        LastingServices.Build();
        new SceneObject(nameof(Initialization)).Add<Initialization>();
    }

    public static void BuildLoading()
    {
        var canvas = Canvas.Create(nameof(Loading)).Owner;
        canvas.Add(new Loading { loadingDot = [], loadingDotSprite = [] });
    }

    public static void BuildCurtain(SceneObject services)
    {
        var canvas = Canvas.Create("Curtain", services, CurtainOrder).Owner;
        var panel = new SceneObject("Panel", canvas).Add(new UiImage { Color = Palette.Paper.WithAlpha(0), CatchesPointer = false });
        panel.Rect.Stretch();
        services.Add(new Cloud
        {
            Panel = panel,
            loading = new SceneObject("Loading", canvas).Add(new Label { Alpha = 0 }),
            indicator = new SceneObject("Spinner", canvas).Transform,
        });
    }
}

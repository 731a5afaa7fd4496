/*
 * Builds the start-up scenes, the loading scene and the curtain. SceneCatalog refers to the three
 * scene builders, while LastingServices calls BuildCurtain, so the curtain belongs to the services
 * object and not to a scene. The splash and the initialisation scene share TitlePage, which gives
 * both the same notebook and logo.
 */
namespace Nubbin.Content;

/// <summary>The splash, the initialisation scene, the loading scene and the curtain between scenes.</summary>
public static class StartScenes
{
    private const float LetteringTime = 1.3f;

    public static void BuildSplash()
    {
        // A pencil scribbles its way across the page, and leaves the logo behind it.
        var logo = TitlePage(Ui.Canvas(nameof(Splash)).With(new Splash()));
        var pencil = Ui.Icon(logo.Owner, "pen", 170).With(new Sway { Bob = new Vector2(6, 70), Period = 0.22f });
        // Moves the pivot near a corner, so that the positions set below place that point of the
        // pencil and not its middle.
        pencil.Rect.Pivot = new Vector2(0.13f);
        logo.FillAmount = 0;
        logo.TweenNumber(0, 1, LetteringTime, drawn =>
        {
            logo.FillAmount = drawn;
            // Goes from half the logo's width on the left to half on the right: at drawn 0.25 the
            // pencil is a quarter of the width left of the centre.
            pencil.Rect.AnchoredPosition = new Vector2((drawn - 0.5f) * logo.Rect.Size.X, 0);
        }).Ease(Ease.InOutSine).OnComplete(() => pencil.TweenAlpha(0, 0.2f));
    }

    public static void BuildInitialization()
    {
        // Comes first, so that the lasting services exist before the Initialization component is
        // added. When GameLauncher starts at a later scene, it opens this one with
        // LastingServices.Build in place of this method.
        LastingServices.Build();
        new SceneObject(nameof(Initialization)).Add<Initialization>();

        // The splash seems to stay up while the services start.
        TitlePage(Ui.Canvas("Backdrop"));
    }

    public static void BuildLoading()
    {
        var canvas = Ui.Canvas(nameof(Loading));
        canvas.Add<LoadingSoundManager>();
        Scenery.Notebook(canvas);
        Scenery.Clouds(canvas);
        Scenery.Friends(canvas, yaw: 150, animator => animator.SetFloat(HeroAnim.Run, 1)).Place(Align.Center, 0, -90);
        Ui.Text(canvas, "Text", "Loading", Ui.Title).Place(Align.Center, 0, -180, 500, 56);
        var dots = Ui.Row(canvas, "Dots").Place(Align.Center, 0, -232, 200, 30);
        // The same array gives the dots their first pictures and is handed to Loading, so the two
        // agree in number and order.
        Picture[] looks = [Dot(Palette.Teal), Dot(Palette.Gold), Dot(Palette.Coral)];
        canvas.Add(new Loading
        {
            loadingDot = [.. looks.Select(look => Ui.Image(dots, "Dot", look, Color.White.WithAlpha(0)).Sized(24, 24))],
            loadingDotSprite = looks,
        });
    }

    public static void BuildCurtain(SceneObject services)
    {
        var canvas = Ui.Canvas("Curtain", Ui.CurtainOrder, services);
        services.Add(new Cloud
        {
            Panel = Ui.Image(canvas, "Panel", Pictures.Get("frames/curtain"), Color.White.WithAlpha(0)),
            loading = Ui.Text(canvas, "Loading", "Loading", Ui.Heading, Align.Right, Color.White.WithAlpha(0))
                .Place(Align.BottomRight, -48, 32, 400, 44),
            indicator = Ui.Icon(canvas, "spinner", 72).Owner.At(0, -230, 0).Hidden().Transform,
        });
    }

    private static UiImage TitlePage(SceneObject canvas)
    {
        Scenery.Notebook(canvas);
        return Scenery.Logo(canvas).Place(Align.Center, 10, 20).With(new Sway { Breath = 0.008f, Period = 3 });
    }

    private static PanelPicture Dot(Color color) =>
        new PanelPicture { Fill = color, Radius = PanelPicture.Round, Border = Palette.Ink, BorderWidth = 3 };
}

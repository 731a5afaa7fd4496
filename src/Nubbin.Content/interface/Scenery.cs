namespace Nubbin.Content;

/// <summary>The flat stage set of the screens that have no world behind them.</summary>
public static class Scenery
{
    private const float FigureScale = 76;

    private static readonly (float X, float Y, float Width)[] CloudPlaces =
        [(-500, 230, 260), (470, 270, 200), (560, -40, 300), (-570, -110, 220), (-330, -320, 340), (380, -330, 280)];

    public static UiImage Logo(SceneObject parent) =>
        Ui.Image(parent, "Logo", Pictures.Get("brand/logo")).Sized(850, 320);

    /// <summary>A page of ruled paper over the whole screen.</summary>
    public static void Notebook(SceneObject parent) =>
        Ui.Image(parent, "Page", Pictures.Get("frames/notebook")).With(new ScreenImage());

    /// <summary>Clouds that drift around the edges of the screen.</summary>
    public static void Clouds(SceneObject parent)
    {
        foreach (var (index, (x, y, width)) in CloudPlaces.Index())
        {
            Ui.Image(parent, "Cloud", Pictures.Get("frames/cloud")).Place(Align.Center, x, y, width, width / 2)
                .With(new Sway { Bob = new Vector2(18, 3), Period = 9, Phase = index * 0.37f });
        }
    }

    /// <summary>Nubbin and Tuftle on a crayon strip of grass, whose middle is the origin of what is returned.</summary>
    /// <param name="yaw">Which way they face; 180 is towards the player.</param>
    /// <param name="pose">Sets what each of them does.</param>
    public static SceneObject Friends(SceneObject parent, float yaw, Action<Animator> pose)
    {
        var strip = Ui.Image(parent, "Friends", Pictures.Get("frames/meadow")).Sized(760, 64).Owner;
        var view = Ui.Frame(strip, "Figures").With(new ModelView());
        foreach (var (tag, x) in new[] { (Tags.Nubbin, 80f), (Tags.Tuftle, -100f) })
        {
            var stand = new SceneObject("Stand", view).At(x, -4, 0).Turned(0, pitch: -10).Scaled(FigureScale);
            pose(Figures.Build(tag, stand).Turned(yaw).Require<Animator>());
        }

        return strip;
    }
}

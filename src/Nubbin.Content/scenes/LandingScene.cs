/*
 * Stacks clouds, a swaying logo and idling friends on a single canvas, then calls FadeIn on the
 * Cloud, if there is one.
 */
namespace Nubbin.Content;

/// <summary>The title screen.</summary>
public static class LandingScene
{
    public static void Build()
    {
        var canvas = Ui.Canvas("Title");
        Scenery.Clouds(canvas);
        Scenery.Logo(canvas).Place(Align.Top, 0, -30).With(new Sway { Bob = new Vector2(0, 5), Period = 4 });
        Scenery.Friends(canvas, yaw: 180, animator => animator.SetBool(HeroAnim.Idle, true)).Place(Align.Bottom, 0, 44);
        Cloud.Instance?.FadeIn();
    }
}

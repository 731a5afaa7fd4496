/*
 * Builds the title screen's island scene and runs the endless act in which a figure draws a
 * portal, turns round, cheers, waves and is startled when it closes. Build sets up the island,
 * aims the camera, hangs the portal on a wall piece and adds this component with the animator,
 * transform and burst effect it needs. It returns the day surroundings first and the evening
 * second, both hidden, so the caller has to show one. OnStart then starts Practise, which works on
 * those three properties alone, while the camera swings by a tween of its own.
 */
namespace Nubbin.Content;

/// <summary>The corner of the village behind the title, where Nubbin practises his portals.</summary>
public sealed class TitleBackdrop : Component
{
    /// <summary>
    /// Yaws for the figure in Practise: 5 while it draws, 222 while it performs. BuildEvening
    /// offsets the second to 242 and 197 for its two figures.
    /// </summary>
    private const float AtWall = 5, AtPlayer = 222;
    private const float WallYaw = 225;

    private static readonly Vector3 View = new(17, 49, 0);

    public required Animator Nubbin { get; init; }
    public required Transform Portal { get; init; }
    public required ParticleEffect Flash { get; init; }

    /// <summary>Builds the island, a day and an evening to choose from, and the particles in the air.</summary>
    public static (SceneObject[] Backgrounds, ParticleEffect[] Particles) Build()
    {
        var island = Sets.Build("title");
        var plan = island.Plan;
        PlaceCamera(plan["N"]);

        var wall = Models.Build("pieces/wall", island.Root).At(plan["W"]).Turned(WallYaw - 8).Scaled(1.3f);
        var portal = new SceneObject("Portal", wall).At(0, 1.38f, 0.24f);
        Models.Build("selection/marker", portal).At(0, -1.05f, 0).Scaled(0.72f).Child("Halo").SetActive(false);
        island.Root.Add(new TitleBackdrop
        {
            Nubbin = Actor(Tags.Nubbin, island.Root, plan["N"] + new Vector3(1.2f, 0, -0.3f)).Require<Animator>(),
            Portal = portal.Transform,
            Flash = Particles.Build("portal-burst", wall),
        });

        var petals = Particles.Build("village/petals", island.Root, play: true);
        petals.Owner.At(plan["N"] + (Vector3.Up * 5));
        petals.PlaybackTime = 10;
        return ([plan.Kit.Surround(plan.Terrain).Hidden(), BuildEvening(plan).Hidden()], [petals]);
    }

    protected override void OnStart() => StartRoutine(Practise());

    private static SceneObject Actor(string tag, SceneObject parent, Vector3 place) =>
        Figures.Actor(tag, new SceneObject("Stand", parent).At(place));

    private static void PlaceCamera(Vector3 focus)
    {
        var camera = StageKit.BuildCamera();
        var pivot = new SceneObject("Camera pivot").At(focus).Turned(View.Y - 4, View.X);
        // Without the world pose, the offset set next is measured from the pivot, so turning the
        // pivot swings the camera around the focus.
        camera.Owner.SetParent(pivot, keepWorldPose: false);
        camera.Owner.Turned(0).At(-4.7f, 3.1f, -33);
        camera.FieldOfView = 26;
        // Yaw starts at 49 - 4 = 45, eases to 53 in 12 seconds and comes back, at a steady pitch
        // of 17. The start is set by the pivot's Turned call above, so change both together.
        pivot.Transform.TweenRotation(View with { Y = View.Y + 4 }, 12).Ease(Ease.InOutSine).Yoyo().Forever();
    }

    /// <summary>After the ending: the sun going down, flags out, and all three at home.</summary>
    private static SceneObject BuildEvening(IslandPlan plan)
    {
        var evening = plan.Kit.Surround(plan.Terrain);
        var sky = evening.GetInChildren<Atmosphere>()!;
        (sky.SkyColor, sky.FogColor, sky.Halo) =
            (Color.Hex(0x7A68C8), Color.Hex(0xFFC8A0), Color.Hex(0xFFB890).WithAlpha(0.6f));
        sky.ShadeAbove = new Color(0.74f, 0.64f, 0.86f);
        evening.GetInChildren<Light>()!.Color = new Color(1.14f, 0.96f, 0.84f);
        Actor(Tags.Tuftle, evening, plan["T"] + new Vector3(0.6f, 0, 0.9f)).Turned(AtPlayer + 20);
        Actor(Tags.NubbinShadow, evening, plan["S"] + new Vector3(0, 0, 0.6f)).Turned(AtPlayer - 25);
        Models.Build("village/bunting", evening).At(plan["W"] + new Vector3(2.6f, 1.8f, 0)).Turned(WallYaw + 30)
            .Scaled(1.2f);
        return evening;
    }

    private IEnumerator<Wait> Practise()
    {
        // The loop expects this state at the top of each pass: facing the wall, with the portal
        // shrunk to nothing.
        var figure = Nubbin.Transform;
        (figure.Yaw, Portal.LocalScale) = (AtWall, Vector3.Zero);
        while (true)
        {
            yield return Yielders.WaitForSeconds(0.6f);
            Nubbin.CrossFade(HeroAnim.TitleDraw, Hero.FadeTime);
            yield return Yielders.WaitForSeconds(1.2f);
            Portal.TweenScale(1, 0.5f).Ease(Ease.OutBack);
            Flash.Play();
            yield return Yielders.WaitForSeconds(0.6f);
            figure.TweenRotation(Vector3.Up * AtPlayer, 0.4f);
            Nubbin.CrossFade(HeroAnim.Cheer, Hero.FadeTime);
            yield return Yielders.WaitForSeconds(4);
            Nubbin.CrossFade(HeroAnim.Wave, Hero.FadeTime);
            yield return Yielders.WaitForSeconds(7);
            Portal.TweenScale(0, 0.4f).Ease(Ease.InBack);
            Nubbin.CrossFade(HeroAnim.Surprised, Hero.FadeTime);
            yield return Yielders.WaitForSeconds(1.2f);
            // No wait follows, because the 0.6 seconds at the top of the loop cover this turn of
            // 0.4. A pass lasts 0.6 + 1.2 + 0.6 + 4 + 7 + 1.2 = 14.6 seconds.
            figure.TweenRotation(Vector3.Up * AtWall, 0.4f);
        }
    }
}

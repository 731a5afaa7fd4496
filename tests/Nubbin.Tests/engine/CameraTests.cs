/*
 * Checks the camera's conversions between world and screen, a projection set by hand, and which
 * camera is shown. The expected values come from plain geometry, so they do not depend on the
 * camera's own matrices.
 */
namespace Nubbin.Tests;

public sealed class CameraTests
{
    private readonly World world = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_and_rays_lead_back_to_the_world_whatever_the_scale(bool orthographic)
    {
        var camera = new SceneObject("Camera").At(-25, 35, -25).Turned(45, 45).Scaled(3)
            .Add(new Camera { Orthographic = orthographic });
        Vector3 point = new(3, 1, -2);

        var seen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(seen.XY);

        Assert.True(seen.X > Screen.Centre.X, "+x and -z lie to the right of the stage's view");
        // The screen point's z is the distance along the camera's forward axis, in world units,
        // which ScreenToWorldPoint needs to find the way back.
        Assert.Equal(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward), seen.Z, 0.01f);
        Assert.True(camera.ScreenToWorldPoint(seen).IsNear(point, 0.01f));
        // The cross product is zero when the point lies on the ray's line.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0.01f);
    }

    [Fact]
    public void A_projection_that_is_set_holds_until_it_is_reset()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
        Vector3 point = new(0, 5, 10);

        camera.Projection = Projections.Orthographic(-5, 5, -5, 5, 1, 100);
        // The point's height of 5 is the top edge of this projection, whatever its distance.
        Assert.Equal(Screen.Height, camera.WorldToScreenPoint(point).Y, 0.01f);

        camera.ResetProjection();
        // At 90 degrees the view reaches 10 up at a distance of 10, so a height of 5 is halfway
        // from the centre to the top, or 0.75.
        Assert.Equal(0.75f * Screen.Height, camera.WorldToScreenPoint(point).Y, 0.01f);
    }

    [Fact]
    public void The_deepest_enabled_camera_is_shown_and_the_main_one_stays_main()
    {
        var cinema = new SceneObject("Cinema").Add(new Camera { Depth = 1 });
        var main = new SceneObject("Main").Tagged(Camera.MainTag).Add<Camera>();
        Assert.Equal((cinema, main), (Camera.Shown, Camera.Main));

        // With the deeper camera gone after the tick, the main one is shown.
        cinema.Owner.Destroy();
        world.Tick();
        Assert.Same(main, Camera.Shown);
    }
}

/*
 * Plays a small clip file on a three-part bird and checks its states, fades, timed calls and soft
 * parts. Attach parses the text, reads it and binds it to the model, and the tests then set
 * parameters, tick the world and look at the parts' transforms. The body rests at height 1, which
 * the clip's values are added to.
 */
namespace Nubbin.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// A transition without a condition is taken when its state ends, and those under "any" apply
    /// whichever state is playing. Peck's "clears" resets its own parameter on the way out, or
    /// "any" would start it again at once.
    /// </summary>
    private const string Bird = """
        param Pace=1
        state Idle 1 loop clip=bird_idle
          to Walk if Run>.5
          to Hop if Hop
        state Walk .5 loop speed=Pace
          wing* rz 30 x 1
          call Step 0 .25
          to Idle if Run<.5
        state Hop 1
          body y .5:2 1:0
          to Idle
        state Peck 1 clears=Peck
          body y 4
          to Idle
        any
          to Peck if Peck fade=.5
        soft wingR tip=0,1,0
        """;

    private readonly World world = new();
    private readonly SceneObject model = new("bird");
    private readonly Animator animator;

    public AnimatorTests()
    {
        new SceneObject("body", model).At(0, 1, 0);
        _ = new SceneObject("wingL", model);
        _ = new SceneObject("wingR", model);
        animator = Attach(Bird);
    }

    private float BodyHeight => model.Child("body").Transform.LocalPosition.Y;

    [Fact]
    public void A_trigger_is_used_once_and_the_clip_adds_to_the_rest_pose()
    {
        animator.SetTrigger("Hop");
        Assert.True(animator.GetBool("Hop"));
        world.TickSeconds(0.5f);
        // Halfway through Hop the clip gives 2, on top of the rest height of 1.
        Assert.Equal(3, BodyHeight, 0.01);
        Assert.Equal(0.5, animator.NormalizedTime, 0.01);

        world.TickSeconds(1);
        Assert.Equal(("bird_idle", 1, false), (animator.ClipName, BodyHeight, animator.GetBool("Hop")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_exit_hook_runs_whether_a_state_ends_or_is_interrupted(bool interrupted)
    {
        animator.SetBool("Peck", true);
        world.TickSeconds(0.9f);
        // Leaving Peck clears the parameter at once. An unknown state name is ignored, so Peck
        // plays on with the parameter still set.
        animator.CrossFade(interrupted ? "Hop" : "NoSuchState", 0.1f);
        Assert.Equal(!interrupted, animator.GetBool("Peck"));

        // That makes 1.1 seconds, past Peck's length of 1, so the uninterrupted case has now ended
        // by itself and cleared the parameter too.
        world.TickSeconds(0.2f);
        Assert.Equal((interrupted ? "Hop" : "Idle", false), (animator.State.Name, animator.GetBool("Peck")));
    }

    [Fact]
    public void An_interrupted_fade_goes_on_from_the_pose_shown()
    {
        world.Tick();
        animator.SetBool("Peck", true);
        world.TickSeconds(0.2f);
        var midway = BodyHeight;
        // Peck fades in over half a second towards height 5, so after 0.2 seconds the body is on
        // its way up from 1.
        Assert.InRange(midway, 2, 4);

        animator.CrossFade("Idle", 1);
        world.Tick();
        // One tick of a one-second fade moves the body only a little. Starting from either state's
        // full pose instead would make it jump to about 5 or 1.
        Assert.InRange(BodyHeight, midway - 0.2f, midway);
    }

    [Theory]
    [InlineData(1, 1, 4)]
    [InlineData(2, 1, 8)]
    [InlineData(1, 0.5f, 2)]
    [InlineData(0, 1, 1)]
    public void Timed_calls_fire_once_per_pass_at_any_speed(float pace, float speed, int expected)
    {
        var steps = 0;
        animator.On("Step", () => steps++);
        animator.SetFloat("Run", 1);
        animator.SetFloat("Pace", pace);
        animator.Speed = speed;
        // 58 ticks stop just short of a second, when another call would fall due. At normal speed
        // the calls come at 0, 0.25, 0.5 and 0.75 seconds, so 4; at double pace 8, at half speed
        // 2, and at pace 0 just the one at the start.
        for (var tick = 0; tick < 58; tick++)
        {
            world.Tick();
            // Asking again for the state that is already playing must not restart it, or the calls
            // would be miscounted.
            animator.CrossFade("Walk", 0.1f);
        }

        Assert.Equal(expected, steps);
        // The clip's "x 1" for both wings comes out mirrored on the left one.
        Assert.Equal(-1, model.Child("wingL").Transform.LocalPosition.X);
    }

    [Fact]
    public void A_soft_part_trails_within_its_limit_and_holds_still_when_switched_off()
    {
        var wing = model.Child("wingR").Transform;
        for (var tick = 0; tick < 30; tick++)
        {
            // The model moves forward along z, so the wing's tip lags towards negative z.
            model.Transform.Position += Vector3.Forward * 0.2f;
            world.Tick();
        }

        Assert.InRange(wing.Up.Z, -0.5f, -0.2f);
        model.Require<SoftBody>().Enabled = false;
        // There is no tick in between: switching the part off puts it upright at once.
        Assert.True(wing.Up.IsNear(Vector3.Up));
    }

    [Theory]
    [InlineData("state A 1\n  to B", "test:2: expected a state of this file")]
    [InlineData("state A 1\n  body y .5:1 .2:0", "test:2: expected a later time")]
    [InlineData("state A 1\n  body y 2:1", "test:2: expected a time within the clip")]
    [InlineData("state A 1\n  body up 1", "test:2: expected one of x, y")]
    [InlineData("state A 1\n\n  beak y 1", "test:3: the model bird has no node named \"beak\"")]
    [InlineData("state A 0", "test:1: expected a length above 0")]
    public void Mistakes_name_their_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Attach(text)).Message);

    /// <summary>
    /// Mistakes in the text and nodes missing from the model both surface here as a
    /// ContentException, and blank lines count towards the line named.
    /// </summary>
    private Animator Attach(string text) => ClipFile.Read(Outline.Parse(text, "test")).AttachTo(model);
}

/*
 * Checks tweens by advancing the world a known time and comparing where the body is. Nothing moves
 * between ticks, and 60 ticks make one second, so each expected value can be worked out from the
 * duration and the ease. Each test gets a new world and a body that starts at zero.
 */
namespace Nubbin.Tests;

public sealed class TweenTests
{
    private readonly World world = new();
    private readonly Transform body = new SceneObject("Body").Transform;

    [Fact]
    public void Every_ease_is_one_unbroken_curve_from_zero_to_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie 1/2000 apart, so a step of 0.04 or more means a gap in the
            // curve and not a steep stretch.
            for (var i = 0; i < 2000; i++)
            {
                Assert.True(MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)) < 0.04f, $"{ease} jumps at {i}");
            }
        }

        Assert.Equal(0.75f, default(Ease).At(0.5f));
    }

    [Fact]
    public void Axes_compose_and_end_exactly_on_time()
    {
        var completions = 0;
        body.TweenX(3.3f, 1).OnComplete(() => completions++);
        body.TweenY(1, 0.25f).Yoyo().Ease(Ease.Linear);
        // After 15 ticks, or 0.25 s, Y is at its top and turns back. At 59 ticks X is still under
        // way, and the 60th must land it on exactly 3.3 with a single completion.
        world.Tick(15);
        Assert.Equal(1, body.Position.Y, 4);
        world.Tick(44);
        Assert.True(body.IsTweening());
        world.Tick();
        Assert.Equal((new Vector3(3.3f, 0, 0), 1, false), (body.Position, completions, body.IsTweening()));
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay_and_no_time_still_applies()
    {
        // The second tween takes no time and sets X to 10 while the first still waits. The first
        // then runs from 10 to 20 and is at 15 halfway; had it read its start when made, it would
        // be at 10.
        body.TweenX(20, 1).Delay(1).Ease(Ease.Linear);
        body.TweenX(10, 0);
        world.TickSeconds(1.5f);
        Assert.Equal(15, body.Position.X, 3);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_never_complete()
    {
        var other = new SceneObject("Other");
        var completions = 0;
        body.TweenX(1, 1).OnComplete(() => completions++);
        body.Owner.TweenTimer(1, () => completions++).Id(11);
        other.Transform.TweenX(1, 1).OnComplete(() => completions++);
        world.Tick(10);

        // This ends the tweens of the transform but not the timer, which hangs on the owner and is
        // ended by its id.
        body.KillTweens();
        Assert.True(Tweens.IsRunning(11));
        Tweens.Kill(11);
        other.Destroy();
        world.TickSeconds(2);
        Assert.Equal(0, completions);
        Assert.Empty(world.Journal.Errors);
    }

    [Fact]
    public void A_pause_holds_all_but_unscaled_tweens()
    {
        // With time at a standstill only the unscaled Y arrives. X is then held by its own pause
        // for a second of normal time, so it still needs its full half second after resuming.
        Time.Scale = 0;
        body.TweenX(1, 0.5f);
        body.TweenY(1, 0.5f).Unscaled();
        world.TickSeconds(1);
        Time.Scale = 1;
        body.PauseTweens();
        world.TickSeconds(1);
        Assert.Equal(Vector3.UnitY, body.Position);
        body.ResumeTweens();
        world.TickSeconds(0.5f);
        Assert.Equal(1, body.Position.X);
    }

    [Fact]
    public void Rotation_takes_the_short_way_unless_it_is_relative()
    {
        // From 350 to 30 the short way is 40 forward, so halfway is 370, read as 10; the long way
        // would give 190. The relative turn keeps its full 360, and half of it from 30 is 210.
        body.Yaw = 350;
        body.TweenRotation(new Vector3(0, 30, 0), 1).Ease(Ease.Linear);
        world.TickSeconds(0.5f);
        Assert.Equal(10, body.Yaw, 2);
        world.TickSeconds(0.5f);
        body.TweenTurnBy(new Vector3(0, 360, 0), 1).Ease(Ease.Linear);
        world.TickSeconds(0.5f);
        Assert.Equal(210, body.Yaw, 2);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_on_every_pass()
    {
        List<Vector3> seen = [];
        // With runs beside the step before it, so the pair lasts as long as its longer half, 0.4
        // s. At 0.45 s the sequence is thus in its rest, and one pass takes 0.7 s. The second pass
        // begins at zero again, as its first call sees.
        body.TweenSequence()
            .Call(() => seen.Add(body.Position))
            .Then(body.TweenX(1, 0.2f)).With(body.TweenY(2, 0.4f))
            .Rest(0.1f)
            .Then(body.TweenX(5, 0.2f))
            .Call(() => seen.Add(body.Position))
            .Repeat(2);
        world.TickSeconds(0.45f);
        Assert.Equal(new Vector3(1, 2, 0), body.Position);
        world.TickSeconds(2);
        Assert.Equal([Vector3.Zero, new(5, 2, 0), Vector3.Zero, new(5, 2, 0)], seen);
    }

    [Fact]
    public void A_failing_callback_ends_only_its_own_tween()
    {
        // Sixty updates would fall within the second, yet one error is logged: the tween is
        // dropped at its first throw.
        body.TweenX(1, 1).OnUpdate(() => throw new InvalidOperationException());
        body.TweenY(1, 1);
        world.TickSeconds(1);
        Assert.Equal(1, body.Position.Y);
        Assert.Single(world.Journal.Errors);
    }
}

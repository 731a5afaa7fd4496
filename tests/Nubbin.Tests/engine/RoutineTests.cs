/*
 * Checks the scheduler for coroutines: waiting, nesting, stopping, time scale and failure. After
 * and Quitter are the routines under test, and Note logs a name with the current frame, so done
 * shows both the order and the moment of each resumption. The expected frames follow from 60 ticks
 * to the second, which makes 0.1 seconds six frames.
 */
namespace Nubbin.Tests;

public class RoutineTests
{
    private readonly World world = new();
    private readonly Host host = new SceneObject("host").Add<Host>();
    private readonly List<(string, long)> done = [];

    [Fact]
    public void A_shared_wait_holds_no_progress()
    {
        var shared = Wait.Seconds(0.1f);
        host.StartRoutine(After(shared, "first"));
        world.Tick(4);
        host.StartRoutine(After(shared, "second"));
        world.Tick(20);

        // The second routine starts at frame 4 and needs its own six frames. A deadline stored in
        // the shared wait would have let it resume at 6.
        Assert.Equal([("first", 6), ("second", 10)], done);
    }

    [Fact]
    public void A_routine_that_waits_on_a_stopped_routine_never_resumes()
    {
        var stopped = host.StartRoutine(After(Wait.Seconds(0.1f), "stopped"));
        host.StartRoutine(After(stopped, "orphan"));
        host.StartRoutine(After(host.StartRoutine(After(Wait.Seconds(0.1f), "inner")), "outer"));
        stopped.Stop();
        world.Tick(20);

        // The orphan's target was stopped and not finished, so nothing wakes it. The outer routine
        // resumes in the same frame as its inner one, right after it.
        Assert.Equal([("inner", 6), ("outer", 6)], done);
    }

    [Fact]
    public void Stopping_a_name_stops_all_of_that_name_and_the_running_one_but_no_delayed_call()
    {
        host.StartRoutine(Quitter(Wait.NextFrame));
        host.StartRoutine(Quitter(Wait.Seconds(1)));
        host.StartRoutine(After(Wait.Seconds(0.05f), "other"));
        host.CallLater(Late, 0.5f);
        host.CallLater(Cancelled, 0.5f);
        world.Tick(5);
        // This ends routines only; the delayed calls survive it, and one of them is cancelled
        // separately.
        host.StopAllRoutines();
        host.CancelCall(Cancelled);
        world.TickSeconds(2);

        // The first Quitter stops its own name at frame 1, which also removes the one waiting a
        // second. It still runs on to its next yield, so it logs quit but not the line after.
        Assert.Equal([("quit", 1), ("other", 3), ("late", 30)], done);

        void Late() => Note("late");
        void Cancelled() => Note("cancelled");
    }

    [Fact]
    public void At_time_scale_zero_frames_go_on_in_the_order_of_waiting()
    {
        Time.Scale = 0;
        host.StartRoutine(After(Wait.EndOfFrame, "end"));
        host.StartRoutine(After(Wait.Seconds(0.1f), "scaled"));
        host.StartRoutine(After(Wait.UnscaledSeconds(0.1f), "unscaled"));
        host.StartRoutine(After(Wait.NextFrame, "a"));
        host.StartRoutine(After(Wait.NextFrame, "b"));
        world.Tick(20);

        // The end-of-frame wait was started first and still comes after both next-frame waits. The
        // scaled wait makes no progress at scale 0, while the unscaled one takes its usual six
        // frames.
        Assert.Equal([("a", 1), ("b", 1), ("end", 1), ("unscaled", 6)], done);
    }

    [Fact]
    public void Deactivation_and_an_exception_end_routines()
    {
        host.StartRoutine(After(Wait.Until(() => throw new IOException()), "faulty"));
        host.StartRoutine(After(Wait.NextFrame, "sound"));
        host.StartRoutine(After(Wait.Seconds(0.1f), "deactivated"));
        world.Tick(2);
        // Switching off ends the waiting routine for good, and switching on again does not revive
        // it.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        world.Tick(20);

        Assert.Equal([("sound", 1)], done);
        Assert.Single(world.Journal.Errors);
    }

    private void Note(string what) => done.Add((what, Time.Frame));

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        yield return wait;
        Note(name);
    }

    private IEnumerator<Wait> Quitter(Wait wait)
    {
        yield return wait;
        host.StopRoutine(nameof(Quitter));
        Note("quit");
        yield return Wait.NextFrame;
        Note("went on");
    }

    private sealed class Host : Component;
}

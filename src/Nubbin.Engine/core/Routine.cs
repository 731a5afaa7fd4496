/*
 * Steps an iterator of waits on behalf of a component. Resume advances it until it yields
 * something still to be waited for; Await then either subscribes to another routine's end or parks
 * this one with the scheduler, and IsDue tells when a parked wait is over. Finish wakes the
 * waiting routines, while Stop alone leaves them waiting.
 */
using System.Collections.Concurrent;

namespace Nubbin.Engine;

/// <summary>A running script of a component. Yield it to wait for its end; a stopped routine never ends.</summary>
public sealed class Routine : Wait
{
    private static readonly ConcurrentDictionary<Type, string> Names = new();

    private readonly Component host;
    private readonly IEnumerator<Wait> steps;
    private Wait awaited = NextFrame;
    private Moment waitingSince;
    private Action? resumeWaiters;
    private bool finished;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        this.steps = steps;
        Name = NameOf(steps);
    }

    public string Name { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        host.Forget(this);
    }

    /// <summary>
    /// The compiler calls an iterator's class "&lt;Method&gt;d__1", which gives us the method's name.
    /// </summary>
    internal static string NameOf(IEnumerator<Wait> steps) =>
        Names.GetOrAdd(steps.GetType(), static type => type.Name.Split('<', '>') is [_, var method, ..] ? method
            : type.Name);

    internal override bool IsOver(Moment since) => finished;

    internal bool IsDue()
    {
        try
        {
            // The frame test comes first, so a wait lasts at least until the next frame, even one
            // that is over at once.
            return Time.Frame > waitingSince.Frame && awaited.IsOver(waitingSince);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            Finish();
            return false;
        }
    }

    internal void Resume()
    {
        while (IsRunning)
        {
            // An ended or failed script finishes, which ends the loop; a yielded routine that has
            // already finished costs no frame, and the loop steps on.
            if (!Step())
            {
                Finish();
            }
            else if (steps.Current is not Routine { finished: true })
            {
                Await(steps.Current);
                return;
            }
        }
    }

    private bool Step()
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            return false;
        }
    }

    private void Await(Wait wait)
    {
        (awaited, waitingSince) = (wait, Moment.Now);
        if (wait is Routine other)
        {
            // Not parked: the other's Finish calls Resume directly, in the same frame.
            other.resumeWaiters += Resume;
        }
        else
        {
            host.World.Scheduler.Park(this, atEndOfFrame: wait == EndOfFrame);
        }
    }

    private void Finish()
    {
        // Read before Stop clears it: a routine that stopped itself during its last step does not
        // count as finished, and its waiters are not resumed.
        finished = IsRunning;
        Stop();
        if (finished)
        {
            resumeWaiters?.Invoke();
        }
    }
}

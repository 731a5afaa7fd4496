/*
 * Keeps parked routines and delayed calls for one world, whose tick calls RunFrame after the
 * components' updates and RunEndOfFrame after the late phase. RunFrame makes the due calls before
 * it resumes routines. Work that queues itself again for the same pass waits for a later tick.
 */
namespace Nubbin.Engine;

/// <summary>Resumes waiting routines in the order in which they began to wait, and makes delayed calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine?> waiting = [];
    private readonly Queue<Routine> endOfFrame = [];
    private readonly List<DelayedCall> calls = [];

    public void Park(Routine routine, bool atEndOfFrame)
    {
        if (atEndOfFrame)
        {
            endOfFrame.Enqueue(routine);
        }
        else
        {
            waiting.Add(routine);
        }
    }

    public void CallLater(Component host, Action method, float seconds) =>
        calls.Add(new DelayedCall(host, method, Wait.Seconds(seconds), Moment.Now));

    public void CancelCall(Component host, Action method) =>
        calls.RemoveAll(call => call.Host == host && call.Method == method);

    public void RunFrame()
    {
        RunDelayedCalls();
        // The count is taken first, so a routine that parks again while resuming lands past it.
        // Its old slot is already null, and the sweep below drops only that.
        for (int i = 0, count = waiting.Count; i < count; i++)
        {
            if (waiting[i] is { IsRunning: true } routine && routine.IsDue())
            {
                waiting[i] = null;
                routine.Resume();
            }
        }

        waiting.RemoveAll(static routine => routine is not { IsRunning: true });
    }

    public void RunEndOfFrame()
    {
        for (var left = endOfFrame.Count; left > 0; left--)
        {
            endOfFrame.Dequeue().Resume();
        }
    }

    private void RunDelayedCalls()
    {
        // A call may cancel or add others, so the search starts afresh after each.
        while (calls.Find(static call => call.IsDue) is { } due)
        {
            calls.Remove(due);
            if (due.Host.IsAlive())
            {
                Guard.Run(due.Method);
            }
        }
    }

    private sealed record DelayedCall(Component Host, Action Method, Wait Delay, Moment Since)
    {
        /// <summary>
        /// The frame test holds back even a zero delay: a call added in frame 10 is due from frame
        /// 11, so one that reschedules itself cannot trap RunDelayedCalls.
        /// </summary>
        public bool IsDue => Time.Frame > Since.Frame && Delay.IsOver(Since);
    }
}

namespace Nubbin.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once, up to its first wait, under the name of the method that it was written as. It ends
    /// when this component's object is deactivated, and does not begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        Routine routine = new(this, steps);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops every routine of that name on this component, the calling one included.</summary>
    public void StopRoutine(string name)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name)
            {
                routines[i].Stop();
            }
        }
    }

    /// <summary>Stops the routines of the same name, then starts this one.</summary>
    public Routine RestartRoutine(IEnumerator<Wait> steps)
    {
        StopRoutine(Routine.NameOf(steps));
        return StartRoutine(steps);
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    public bool IsRoutineRunning(string name) => routines?.Exists(routine => routine.Name == name) ?? false;

    /// <summary>
    /// Calls a method after some scaled seconds. Only destruction or <see cref="CancelCall"/> prevents it.
    /// </summary>
    public void CallLater(Action method, float seconds) => World.Scheduler.CallLater(this, method, seconds);

    public void CancelCall(Action method) => World.Scheduler.CancelCall(this, method);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}

namespace Nubbin.Desktop;

/// <summary>
/// Steps that run on another thread until they are done or disposed of. Work in a native library must have stopped
/// before the process ends, or it crashes on the library's remains.
/// </summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly Task task;
    private volatile bool isStopping;

    public BackgroundWork(IEnumerable<Action> steps) => task = Task.Run(() =>
    {
        foreach (var step in steps.TakeWhile(_ => !isStopping))
        {
            step();
        }
    });

    // A step that failed will fail again, and be reported, when its result is really needed.
    public void Dispose()
    {
        isStopping = true;
        Task.WaitAny(task);
    }
}

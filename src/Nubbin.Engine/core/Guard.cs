namespace Nubbin.Engine;

/// <summary>How the engine calls the game: an exception is logged and ends that one call only.</summary>
public static class Guard
{
    public static void Run(Action? call) => Run(call, static action => action?.Invoke());

    public static void Run<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}

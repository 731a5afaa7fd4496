namespace Nubbin.Game;

/// <summary>
/// Lets all pieces of a kind share a tutorial event: the first to reach the hook raises it, the rest do not.
/// </summary>
public sealed class OncePerStage
{
    private readonly HashSet<string> raised = [];
    private Tutorial? listener;

    /// <summary>
    /// Raises the hook called <paramref name="name"/> if the tutorial of that stage code has yet to hear it.
    /// </summary>
    public static void Raise(int stageCode, string name, Action? hook)
    {
        if (Tutorial.Is(stageCode) && ForThisStage().raised.Add(name))
        {
            hook?.Invoke();
        }
    }

    public static bool HasRaised(string name) => ForThisStage().raised.Contains(name);

    // Every stage brings a tutorial object of its own, which is how a new stage is told from the last.
    private static OncePerStage ForThisStage()
    {
        var hooks = World.Current.Get<OncePerStage>();
        if (hooks.listener != Tutorial.Instance)
        {
            hooks.listener = Tutorial.Instance;
            hooks.raised.Clear();
        }

        return hooks;
    }
}

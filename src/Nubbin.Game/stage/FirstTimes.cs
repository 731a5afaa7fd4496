using System.Runtime.CompilerServices;

namespace Nubbin.Game;

/// <summary>The tutorial events that have been raised, so that each is raised the first time only.</summary>
public sealed class FirstTimes
{
    private readonly HashSet<string> raised = [];

    public void Raise(GameManager.TutorialEvent? firstTime,
        [CallerArgumentExpression(nameof(firstTime))] string name = "")
    {
        if (raised.Add(name))
        {
            firstTime?.Invoke();
        }
    }
}

namespace Nubbin.Engine;

/// <summary>A test of one parameter. Bools and triggers count as 1 when set and 0 otherwise.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Above, float Threshold)
{
    public static AnimatorCondition Is(string parameter, bool on) => new(parameter, on, on ? 0 : float.Epsilon);

    public bool Holds(float value) => Above ? value > Threshold : value < Threshold;
}

/// <summary>A way into another state, taken once every condition holds and the normalised time is reached.</summary>
public sealed record AnimatorTransition(
    string Target, IReadOnlyList<AnimatorCondition> Conditions, float After, float FadeTime);

/// <summary>Code that runs when an animator enters or leaves a state, however that comes about.</summary>
public abstract class AnimatorStateHook
{
    public virtual void OnStateEnter(Animator animator)
    {
    }

    public virtual void OnStateExit(Animator animator)
    {
    }
}

/// <summary>A clip under a name, with the ways out of it in order of priority.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>The float parameter, if any, that multiplies the pace of this state.</summary>
    public string? SpeedParameter { get; init; }

    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public IReadOnlyList<AnimatorStateHook> Hooks { get; init; } = [];
}

/// <summary>Everything a kind of model can play. An animator begins in the first state.</summary>
public sealed record AnimatorGraph(IReadOnlyList<AnimatorState> States)
{
    /// <summary>Ways out of every state but their own target. They are tried before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> FromAnyState { get; init; } = [];

    /// <summary>The parameters that do not begin at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    public AnimatorState? FindState(string name)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
            {
                return States[i];
            }
        }

        return null;
    }
}

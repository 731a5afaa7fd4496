namespace Nubbin.Engine;

// Every parameter is a number, whatever it was written as, and needs no declaring: one never set reads as 0.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters;
    private readonly HashSet<string> triggers = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetBool(string name, bool on) => SetFloat(name, on ? 1 : 0);

    /// <summary>Sets a flag that stays on until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        triggers.Add(name);
        SetBool(name, true);
    }

    public void ResetTrigger(string name)
    {
        triggers.Remove(name);
        SetBool(name, false);
    }

    private bool AllHold(IReadOnlyList<AnimatorCondition> conditions)
    {
        for (int i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds(GetFloat(conditions[i].Parameter)))
            {
                return false;
            }
        }

        return true;
    }

    private void UseUpTriggers(IReadOnlyList<AnimatorCondition> conditions)
    {
        foreach (var condition in conditions.Where(condition => triggers.Contains(condition.Parameter)))
        {
            ResetTrigger(condition.Parameter);
        }
    }
}

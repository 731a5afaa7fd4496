namespace Nubbin.Game;

/// <summary>Tells a story in pictures before a stage begins.</summary>
public sealed class NarrativeManager : Singleton<NarrativeManager>
{
    public event Action? EndNarrative;

    public void Init() => EndNarrative?.Invoke();

    public void UnInit()
    {
    }
}

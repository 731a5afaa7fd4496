namespace Nubbin.Game;

/// <summary>The options window.</summary>
public sealed class OptionManager : Singleton<OptionManager>
{
    public bool IsChangedData { get; private set; }
}

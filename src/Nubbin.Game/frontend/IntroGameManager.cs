namespace Nubbin.Game;

/// <summary>The hub's play manager.</summary>
public sealed class IntroGameManager : Singleton<IntroGameManager>
{
    public NewPlayer? Player { get; set; }

    public bool IsControlEnable { get; set; }

    public bool IsMoveEnable { get; set; }
}

namespace Nubbin.Game;

/// <summary>The talk that the hub plays on arrival. The values are places in its dialog list.</summary>
public enum LobbyEventDialog
{
    TutorialClear = 0,
    AppearTuftle = 2,
    JungleClear = 7,
    AppearShadow = 17,
    ExpertOpen = 99,
    None = 100,
}

namespace Nubbin.Game;

/// <summary>The exit menu's two answers.</summary>
public sealed class NewIntroExitManager : NewIntroScreen
{
    public event Action? GoToLobby;

    public override void Enter() => Click();

    public void OnExit()
    {
        Click();
        Device.Current.Quit();
    }

    public void OnLobby()
    {
        Click();
        GoToLobby?.Invoke();
    }
}

/// <summary>The exit menu's panel, which comes and goes at once.</summary>
public sealed class NewExitUIManager : NewIntroScreen
{
    public override void Enter() => Owner.SetActive(true);

    public override void Exit() => Owner.SetActive(false);
}

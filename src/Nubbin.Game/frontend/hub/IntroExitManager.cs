namespace Nubbin.Game;

/// <summary>The hub's pause panel.</summary>
public sealed class IntroExitManager : Singleton<IntroExitManager>, IHubMode
{
    public required UiGroup _canvasGroup;
    public required ButtonMenu _menu;

    private bool _isLeaving;

    public event Action? GoToLobby;

    public void Init() => _canvasGroup.Show(false);

    public void Enter()
    {
        DialogManager.Instance?.IsEnableControll = false;
        MenuSounds.Click();
        _menu.Select(0);
        _canvasGroup.FadeIn();
    }

    public void Excute()
    {
        if (_isLeaving)
        {
            return;
        }

        if (ButtonMenu.IsBackPressed)
        {
            Back();
        }
        else if (!FrontEndWindows.IsOptionOpen && !FrontEndWindows.IsAchievementOpen)
        {
            _menu.ReadInput();
        }
    }

    public void Exit()
    {
        DialogManager.Instance?.IsEnableControll = true;
        _canvasGroup.FadeOut();
    }

    public void OnLobby()
    {
        MenuSounds.Click();
        GoToLobby?.Invoke();
    }

    public void ToTitle()
    {
        _isLeaving = true;
        StartRoutine(Manager.LeaveFor(SceneNames.Landing));
    }

    public void OnExit()
    {
        MenuSounds.Click();
        Device.Current.Quit();
    }

    private void Back()
    {
        if (FrontEndWindows.IsAchievementOpen)
        {
            FrontEndWindows.ShowAchievement(false);
        }
        else if (!FrontEndWindows.IsOptionOpen)
        {
            OnLobby();
        }
        else if (FrontEndWindows.CanCloseOption)
        {
            FrontEndWindows.ShowOption(false);
        }
    }
}

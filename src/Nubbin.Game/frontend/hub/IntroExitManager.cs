/*
 * Runs the pause panel, holding dialog control off from Enter until Exit. Excute sends a back
 * press to Back and other input to the buttons, unless the option or achievement window lies on
 * top. Leaving the panel is only requested, through GoToLobby.
 */
namespace Nubbin.Game;

/// <summary>The hub's pause panel.</summary>
public sealed class IntroExitManager : Singleton<IntroExitManager>, IHubMode
{
    public required IntroExitUIManager _ui;

    /// <summary>
    /// Set by ToTitle and not cleared again, so Excute ignores input while the scene is being left.
    /// </summary>
    private bool _isLeaving;

    public event Action? GoToLobby;

    public void Init() => _ui.Init();

    public void Enter()
    {
        DialogManager.Instance?.IsEnableControll = false;
        MenuSounds.Click();
        _ui.Enter();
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
            _ui._buttons.ReadInput();
        }
    }

    public void Exit()
    {
        DialogManager.Instance?.IsEnableControll = true;
        _ui.Exit();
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

    /// <summary>
    /// Closes one layer per press: achievements first, then options if they can be closed, and the
    /// panel itself only when neither is open.
    /// </summary>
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

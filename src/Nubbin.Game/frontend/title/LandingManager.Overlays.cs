/*
 * Opens and closes what can lie over the title menu, and decides who reads the input. Apart from
 * the banner, opening anything needs IsEnabledInput, and Cover then hides the page and rests the
 * particles. Each frame Back is tried first, then the credits, the banner, and last the open
 * question or the menu, which get nothing while the options or achievements are open.
 */
namespace Nubbin.Game;

// What opens over the menu, and who gets the keys meanwhile.
public sealed partial class LandingManager
{
    /// <summary>
    /// Ask selects this choice first, so that a hasty press does not confirm.
    /// </summary>
    private const int CancelChoice = 1;

    public required Question _newGamePanel, _exitGamePanel;
    public required CreditForLanding _creditForLaning;
    public required ClearEventUI _clearEventUI;

    /// <summary>The logo and the menu, which make way for a window.</summary>
    public required UiGroup _page;

    /// <summary>The menu alone, which makes way for the banner.</summary>
    public required UiGroup _controls;

    /// <summary>They rest while anything is open.</summary>
    public required ParticleEffect[] _particles;

    private Question? _openQuestion;
    private bool _isOpenClearEventUI;

    public void OpenExitGamePanel()
    {
        // The index comes from the current count, because OnCreate may have removed entries.
        _menu.Select(_menu.Entries.Count - 1);
        Ask(_exitGamePanel);
    }

    public void CloseQuestion()
    {
        MenuSounds.Click();
        _openQuestion?.Panel.Show(false);
        _openQuestion = null;
        Cover(false);
    }

    public void ShowOption(bool isShown)
    {
        // CanCloseOption is checked for opening too. When it refuses, neither the window nor the
        // cover changes, which keeps the two in step.
        if (IsEnabledInput && FrontEndWindows.CanCloseOption)
        {
            FrontEndWindows.ShowOption(isShown);
            Cover(isShown);
        }
    }

    public void ShowAchievement(bool isShown)
    {
        if (IsEnabledInput)
        {
            FrontEndWindows.ShowAchievement(isShown);
            Cover(isShown);
        }
    }

    public void OpenCredits()
    {
        if (IsEnabledInput)
        {
            MenuSounds.Click();
            _creditForLaning.PlayForLanding();
            Cover(true);
        }
    }

    public void CloseCredits()
    {
        // Reached from Back and also from the roll's Ended event, so it does not depend on a key
        // press.
        _creditForLaning.StopForLanding();
        Cover(false);
    }

    public void CloseExpertWindow()
    {
        _isOpenClearEventUI = false;
        _clearEventUI.InActive();
        _controls.FadeIn();
    }

    protected override void OnUpdate()
    {
        if (!IsEnabledInput)
        {
            return;
        }

        if (ButtonMenu.IsBackPressed)
        {
            Back();
        }
        else if (_creditForLaning.IsPlaying)
        {
            // Set anew each frame, so letting go returns the roll to normal speed.
            _creditForLaning.Fast(Input.Held(InputAction.Fire1) || Input.PointerHeld);
        }
        else if (_isOpenClearEventUI)
        {
            if (ButtonMenu.IsChoosePressed)
            {
                CloseExpertWindow();
            }
        }
        else if (!FrontEndWindows.IsOptionOpen && !FrontEndWindows.IsAchievementOpen)
        {
            (_openQuestion?.Choices ?? _menu).ReadInput();
        }
    }

    private void Back()
    {
        // The first match wins, so one press closes one thing. With a question open while the menu
        // is aside, Back closes the question and leaves the menu aside; with nothing open and the
        // menu not aside, it asks about leaving the game.
        Action back = FrontEndWindows.IsAchievementOpen ? () => ShowAchievement(false)
            : FrontEndWindows.IsOptionOpen ? () => ShowOption(false)
            : _creditForLaning.IsPlaying ? CloseCredits
            : _isOpenClearEventUI ? CloseExpertWindow
            : _openQuestion is not null ? CloseQuestion
            : _menu.IsAside ? () => _menu.StepBack()
            : OpenExitGamePanel;
        back();
    }

    private void OpenExpertWindow()
    {
        _isOpenClearEventUI = true;
        _clearEventUI.Active();
        // Hides the controls alone instead of calling Cover, so the logo stays in view and the
        // particles are left as they are.
        _controls.Show(false);
    }

    private void Ask(Question question)
    {
        if (IsEnabledInput)
        {
            MenuSounds.Click();
            _openQuestion = question;
            question.Choices.Select(CancelChoice);
            question.Panel.Show(true);
            Cover(true);
        }
    }

    private void Cover(bool isCovered)
    {
        _page.Show(!isCovered);
        foreach (var effect in _particles)
        {
            if (isCovered)
            {
                effect.Stop();
            }
            else
            {
                effect.Play();
            }
        }
    }

    /// <summary>A panel whose first choice confirms and whose second cancels.</summary>
    public sealed record Question(UiGroup Panel, ButtonMenu Choices);
}

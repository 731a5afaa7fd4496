/*
 * Joins the credit roll to the title screen's panel and music. A roll that ends by itself goes
 * through LandingManager.CloseCredits, which calls StopForLanding and also brings the menu back.
 */
namespace Nubbin.Game;

/// <summary>The credits, as the title screen shows them.</summary>
public sealed class CreditForLanding : Component
{
    private const float FastSpeed = 5;

    public required UiGroup _panel;
    public required CreditRoll _roll;

    public bool IsPlaying { get; private set; }

    public void PlayForLanding()
    {
        AchievementManager.Instance?.ShowCreadit();
        Show(true);
        _roll.Play();
        IntroSoundManager.PlayMusic(bank => bank.creditBgm);
    }

    public void StopForLanding()
    {
        Show(false);
        // Play leaves Speed as it was, so a roll closed while fast would otherwise hand 5 to the
        // next one.
        Fast(false);
        _roll.Stop();
        IntroSoundManager.PlayMusic(bank => bank.landingBgm);
    }

    public void Fast(bool isFast) => _roll.Speed = isFast ? FastSpeed : 1;

    protected override void OnCreate() => _roll.Ended += () => LandingManager.Instance?.CloseCredits();

    private void Show(bool isShown) => _panel.Show(IsPlaying = isShown);
}

namespace Nubbin.Game;

/// <summary>The credits, as the title screen shows them.</summary>
public sealed class CreditForLanding : Component
{
    public required UiGroup _panel;

    public bool IsPlaying { get; private set; }

    public void PlayForLanding()
    {
        AchievementManager.Instance?.ShowCreadit();
        Show(true);
        IntroSoundManager.PlayMusic(bank => bank.creditBgm);
    }

    public void StopForLanding()
    {
        Show(false);
        IntroSoundManager.PlayMusic(bank => bank.landingBgm);
    }

    public void Fast(bool isFast) { }

    private void Show(bool isShown) => _panel.Show(IsPlaying = isShown);
}

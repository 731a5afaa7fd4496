namespace Nubbin.Game;

/// <summary>The sounds of the windows that open both in the front end and in a stage.</summary>
public static class MenuSounds
{
    /// <summary>Plays the click of whichever sound banks the scene has.</summary>
    public static void Click()
    {
        FrontEndClick();
        GameSoundManager.Play(bank => bank.menuClick);
    }

    public static void FrontEndClick() => IntroSoundManager.Play(bank => bank.menuClick);
}

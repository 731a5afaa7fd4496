namespace Nubbin.Game;

/// <summary>
/// Opens and closes the options and the achievements, over the title screen or the hub's pause panel.
/// </summary>
public static class FrontEndWindows
{
    public static bool IsOptionOpen => OptionManager.Instance is { IsOpen: true };

    public static bool IsAchievementOpen => AchievementDisplay.Instance is { IsOpen: true };

    /// <summary>Whether no question of the options is open, which would have to be answered first.</summary>
    public static bool CanCloseOption => OptionManager.Instance is not { DepthLevel: > 0 };

    public static void ShowOption(bool isShown)
    {
        MenuSounds.Click();
        OptionManager.Instance?.Open(isShown);
        if (!isShown && OptionManager.Instance is { IsChangedData: true })
        {
            DataMain.Required.Save(DataType.Option);
        }
    }

    public static void ShowAchievement(bool isShown)
    {
        MenuSounds.Click();
        AchievementDisplay.Instance?.Open(isShown);
    }
}

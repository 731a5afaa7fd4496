namespace Nubbin.Game;

/// <summary>A button that opens the online service's own list of achievements.</summary>
public sealed class AchievementsButton : Component
{
    public required Picture[] _icon;

    public void ShowAchievementUI()
    {
        MenuSounds.FrontEndClick();
        SocialManager.Instance?.ShowAchievementUI();
    }

    protected override void OnCreate() => Owner.Require<UiImage>().Picture = _icon[0];
}

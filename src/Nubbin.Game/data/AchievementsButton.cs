namespace Nubbin.Game;

/// <summary>
/// The trophy in the title's corner. There is no online service with a list of its own to show, so it opens the
/// game's achievements window, as the menu's entry does.
/// </summary>
public sealed class AchievementsButton : Component
{
    public required Picture[] _icon;

    /// <summary>
    /// Opens the window in the way that its screen opens it, so that the screen's keys close it again.
    /// </summary>
    public required Action _open;

    public void ShowAchievementUI() => _open();

    protected override void OnCreate() => Owner.Require<UiImage>().Picture = _icon[0];
}

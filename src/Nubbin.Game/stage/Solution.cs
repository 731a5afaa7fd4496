namespace Nubbin.Game;

/// <summary>The hint video of the selected stage. Its address and the videos' ids are settings.</summary>
public sealed class Solution : Singleton<Solution>
{
    /// <summary>The link to the video; null where there is none, as on the easiest level.</summary>
    public static string? Link
    {
        get
        {
            var level = StageManager.Required._selectLevel;
            var address = Settings.Current["hint-video-address"];
            var id = Settings.Current[$"hint-video-{Scenes.ActiveName}-{level}"];
            return address == "" || id == "" || level == Level.BABY ? null : address + Uri.EscapeDataString(id);
        }
    }

    /// <summary>Shown only where there is a video.</summary>
    public required SceneObject hintButton;

    public void PlayVideo()
    {
        if (Link is { } link)
        {
            Device.Current.OpenLink(link);
            MyAnalytics.Instance?.PlaySolution();
        }
    }

    protected override void OnStart() => hintButton.SetActive(Link is not null);
}

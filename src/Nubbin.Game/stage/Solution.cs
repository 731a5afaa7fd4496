namespace Nubbin.Game;

/// <summary>The hint video of the selected stage. Its address and the videos' ids are settings.</summary>
public sealed class Solution : Singleton<Solution>
{
    /// <summary>The link to the video; null where there is none, as on the easiest level and for user maps.</summary>
    public static string? Link
    {
        get
        {
            var stages = StageManager.Required;
            var address = Settings.Current["hint-video-address"];
            var id = Settings.Current[$"hint-video-{Stages.SceneName(stages._selectSection, stages._selectLocalStage)}-{stages._selectLevel}"];
            return address == "" || id == "" || stages._selectLevel == Level.BABY || SceneNames.InUserMap
                || Scenes.ActiveName == SceneNames.FirstTutorial
                ? null
                : address + Uri.EscapeDataString(id);
        }
    }

    /// <summary>Shown only where there is a video.</summary>
    public required SceneObject hintButton;

    public void OpenSolutionWindow() => GameManager.Required.OpenSolution(true);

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

namespace Nubbin.Game;

/// <summary>The ways out of a paused stage.</summary>
public sealed partial class Pause
{
    private bool _isLeaving;

    /// <summary>
    /// Whether the menu holds the game: false again as soon as it begins to close, or an exit begins.
    /// </summary>
    private static bool IsFrozen => Time.Scale == 0;

    public void ReTry()
    {
        PlayPopUp();
        StageManager.Store();
        if (TryLeaveFor(Scenes.ActiveName))
        {
            Manager.Required._isRetry = true;
        }
    }

    /// <summary>
    /// Gives the stage up: for the hub, or in the first tutorial, before there is a hub, for the title.
    /// </summary>
    public void GiveUp() => GiveUpFor(Tutorial.Is(StageCodes.Stage1_0) ? SceneNames.Landing : SceneNames.Hub);

    public void GoToLobby() => GiveUpFor(SceneNames.Hub);

    public void ToTitle() => GiveUpFor(SceneNames.Landing);

    public void GoToEditor() => TryLeaveFor(SceneNames.MapEditor);

    public void GameQuit()
    {
        PlayPopUp();
        ReportExitAndStore();
        Device.Current.Quit();
    }

    private static void ReportExitAndStore()
    {
        if (!SceneNames.InUserMap)
        {
            MyAnalytics.Instance?.StageExit((float)Stage.sw.Elapsed.TotalSeconds);
        }

        StageManager.Store();
    }

    private void GiveUpFor(string scene)
    {
        PlayPopUp();
        if (!TryLeaveFor(scene))
        {
            return;
        }

        ReportExitAndStore();
        if (SceneNames.InUserMap)
        {
            StageManager.Required.SetSelectSection(Section.None);
        }
    }

    private bool TryLeaveFor(string scene)
    {
        if (!IsFrozen)
        {
            return false;
        }

        Time.Scale = 1;
        _isLeaving = true;
        StartRoutine(Manager.LeaveFor(scene));
        return true;
    }
}

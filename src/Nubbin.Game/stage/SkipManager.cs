namespace Nubbin.Game;

/// <summary>Lets a world's opening cinema be skipped by a long press, once it has been watched to its end.</summary>
public sealed class SkipManager : Component
{
    public required Cinematic cinema;
    public required Gauge _skipObject;

    /// <summary>Tells the player how to skip, if he may.</summary>
    public required SceneObject prompt;

    private bool _isEnableSkip;

    private SkipHold Hold => field ??= new SkipHold(_skipObject);

    private static string[] WatchedFlags => SaveText.Split(Singleton.Ensure<DataMain>().GetData(UserDBKey.WatchCinema));

    /// <summary>Notes it in the save record, which is stored with the next save.</summary>
    public static void MarkWatched(Section world) => DataMain.Instance?.SetData(
        UserDBKey.WatchCinema,
        SaveText.Join(Stages.Worlds.Select(each => SaveText.Of(each == world || IsWatched(each)))));

    public static bool IsWatched(Section world) => WatchedFlags.ElementAtOrDefault((int)world) == SaveText.Yes;

    protected override void OnStart()
    {
        _isEnableSkip = IsWatched(StageManager.Required._selectSection);
        _skipObject.Show(0);
        prompt.SetActive(_isEnableSkip);
    }

    protected override void OnUpdate()
    {
        if (Hold.Update(_isEnableSkip))
        {
            Enabled = false;
            StartRoutine(WaitSkip());
        }
    }

    private IEnumerator<Wait> WaitSkip()
    {
        Cloud.Instance?.FadeOut();
        yield return Yielders.WaitForSeconds(Cloud.FadeTime);
        cinema.Stop();
    }
}

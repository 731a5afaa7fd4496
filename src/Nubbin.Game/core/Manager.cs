namespace Nubbin.Game;

/// <summary>
/// What must survive a change of scene. The flags are a hand-over: the scene that is left writes them, the next one
/// reads them, and whoever acts on a flag resets it.
/// </summary>
public sealed partial class Manager : Singleton<Manager>
{
    private static readonly string[] StoryKeys =
        ["StoryGrass", "StoryDesert", "StoryJungle", "StoryLava", "StoryIce", "StoryChaos", "StoryEnding"];

    /// <summary>Jump mode, and with it hops and jump pads, works only while this is set.</summary>
    public bool IsOldJumpMode;

    public string loadingSceneName = "";

    /// <summary>In the map editor, pieces and actors skip their set-up for play.</summary>
    public bool isEditor;

    /// <summary>A stage was entered from a stage selection, so the way back leads there.</summary>
    public bool _isReStart;

    public bool _isRetry;

    /// <summary>The stage that was just left had never been cleared before.</summary>
    public bool _isClear;

    public bool _isLastLocalStageClear;
    public Section _clearedSection = Section.None;

    public Map _currentMap = Map.Main;
    public int _blackholeSection;
    public bool _blackholeFriend;

    public bool IsFirstGame { get; set; }

    public bool IsOpenEndingGameEvent { get; set; }

    public LobbyEventDialog ShowDialogEvent { get; set; } = LobbyEventDialog.None;

    /// <summary>Whether the map editor is open; false where there is no manager.</summary>
    public static bool InEditor => Instance is { isEditor: true };

    /// <summary>Whether pieces and creatures act: false in the map editor, where they are only shown, and where there
    /// is no manager.</summary>
    public static bool InPlay => Instance is { isEditor: false };

    /// <summary>Goes to a scene by way of the loading scene. The caller has closed the curtain.</summary>
    public static void LoadScene(string sceneName)
    {
        Singleton.Ensure<Manager>().loadingSceneName = sceneName;
        Scenes.Load(SceneNames.Loading);
    }

    /// <summary>A routine that closes the curtain and then goes to a scene. It runs in a paused game too.</summary>
    public static IEnumerator<Wait> LeaveFor(string sceneName)
    {
        Cloud.Instance?.FadeOut();
        yield return Wait.UnscaledSeconds(Cloud.FadeTime);
        LoadScene(sceneName);
    }

    /// <summary>
    /// Drops what the last clear left for the hub, which means nothing once the save has been replaced.
    /// </summary>
    public void ForgetClear()
    {
        _isClear = _isLastLocalStageClear = false;
        _clearedSection = Section.None;
        ShowDialogEvent = LobbyEventDialog.None;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        ResolutionSetting(Screen.Size);
        foreach (var key in StoryKeys.Where(key => !KeyValueStore.Current.Has(key)))
        {
            KeyValueStore.Current.Set(key, 0);
        }
    }
}

using System.Text;

namespace Nubbin.Game;

/// <summary>Signs in to the online service, reports achievements to it, and copies the save to and from it.</summary>
public sealed class SocialManager : Singleton<SocialManager>
{
    public const int Pending = -1;
    public const int Succeeded = 0;
    public const int Failed = 1;

    private const string SavedGameName = nameof(DataType.UserData);
    private const float LeaveTime = 1;

    /// <summary>The outcome of the last cloud operation, for whoever started it to poll.</summary>
    public int Complete = Pending;

    public bool isAuthenticated => Service.IsAuthenticated;

    private IOnlineService Service =>
        World.Provided<IOnlineService>() ?? World.Provide<IOnlineService>(new FileOnlineService(new MemoryFolder()));

    public void Login()
    {
        if (isAuthenticated)
        {
            Log.Info(Service.UserName);
            return;
        }

        Service.Authenticate((success, error) => Log.Info(success ? Service.UserName : $"Login Fail : {error}"));
    }

    /// <summary>Reports an achievement, which the service knows by the name of its id.</summary>
    public void Achieve(AchievementId id)
    {
        if (id is >= 0 and < AchievementId.Total)
        {
            Service.ReportProgress(id.ToString(), 100);
        }
    }

    public void ShowAchievementUI() => Service.ShowAchievements();

    /// <summary>Uploads the save as last stored.</summary>
    public void SaveCloud()
    {
        Complete = Pending;
        var text = DataMain.Instance?.GetSerializerData();
        if (string.IsNullOrEmpty(text))
        {
            Fail(text is null ? "_data is null" : "data is null");
            return;
        }

        Log.Info($"SaveData key : {SavedGameName}, data : {text}");
        Open(SaveGame, "save fail");
    }

    /// <summary>Downloads the saved game and, if it is sound, restarts from the title screen with it.</summary>
    public void LoadCloud()
    {
        Complete = Pending;
        Open(LoadGame, "Load Cloud error");
    }

    protected override void OnStart() => Login();

    private static IEnumerator<Wait> WaitNextScene(string sceneName)
    {
        Cloud.Instance?.FadeOut(Cloud.FadeTime, false);

        // The pause menu, from which a save can be loaded, may stop the game's clock again meanwhile.
        yield return Wait.UnscaledSeconds(LeaveTime);
        Time.Scale = 1;
        Manager.LoadScene(sceneName);
    }

    private void Open(Action<RequestStatus, SavedGame> opened, string failure)
    {
        try
        {
            Service.Open(SavedGameName, opened);
        }
        catch (IOException)
        {
            Fail(failure);
        }
    }

    private void SaveGame(RequestStatus status, SavedGame game)
    {
        if (status == RequestStatus.Success)
        {
            Service.Commit(game, Encoding.UTF8.GetBytes(DataMain.Required.GetSerializerData()), SaveData);
        }
        else
        {
            Fail($"status {status}");
        }
    }

    private void SaveData(RequestStatus status, SavedGame game)
    {
        if (status == RequestStatus.Success)
        {
            Complete = Succeeded;
            Log.Info("저장 성공");
        }
        else
        {
            Fail("저장 실패");
        }
    }

    private void LoadGame(RequestStatus status, SavedGame game)
    {
        if (status == RequestStatus.Success)
        {
            Service.Read(game, LoadData);
        }
        else
        {
            Fail("Load error");
        }
    }

    private void LoadData(RequestStatus status, byte[] bytes)
    {
        if (status != RequestStatus.Success)
        {
            Fail($"status {status}, 데이터로드 실패");
        }
        else if (DataMain.Instance is not { } data)
        {
            Fail("_data is null");
        }
        else if (bytes.Length == 0)
        {
            Fail("data is null");
        }
        else
        {
            Install(data, Encoding.UTF8.GetString(bytes));
        }
    }

    private void Install(DataMain data, string text)
    {
        Log.Info($"LoadData key : {SavedGameName}, data : {text}");
        Complete = data.LoadData(text) ? Succeeded : Failed;
        if (Complete == Succeeded)
        {
            Time.Scale = 1;
            RestartRoutine(WaitNextScene(SceneNames.Landing));
        }
    }

    private void Fail(string reason)
    {
        Complete = Failed;
        Log.Warning(reason);
    }
}

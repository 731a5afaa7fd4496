namespace Nubbin.Game;

/// <summary>Bringing the data side up, and replacing the save by a new or a downloaded one.</summary>
public sealed partial class DataMain
{
    private DBManager _dbManager = null!;
    private AchievementManager _achievementManager = null!;
    private DataManager _dataManager = null!;
    private User _user = null!;
    private bool _isToldOfFailedSaving;

    protected override int CreateOrder => CreateOrders.DataMain;

    /// <summary>Starts a new game in memory. The caller stores it.</summary>
    public void Renew() => Install(new UserDB(), isReset: true);

    /// <summary>
    /// Installs and stores a downloaded save. False, with nothing changed, unless all of it can be read.
    /// </summary>
    public bool LoadData(string text)
    {
        Log.Info($"LoadData : {text}");
        var downloaded = new UserDB();
        if (!Serializer.Deserialize(text, downloaded))
        {
            Log.Warning("userDB is null");
            return false;
        }

        downloaded.Pad();
        if (downloaded.Repair())
        {
            Log.Warning("The downloaded save is damaged.");
            return false;
        }

        Install(downloaded, isReset: true);
        Save(DataType.UserData);
        return true;
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        KeyValueStore.Current.FailedForGood += TellOfFailedSaving;
        KeyValueStore.Current.Recovered += WithdrawFailedSaving;
        _dbManager = Singleton.Ensure<DBManager>();
        _achievementManager = Singleton.Ensure<AchievementManager>();
        _dataManager = Singleton.Ensure<DataManager>();
        _user = Singleton.Ensure<User>();
        Singleton.Ensure<FairyManager>().Init(this);
        Singleton.Ensure<CostumeManager>().Init(this);

        _dbManager.Init();
        Install(new UserDB(), isReset: false);
        _dataManager.Init(new OptionData());
        Singleton.Ensure<AppInfomation>().Init(this);
        Singleton.Ensure<SoundManager>().Init(this);
    }

    /// <summary>Saving that has stopped working is said on the screen once, over whatever scene is showing.</summary>
    private void TellOfFailedSaving()
    {
        if (!_isToldOfFailedSaving && AchievementAlramManager.Instance is { } popUps)
        {
            _isToldOfFailedSaving = popUps.Tell(StringManager.Text("SaveFailed"), StringManager.Text("SaveFailedHint"));
        }
    }

    /// <summary>Once saving works again, the notice is taken back, and a later failure is told anew.</summary>
    private void WithdrawFailedSaving()
    {
        if (_isToldOfFailedSaving)
        {
            AchievementAlramManager.Instance?.Withdraw(StringManager.Text("SaveFailed"));
            _isToldOfFailedSaving = false;
        }
    }

    /// <summary>Whatever keeps a copy of the record must read it again, or it would write the old game back.</summary>
    private void Install(UserDB record, bool isReset)
    {
        _dataManager.Init(record, isReset);
        _user.Init(this);
        _achievementManager.Init(this);
        FairyManager.Instance?.Set();
        Manager.Instance?.ForgetClear();
    }
}

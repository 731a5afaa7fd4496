namespace Nubbin.Game;

/// <summary>The two records. Their names are their keys in the store.</summary>
public enum DataType
{
    UserData, Option, Total,
}

/// <summary>Holds the live records, and moves them to and from the store.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    // Developer switches. With the first of them, nothing is ever stored.
    public bool _isCheat;
    public bool _isStageClearDelete;
    public bool _isStageCheatMode;
    public StageCheatLevel _stageCheatLevel;
    public bool _isAchievmentClear;
    public bool _isCostumeClear;
    public bool _isCostumeCheat;

    private UserDB _userDB = new();
    private OptionData _optionData = new();
    private bool _isOptionInit;
    private string _storedOptions = "";

    /// <summary>The last stage that the cheat clears.</summary>
    public enum StageCheatLevel
    {
        All,
        Grass1, Grass2, Grass3, Grass4, Grass5, Grass6, Grass7, Grass8,
        Desert1, Desert2, Desert3, Desert4, Desert5, Desert6, Desert7, Desert8,
        Jungle1, Jungle2, Jungle3, Jungle4, Jungle5, Jungle6, Jungle7, Jungle8,
        Lava1, Lava2, Lava3, Lava4, Lava5, Lava6, Lava7, Lava8,
        Ice1, Ice2, Ice3, Ice4, Ice5, Ice6,
        Chaos1, Chaos2, Chaos3, Chaos4, Chaos5,
    }

    /// <summary>Whether the live options differ from those last read or stored.</summary>
    public bool HasUnstoredOptions => Serializer.ObjectToStringSerialize(_optionData) != _storedOptions;

    /// <summary>Where a record's text is kept once it has been found damaged, in case someone can mend it.</summary>
    public static string DamagedKey(string key) => $"{key}.Damaged";

    /// <summary>
    /// Makes a save record the live one and, unless it is to stand as it is, loads the stored one over it.
    /// </summary>
    public void Init(UserDB db, bool isReset)
    {
        _userDB = db;
        if (_isStageCheatMode)
        {
            Cheat();
        }
        else if (!_isStageClearDelete && !isReset)
        {
            LoadFile(nameof(DataType.UserData), db, db.Pad);
        }

        ApplyResets();
    }

    /// <summary>
    /// Makes an options record the live one and loads the stored one over it. Only the first call counts.
    /// </summary>
    public void Init(OptionData optionData)
    {
        if (!_isOptionInit)
        {
            _isOptionInit = true;
            LoadFile(nameof(DataType.Option), _optionData = optionData);
            _storedOptions = Serializer.ObjectToStringSerialize(_optionData);
        }
    }

    public UserDB GetUserDB() => _userDB;

    public OptionData GetOptionData() => _optionData;

    /// <summary>The save as last stored, which may lag behind the live record.</summary>
    public string GetSerializerData() => KeyValueStore.Current.GetString(nameof(DataType.UserData));

    public void Save(string key)
    {
        if (key == nameof(DataType.UserData))
        {
            SaveFile(key, _userDB);
        }
        else if (key == nameof(DataType.Option))
        {
            SaveFile(key, _optionData);
            _storedOptions = Serializer.ObjectToStringSerialize(_optionData);
        }
    }

    public void SaveAll()
    {
        Save(nameof(DataType.UserData));
        if (OptionManager.Instance is { IsChangedData: true })
        {
            Save(nameof(DataType.Option));
        }
    }

    public void Delete(string key) => KeyValueStore.Current.Delete(key);

    private static void LoadFile<TKey>(string key, SaveRecord<TKey> record, Action? pad = null)
        where TKey : struct, Enum
    {
        var text = KeyValueStore.Current.GetString(key);
        if (text.Length == 0)
        {
            return;
        }

        var isRecord = Serializer.Deserialize(text, record);
        var asRead = Serializer.ObjectToStringSerialize(record);
        pad?.Invoke();
        record.Repair();
        if (!isRecord || Serializer.ObjectToStringSerialize(record) != asRead)
        {
            Log.Warning($"{key} was damaged. What could be read is in use; the text is kept as {DamagedKey(key)}.");
            KeyValueStore.Current.Set(DamagedKey(key), text);
        }
    }

    private void SaveFile<TKey>(string key, SaveRecord<TKey> record)
        where TKey : struct, Enum
    {
        if (!_isCheat)
        {
            KeyValueStore.Current.Set(key, Serializer.ObjectToStringSerialize(record));
        }
    }

    private void Cheat()
    {
        if (_stageCheatLevel == StageCheatLevel.All)
        {
            _userDB.Cheat();
            return;
        }

        var name = _stageCheatLevel.ToString();
        _userDB.Cheat(Enum.Parse<Section>(name[..^1]), SaveText.Number(name[^1..]));
    }

    private void ApplyResets()
    {
        if (_isStageClearDelete)
        {
            _userDB.Reset();
        }

        if (_isAchievmentClear)
        {
            _userDB.AchievementReset();
        }

        if (_isCostumeClear)
        {
            _userDB.CostumeReset();
        }

        if (_isCostumeCheat)
        {
            _userDB.CostumeCheat();
        }
    }
}

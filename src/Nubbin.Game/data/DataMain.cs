namespace Nubbin.Game;

/// <summary>The one way in to the player's saved data and to the catalogues. It lives for the whole run.</summary>
public sealed partial class DataMain : Singleton<DataMain>
{
    public string GetData(UserDBKey key) => _dataManager.GetUserDB()[key];

    /// <summary>Changes the live record only. It is stored by the next <see cref="Save"/>.</summary>
    public void SetData(UserDBKey key, string value) => _dataManager.GetUserDB()[key] = value;

    public string GetData(OptionDataKey key) => _dataManager.GetOptionData()[key];

    /// <inheritdoc cref="SetData(UserDBKey, string)"/>
    public void SetData(OptionDataKey key, string value) => _dataManager.GetOptionData()[key] = value;

    public string GetData(UserDBKey key, CostumeType type) => Entry(key, (int)type) ?? SaveText.No;

    public string GetData(UserDBKey key, CostumeId id) => Entry(key, (int)id) ?? SaveText.No;

    public string GetData(UserDBKey key, AchievementId id) => Entry(key, (int)id) ?? OutOfRange<AchievementId>();

    public string GetData(UserDBKey key, AchievementCountId id) =>
        Entry(key, (int)id) ?? OutOfRange<AchievementCountId>();

    public void SetData(UserDBKey key, CostumeType type, string value) =>
        SetData(key, SaveText.Join(WithEntry(key, (int)type, value, (int)CostumeType.Total)));

    public void SetData(UserDBKey key, AchievementId id, string value) =>
        SetData(key, SaveText.Join(WithEntry(key, (int)id, value, (int)AchievementId.Total)));

    /// <summary>Rewrites the list of owned costumes, in which the first three can never be lost.</summary>
    public void SetData(UserDBKey key, CostumeId id, string value) => SetData(key, SaveText.Join(
        WithEntry(key, (int)id, value, (int)CostumeId.Total)
            .Select((entry, index) => UserDB.FirstCostumes.Contains(index) ? SaveText.Yes : entry)));

    /// <summary>Stores the record that is named after a <see cref="DataType"/>.</summary>
    public void Save(string key) => _dataManager.Save(key);

    public void Save(DataType record) => Save(record.ToString());

    /// <summary>Stores the save record, and the options if their window reports a change.</summary>
    public void SaveAll() => _dataManager.SaveAll();

    /// <inheritdoc cref="DataManager.GetSerializerData"/>
    public string GetSerializerData() => _dataManager.GetSerializerData();

    public string GetData(AchievementId id, AchievementSchema schema) => _dbManager.GetData(id, schema);

    public Picture? GetSprite(AchievementId id) => _dbManager.GetSprite(id);

    public string GetData(CostumeId id, CostumeSchema schema) => _dbManager.GetData(id, schema);

    public string GetData(CostumeType type, int number, CostumeSchema schema) =>
        _dbManager.GetData(type, number, schema);

    public int GetCostumeNumber(CostumeId id, CostumeType type) => _dbManager.GetCostumeNumber(id, type);

    public int GetCostumeId(CostumeType type, int number) => _dbManager.GetCostumeId(type, number);

    public int GetCostumeTotalNumber(CostumeType type) => _dbManager.GetCostumeTotalNumber(type);

    public string GetCostumeCondition(CostumeType type, int number) => GetData(type, number, CostumeSchema.Condition);

    public string GetCostumeName(CostumeType type, int number) => GetData(type, number, CostumeSchema.Name);

    private static string OutOfRange<TId>()
    {
        Log.Warning($"{typeof(TId).Name} 범위 초과");
        return SaveText.No;
    }

    private string? Entry(UserDBKey key, int index) => SaveText.Split(GetData(key)).ElementAtOrDefault(index);

    private IEnumerable<string> WithEntry(UserDBKey key, int index, string value, int length)
    {
        var entries = SaveText.Split(GetData(key));
        return Enumerable.Range(0, length)
            .Select(i => i == index ? value : entries.ElementAtOrDefault(i) ?? SaveText.No);
    }
}

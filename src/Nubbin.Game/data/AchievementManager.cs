namespace Nubbin.Game;

/// <summary>Keeps the achievements and the counters that lead to them, and announces each unlock.</summary>
public sealed partial class AchievementManager : Singleton<AchievementManager>
{
    /// <summary>Added to the ids of an achievement's texts, for the wording of its pop-up.</summary>
    public const string AlramSuffix = "Alram";

    private const int Total = (int)AchievementId.Total;

    private readonly int[] _conditions = new int[Total];
    private readonly int[] _achievements = new int[Total];
    private readonly int[] _counts = new int[(int)AchievementCountId.Total];
    private readonly bool[] firedTiers = new bool[Total];
    private DataMain? _data;

    /// <summary>Raised after every unlock.</summary>
    public event Action? AchieveEvent;

    /// <summary>How many achievements are unlocked.</summary>
    public int AchieveCount => _achievements.Count(flag => flag == 1);

    /// <summary>Reads the catalogue and the live save record, forgetting whatever was counted before.</summary>
    public void Init(DataMain data)
    {
        _data = data;
        Array.Clear(firedTiers);
        for (AchievementId id = 0; id < AchievementId.Total; id++)
        {
            // One that the catalogue lacks must not be unlocked by the first thing that is counted.
            var condition = data.GetData(id, AchievementSchema.Condition);
            _conditions[(int)id] = SaveText.IsNumber(condition) ? SaveText.Number(condition) : int.MaxValue;
            _achievements[(int)id] = SaveText.Number(data.GetData(UserDBKey.Achievement, id));
        }

        for (AchievementCountId id = 0; id < AchievementCountId.Total; id++)
        {
            _counts[(int)id] = SaveText.Number(data.GetData(UserDBKey.AchievementCount, id));
        }
    }

    /// <summary>The points of every achievement together.</summary>
    private int MostXP => Enum.GetValues<AchievementId>()
        .Where(id => id != AchievementId.Total)
        .Sum(id => SaveText.Number(GetAchievementPoint(id)));

    /// <summary>Unlocks an achievement, unless it is unlocked already, and stores the save.</summary>
    public void Achieve(AchievementId id)
    {
        if (_data is null || _achievements[(int)id] != 0)
        {
            return;
        }

        SocialManager.Instance?.Achieve(id);
        _achievements[(int)id] = 1;
        var point = GetAchievementPoint(id);
        _data.SetData(UserDBKey.ExperiencePoint, SaveText.Of(GetAchievementXP() + SaveText.Number(point)));
        WriteRecord();
        AchievementAlramManager.Instance?.Play(
            GetAchievementSprite(id),
            StringManager.Text(GetAchievementName(id) + AlramSuffix),
            StringManager.Text(GetAchievementDesc(id) + AlramSuffix),
            point);
        _data.Save(DataType.UserData);
        AchieveEvent?.Invoke();
    }

    /// <summary>Writes counters and flags into the save record as a stage is left. The caller stores it.</summary>
    public void SetData()
    {
        _counts[(int)AchievementCountId.StayStage] = 0;
        _counts[(int)AchievementCountId.BlockGolem] = 0;
        WriteRecord();
    }

    public bool GetAchievementClear(AchievementId id) => _achievements[(int)id] == 1;

    public Picture? GetAchievementSprite(AchievementId id) => _data?.GetSprite(id);

    /// <summary>The id of the name's text.</summary>
    public string GetAchievementName(AchievementId id) => _data?.GetData(id, AchievementSchema.Name) ?? "";

    /// <summary>The id of the description's text.</summary>
    public string GetAchievementDesc(AchievementId id) => _data?.GetData(id, AchievementSchema.Desc) ?? "";

    public string GetAchievementPoint(AchievementId id) => _data?.GetData(id, AchievementSchema.Point) ?? "";

    /// <summary>The experience, which no stored text can take beyond the points of every achievement.</summary>
    public int GetAchievementXP() => SaveText.Within(_data?.GetData(UserDBKey.ExperiencePoint) ?? "", 0, MostXP);

    private void WriteRecord()
    {
        _data?.SetData(UserDBKey.AchievementCount, SaveText.Join(_counts));
        _data?.SetData(UserDBKey.Achievement, SaveText.Join(_achievements));
    }
}

namespace Nubbin.Game;

/// <summary>
/// Which fairies have been collected: a flag for each world, level, stage and fairy, in that order. What is collected
/// during a play reaches the save record only when the stage is cleared.
/// </summary>
public sealed class FairyManager : Singleton<FairyManager>
{
    public const int PerStage = 3;
    public const int FlagCount = Stages.Total * LevelCount * PerStage;

    // The easiest level has no fairies.
    private const int LevelCount = 3;

    private readonly int[] _fairyData = new int[PerStage];
    private DataMain? _data;
    private string[] _collectFairies = [];
    private int? stageInPlay;

    /// <summary>The flags of the stage in play, as they were when it started.</summary>
    public int[] FairyData => _fairyData;

    public void Init(DataMain data) => _data = data;

    /// <summary>
    /// Reads the flags from the save record, dropping the marks of a play that ended without a clear.
    /// </summary>
    public void Set() => _collectFairies = SaveText.Split(_data?.GetData(UserDBKey.FairyCollect) ?? "");

    /// <summary>Chooses the stage in play.</summary>
    public void SetFairyCollectData(Section selctedSection, Level selctedLevel, int selctedStage)
    {
        stageInPlay = FirstFlag(selctedSection, selctedLevel, selctedStage);
        for (var number = 0; number < PerStage; number++)
        {
            _fairyData[number] = stageInPlay is { } first && IsCollected(first + number) ? 1 : 0;
        }
    }

    /// <summary>1 when all three fairies of a stage are collected, otherwise 0.</summary>
    public int GetFairyCollectData(Section selctedSection, Level selctedLevel, int selctedStage) =>
        FirstFlag(selctedSection, selctedLevel, selctedStage) is { } first && CheckClear(first, first + PerStage, true)
            ? 1
            : 0;

    public void Acquire(int number) => Mark(number, true);

    public void ResetTempFairyCollect(int number) => Mark(number, false);

    /// <summary>Writes the flags into the save record, and grants what they have earned.</summary>
    public void SetData()
    {
        if (_data is null || _collectFairies.Length < FlagCount)
        {
            Log.Warning("Eidtor error, Baby Level Clear");
            return;
        }

        _data.SetData(UserDBKey.FairyCollect, SaveText.Join(_collectFairies));
        ActiveFairyAchievement();
    }

    public void ActiveFairyAchievement()
    {
        var levels = Stages.Levels.Take(LevelCount).ToList();
        foreach (var world in Stages.Worlds)
        {
            foreach (var level in levels.Where(level => IsComplete(world, level)))
            {
                AchievementManager.Instance?.ClearFairy(world, level);
            }
        }

        foreach (var level in levels.Where(level => Stages.Worlds.All(world => IsComplete(world, level))))
        {
            AchievementManager.Instance?.ClearFairy(level);
        }
    }

    /// <summary>
    /// Whether every flag from a start up to an end is set; <paramref name="value"/> if there are none.
    /// </summary>
    public bool CheckClear(int start, int end, bool value) =>
        end <= start ? value : Enumerable.Range(start, end - start).All(IsCollected);

    /// <summary>Null where there are no fairies, which must not spill into the next world's flags.</summary>
    private static int? FirstFlag(Section world, Level level, int stage) =>
        (uint)level < LevelCount && (uint)stage < Stages.CountIn(world)
            ? ((Stages.Offset(world) * LevelCount) + ((int)level * Stages.CountIn(world)) + stage) * PerStage
            : null;

    private bool IsCollected(int flag) => _collectFairies.ElementAtOrDefault(flag) == SaveText.Yes;

    private bool IsComplete(Section world, Level level) =>
        Enumerable.Range(0, Stages.CountIn(world)).All(stage => GetFairyCollectData(world, level, stage) == 1);

    private void Mark(int number, bool isCollected)
    {
        if (stageInPlay + number is { } flag && (uint)number < PerStage && flag < _collectFairies.Length)
        {
            _collectFairies[flag] = SaveText.Of(isCollected);
        }
    }
}

namespace Nubbin.Game;

/// <summary>
/// The player's progress through the stages, and which stage is selected. It lives for the whole run, and writes each
/// change into the save record in memory; a clear also stores the record.
/// </summary>
public sealed partial class StageManager : Singleton<StageManager>
{
    public Section _selectSection = Section.None;
    public Level _selectLevel = Level.EASY;

    /// <summary>The selected stage among all 43, from 0.</summary>
    public int _selectStage;

    /// <summary>The selected stage within its world, from 0.</summary>
    public int _selectLocalStage;

    private static readonly Color[] SectionColors =
        [.. new uint[] { 0x3EEA2B, 0xF2CEA2, 0x6AEFB9, 0xFC6959, 0x8CF4F4, 0x845FDD }.Select(Color.Hex)];

    private readonly WorldProgress[] _worlds =
        [.. Stages.Worlds.Select(world => new WorldProgress(Stages.CountIn(world)))];
    private readonly string?[] _userStageClear = new string?[(int)Section.Total];
    private readonly string?[] _userStageTry = new string?[(int)Section.Total];

    /// <summary>Whether the game has been completed, which opens the last level.</summary>
    public bool IsOpenExpert { get; set; }

    /// <summary>Whether every stage was cleared at the fourth stored level when the record was read.</summary>
    public bool IsAllClearExpert { get; private set; }

    public Section GetMaxSection() => Section.Total;

    /// <summary>The furthest world that is open.</summary>
    public Section GetCurrentSection() => Stages.Worlds.LastOrDefault(world => GetUserMaxStage(world) > 0);

    public Color GetSectionColor(Section section) => section.IsWorld() ? SectionColors[(int)section] : Color.Black;

    /// <summary>The number of a world's open stages.</summary>
    public int GetUserMaxStage(Section section) => section.IsWorld() ? Of(section).OpenStages : 0;

    /// <summary>1 if the stage is cleared at that level, else 0.</summary>
    public int GetStageClear(Section section, Level level, int localStage) =>
        section.IsWorld() && Of(section).IsCleared(level, localStage) ? 1 : 0;

    /// <summary>1 if the stage was ever started, else 0.</summary>
    public int GetStageTry(Section section, int localStage) =>
        section.IsWorld() && Of(section).IsTried(localStage) ? 1 : 0;

    public void InitUserMaxStage(Section section, int max) => Of(section).OpenStages = max;

    public void InitUserStageClear(Section section, string slice) => _userStageClear[(int)section] = slice;

    public void InitUserStageTry(Section section, string slice) => _userStageTry[(int)section] = slice;

    /// <summary>Builds the tables from what the profile has handed in. It writes nothing back.</summary>
    public void StageInit()
    {
        Of(Section.Grass).OpenStages = Math.Max(1, Of(Section.Grass).OpenStages);
        foreach (var (index, world) in _worlds.Index())
        {
            world.ReadClears(_userStageClear[index]);
            world.ReadTries(_userStageTry[index]);
        }

        // A slice counts for one reading only: a later record that has none starts from nothing.
        Array.Clear(_userStageClear);
        Array.Clear(_userStageTry);
        IsAllClearExpert = _worlds.All(world => world.IsComplete(Level.BABY));
    }

    public Section GetSelectSection() => _selectSection;

    public Level GetSelectLevel() => _selectLevel;

    public int GetSelectLocalStage() => _selectLocalStage;

    public void SetSelectSection(Section section)
    {
        _selectSection = section;
        Write(UserDBKey.SelectSection, SaveText.Of((int)section));
    }

    public void SetSelectLevel(Level level)
    {
        _selectLevel = level;
        Write(UserDBKey.SelectLevel, SaveText.Of((int)level));
    }

    public void SetSelectLocalStage(int localStage)
    {
        _selectLocalStage = localStage;
        Write(UserDBKey.SelectLocalStage, SaveText.Of(localStage));
    }

    public void SetSelectStage(Section section, int localStage) => _selectStage = Stages.Offset(section) + localStage;

    /// <summary>Selects a stage in all the ways that it is counted.</summary>
    public void Select(Section section, int localStage)
    {
        SetSelectSection(section);
        SetSelectLocalStage(localStage);
        SetSelectStage(section, localStage);
    }

    /// <summary>
    /// Selects the stage that follows in the order of play and gives its scene, or null after the last.
    /// </summary>
    public string? SelectNextStage()
    {
        _selectStage = Math.Min(_selectStage + 1, Stages.Total);
        if (_selectStage == Stages.Total)
        {
            return null;
        }

        var (section, localStage) = Stages.Locate(_selectStage);
        Select(section, localStage);
        return Stages.SceneName(section, localStage);
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    private static void Write(UserDBKey key, string value) => Singleton.Ensure<DataMain>().SetData(key, value);

    private WorldProgress Of(Section section) => _worlds[(int)section];
}

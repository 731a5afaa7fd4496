namespace Nubbin.Game;

/// <summary>
/// What the player has done in one world: how many of its stages are open, which were ever started, and which are
/// cleared at which level. It reads and writes the world's slices of the save record's two flag lists.
/// </summary>
public sealed class WorldProgress(int stageCount)
{
    private const int LevelCount = (int)Level.TOTAL;

    // One row of stages after another, in the order of the levels' values, just as they are stored.
    private readonly bool[] _cleared = new bool[LevelCount * stageCount];
    private readonly bool[] _tried = new bool[stageCount];

    public int StageCount => stageCount;

    /// <summary>The number of open stages; 0 while the world is closed.</summary>
    public int OpenStages { get; set; }

    public string ClearSlice => Join(_cleared);

    public string TrySlice => Join(_tried);

    public bool IsCleared(Level level, int stage) => Holds(stage) && _cleared[Index(level, stage)];

    public bool IsCleared(int stage) => Stages.Levels.Any(level => IsCleared(level, stage));

    public bool IsComplete(Level level) => Enumerable.Range(0, stageCount).All(stage => IsCleared(level, stage));

    public bool IsTried(int stage) => Holds(stage) && _tried[stage];

    public void MarkCleared(Level level, int stage) => _cleared[Index(level, stage)] = true;

    public void MarkTried(int stage) => _tried[stage] = true;

    /// <summary>
    /// Takes the flags from a stored slice, which may date from a time when the world had fewer stages.
    /// </summary>
    public void ReadClears(string? slice)
    {
        var flags = Split(slice);
        var storedPerLevel = flags.Length / LevelCount;
        Array.Clear(_cleared);
        for (var level = 0; level < LevelCount; level++)
        {
            Array.Copy(
                flags, level * storedPerLevel, _cleared, level * stageCount, Math.Min(storedPerLevel, stageCount));
        }

        // Whoever had reached the end of the shorter world may go straight on to the first of the added stages.
        if (storedPerLevel > 0 && storedPerLevel < stageCount && OpenStages == storedPerLevel)
        {
            OpenStages++;
        }
    }

    public void ReadTries(string? slice)
    {
        var flags = Split(slice);
        Array.Clear(_tried);
        Array.Copy(flags, _tried, Math.Min(flags.Length, stageCount));
    }

    private bool Holds(int stage) => stage >= 0 && stage < stageCount;

    private int Index(Level level, int stage) => (int)level * stageCount + stage;

    private static string Join(bool[] flags) => SaveText.Join(flags.Select(SaveText.Of));

    private static bool[] Split(string? slice) =>
        string.IsNullOrEmpty(slice) ? [] : [.. SaveText.Split(slice).Select(entry => SaveText.Number(entry) != 0)];
}

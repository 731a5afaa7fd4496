using System.Collections.Immutable;
using System.Globalization;

namespace Nubbin.Game;

/// <summary>
/// How the 43 stages are numbered and named. A local stage counts from 0 within its world; scene names and text ids
/// count from 1.
/// </summary>
public static class Stages
{
    public const int Total = 43;

    private static readonly int[] Counts = [8, 8, 8, 8, 6, 5];

    public static IReadOnlyList<Section> Worlds { get; } =
        [Section.Grass, Section.Desert, Section.Jungle, Section.Lava, Section.Ice, Section.Chaos];

    /// <summary>The levels in the order of their values, which is the order they are stored in.</summary>
    public static IReadOnlyList<Level> Levels { get; } = [Level.EASY, Level.NORMAL, Level.HARD, Level.BABY];

    /// <summary>Every stage, in the order of play.</summary>
    public static IEnumerable<(Section Section, int LocalStage)> All => Enumerable.Range(0, Total).Select(Locate);

    /// <summary>The levels from the easiest to the hardest.</summary>
    public static ImmutableArray<Level> RisingLevels { get; } = [Level.BABY, Level.EASY, Level.NORMAL, Level.HARD];

    public static bool IsWorld(this Section section) => section is >= Section.Grass and <= Section.Chaos;

    public static int CountIn(Section section) => section.IsWorld() ? Counts[(int)section] : 0;

    /// <summary>The number of stages in the worlds before this one.</summary>
    public static int Offset(Section section) => section.IsWorld() ? Counts.Take((int)section).Sum() : 0;

    /// <summary>The world and local stage of a stage numbered from 0 to 42.</summary>
    public static (Section Section, int LocalStage) Locate(int stage)
    {
        var section = Worlds.Last(world => Offset(world) <= stage);
        return (section, stage - Offset(section));
    }

    public static string SceneName(Section section, int localStage) => Numbered(section, "_", localStage);

    /// <summary>The stage's number as the player reads it: "2-5".</summary>
    public static string Label(Section section, int localStage) => Numbered(section, "-", localStage);

    public static string NameId(Section section, int localStage) => "Stage" + Numbered(section, "Name", localStage);

    public static string HintId(Section section, int localStage) => "Stage" + Numbered(section, "Hint", localStage);

    public static string TitleId(Section section) =>
        string.Create(CultureInfo.InvariantCulture, $"StageTitle{(int)section + 1}");

    /// <summary>The text id of the name under which the player knows a level.</summary>
    public static string NameId(Level level) => level switch
    {
        Level.BABY => "Easy",
        Level.EASY => "Normal",
        Level.NORMAL => "Hard",
        _ => "Expert",
    };

    private static string Numbered(Section section, string between, int localStage) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)section + 1}{between}{localStage + 1}");
}

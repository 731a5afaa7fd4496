using static Nubbin.Game.AchievementId;

namespace Nubbin.Dev;

/// <summary>
/// How to earn an achievement that solving the stages does not bring by itself, on the easiest level.
/// </summary>
/// <param name="Reward">The highest achievement of its kind; the lower ones come on the way.</param>
/// <param name="First">Walkthrough steps that are done once.</param>
/// <param name="Again">Steps that are then repeated until it is earned.</param>
internal sealed record Feat(AchievementId Reward, string Scene, string First, string Again)
{
    private const float Patience = 3 * 60 * 60;

    /// <summary>
    /// Every feat, in runs that need not wait for one another and take about as long, the longest first. The feats of
    /// a run are performed in turn in one save: the dash goes on in its stage for so long that the stay there is
    /// earned on the way.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Feat>> Runs { get; } =
    [
        [new(Achiev21, "2_2", "begin; dash on", "go 3,0 3,4"), new(Achiev26, "1_3", "begin", "wait 60")],
        [
            new(Achiev9, "3_2", "begin", "door |; until 1,5 penguin; until 3,5 penguin; go 4,5; die"),
            new(Achiev16, "2_2", "begin", "door -d; use r; use F1; load"),
            new(Achiev13, "2_6", "begin", "go 2,3; die"),
            new(Achiev17, "3_2", "begin", "door |; until 1,5 penguin; go 1,4; die"),
            new(Achiev34, "2_2", "begin; door -d; use r; use F1", "wait 1"),
            new(Achiev18, "1_1", "wait 1", "key Space"),
        ],
        [new(Achiev6, "1_3", "begin", "door |d; erase |d"), new(Achiev37, "1_3", "begin", "A")],
    ];

    public static IEnumerable<Feat> All => Runs.SelectMany(run => run);

    /// <summary>Starts from the stage selection.</summary>
    public void Perform(Play play) => play.PickStage(Scene, Level.BABY).Do(First).Until(
        () => AchievementManager.Required.GetAchievementClear(Reward),
        $"{Reward}",
        Patience,
        () => play.Do(Again));
}

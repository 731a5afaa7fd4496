using static Nubbin.Game.AchievementId;

namespace Nubbin.Dev;

/// <summary>How to earn an achievement that solving the stages does not bring by itself.</summary>
/// <param name="Reward">The highest achievement of its kind; the lower ones come on the way.</param>
/// <param name="Steps">Walkthrough steps, which are repeated until it is earned.</param>
internal sealed record Feat(AchievementId Reward, string Scene, Level Level, string Steps)
{
    private const float Patience = 3 * 60 * 60;

    public static IReadOnlyList<Feat> All { get; } =
    [
        new(Achiev18, "1_1", Level.BABY, "key Space"),
        new(Achiev26, "1_3", Level.BABY, "begin; wait 60"),
        new(Achiev37, "1_3", Level.BABY, "begin; A"),
    ];

    /// <summary>Starts from the stage selection.</summary>
    public void Perform(Play play) => play.PickStage(Scene, Level).Until(
        () => AchievementManager.Required.GetAchievementClear(Reward),
        $"{Reward}",
        Patience,
        () => play.Do(Steps));
}

using static Nubbin.Game.AchievementId;

namespace Nubbin.Game;

/// <summary>How each costume is earned, and where the booth shows it.</summary>
public static class CostumeRules
{
    // The costumes that joined the catalogue late are shown among those that are about as hard to earn.
    private static readonly int[] HairOrder = [0, 1, 2, 3, 4, 5, 6, 11, 7, 8, 9, 10, 12];
    private static readonly int[] ClothesOrder = [0, 1, 2, 5, 3, 4, 6];

    /// <summary>The catalogue positions of a type, from the booth's first slot to its last.</summary>
    public static int[] DisplayOrder(CostumeType type) => type switch
    {
        CostumeType.Hair => HairOrder,
        CostumeType.Clothes => ClothesOrder,
        _ => [.. Stages.Worlds.Select(world => (int)world)],
    };

    public static bool IsFree(CostumeType type, int position) =>
        position == 0 || (type, position) is (CostumeType.Hair, 12) or (CostumeType.Clothes, 6);

    public static bool IsEarned(CostumeType type, int position) => (type, position) switch
    {
        (CostumeType.Hair, 1) => Has(Achiev34),
        (CostumeType.Hair, 2) => Has(Achiev23),
        (CostumeType.Hair, 3) => Has(Achiev12),
        (CostumeType.Hair, 4) => Has(Achiev18),
        (CostumeType.Hair, 5) => Has(Achiev7),
        (CostumeType.Hair, 6) => Has(Achiev36),
        (CostumeType.Hair, 7) => Has(Achiev21),
        (CostumeType.Hair, 8) => Has(Achiev4),
        (CostumeType.Hair, 9) or (CostumeType.Clothes, 3) => StageManager.Required.IsOpenExpert,
        (CostumeType.Hair, 10) => StageManager.Required.IsAllClearExpert || Has(Achiev79),
        (CostumeType.Hair, 11) => Has(Achiev37),
        (CostumeType.Clothes, 1) => Has(Achiev39),
        (CostumeType.Clothes, 2) => Has(Achiev15),
        (CostumeType.Clothes, 4) => Has(Achiev75),
        (CostumeType.Clothes, 5) => Has(Achiev17),
        (CostumeType.Color, > 0) => StageManager.Required.GetUserMaxStage((Section)position) >= 1,
        _ => false,
    };

    private static bool Has(AchievementId id) => DataMain.Required.GetData(UserDBKey.Achievement, id) == SaveText.Yes;
}

/*
 * Numbers the achievements, the counters that lead to them and the columns of their catalogue.
 * AchievementManager uses the first two as array indexes, adds offsets to them and saves its
 * arrays in this order, so moving or inserting a member would shift both the saved values and the
 * pairing of counters with achievements.
 */
namespace Nubbin.Game;

public enum AchievementId
{
    Achiev1, Achiev2, Achiev3, Achiev4, Achiev5, Achiev6, Achiev7, Achiev8, Achiev9, Achiev10,
    Achiev11, Achiev12, Achiev13, Achiev14, Achiev15, Achiev16, Achiev17, Achiev18, Achiev19, Achiev20,
    Achiev21, Achiev22, Achiev23, Achiev24, Achiev25, Achiev26, Achiev27, Achiev28, Achiev29, Achiev30,
    Achiev31, Achiev32, Achiev33, Achiev34, Achiev35, Achiev36, Achiev37, Achiev38, Achiev39, Achiev40,
    Achiev41, Achiev42, Achiev43, Achiev44, Achiev45, Achiev46, Achiev47, Achiev48, Achiev49, Achiev50,
    Achiev51, Achiev52, Achiev53, Achiev54, Achiev55, Achiev56, Achiev57, Achiev58, Achiev59, Achiev60,
    Achiev61, Achiev62, Achiev63, Achiev64, Achiev65, Achiev66, Achiev67, Achiev68, Achiev69, Achiev70,
    Achiev71, Achiev72, Achiev73, Achiev74, Achiev75, Achiev76, Achiev77, Achiev78, Achiev79,
    /// <summary>
    /// Not an achievement but their number: Achiev1 is 0 and Achiev79 is 78, so this is 79 and
    /// sizes the arrays.
    /// </summary>
    Total,
}

/// <summary>The counters that lead to achievements. A closing digit is a level.</summary>
public enum AchievementCountId
{
    ShowCredit, UseBrush, DamagedCount, FailToJump, UseFireAltar, DieOnSlowTile, Touch10, Dash, Open3Door, StayStage,
    EnterGrass, EnterDesert, EnterJungle, EnterLava, EnterIce, EnterChaos,
    BlockGolem, SwingBrush,
    /// <summary>
    /// Three levels for each world, found as world * 3 + level. World 2 on level 1 is offset 7,
    /// which gives ClearJungleFairy1 and, counted from Achiev38, Achiev45.
    /// </summary>
    ClearGrassFairy0, ClearGrassFairy1, ClearGrassFairy2, ClearDesertFairy0, ClearDesertFairy1, ClearDesertFairy2,
    ClearJungleFairy0, ClearJungleFairy1, ClearJungleFairy2, ClearLavaFairy0, ClearLavaFairy1, ClearLavaFairy2,
    ClearIceFairy0, ClearIceFairy1, ClearIceFairy2, ClearChaosFairy0, ClearChaosFairy1, ClearChaosFairy2,
    ClearEasyFairy, ClearNormalFairy, ClearHardFairy,
    ClearGrass0, ClearGrass1, ClearGrass2, ClearDesert0, ClearDesert1, ClearDesert2,
    ClearJungle0, ClearJungle1, ClearJungle2, ClearLava0, ClearLava1, ClearLava2,
    ClearIce0, ClearIce1, ClearIce2, ClearChaos0, ClearChaos1, ClearChaos2,
    ClearEasy, ClearNormal, ClearHard,
    Total,
}

public enum AchievementSchema
{
    Name, Desc, Point, Condition,
}

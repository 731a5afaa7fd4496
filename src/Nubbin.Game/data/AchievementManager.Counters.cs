using static Nubbin.Game.AchievementId;
using Counter = Nubbin.Game.AchievementCountId;

namespace Nubbin.Game;

/// <summary>What play reports, and which achievements each report leads to.</summary>
public sealed partial class AchievementManager
{
    // The easiest level earns nothing.
    private const int RankedLevels = 3;

    public void ShowCreadit() => Count(Counter.ShowCredit, Achiev1);

    public void UseBrush() => Count(Counter.UseBrush, Achiev2, Achiev6);

    public void DamagedCount() => Count(Counter.DamagedCount, Achiev7, Achiev9);

    public void FailToJump() => Count(Counter.FailToJump, Achiev10, Achiev13);

    public void UseFireAltar() => Count(Counter.UseFireAltar, Achiev14, Achiev16);

    public void DieOnSlowTile() => Count(Counter.DieOnSlowTile, Achiev17);

    public void Touch10() => Count(Counter.Touch10, Achiev18);

    public void Dash() => Count(Counter.Dash, Achiev19, Achiev21);

    public void Open3Door() => Count(Counter.Open3Door, Achiev22);

    public void SwingTheBrush() => Count(Counter.SwingBrush, Achiev35, Achiev37);

    /// <summary>Reports the seconds spent in the stage so far.</summary>
    public void StayStage(float timer) => Clock(Counter.StayStage, timer, Achiev23, Achiev26);

    /// <summary>Reports the seconds for which a golem has been held up.</summary>
    public void BlockGolem(float timer) => Clock(Counter.BlockGolem, timer, Achiev33, Achiev34);

    /// <summary>A world's first stage has started.</summary>
    public void EnterWorld(Section world) =>
        CountAmong(Counter.EnterGrass, Achiev27, world.IsWorld() ? (int)world : null);

    /// <summary>Every fairy of a world is collected on one level.</summary>
    public void ClearFairy(Section world, Level level) =>
        CountAmong(Counter.ClearGrassFairy0, Achiev38, Place(world, level));

    /// <summary>Every fairy of every world is collected on one level.</summary>
    public void ClearFairy(Level level) => CountAmong(Counter.ClearEasyFairy, Achiev56, Place(level));

    /// <summary>Every stage of a world is cleared on one level.</summary>
    public void ClearWorld(Section world, Level level) =>
        CountAmong(Counter.ClearGrass0, Achiev59, Place(world, level));

    /// <summary>Every world is cleared on one level.</summary>
    public void ClearLevel(Level level) => CountAmong(Counter.ClearEasy, Achiev77, Place(level));

    private static int? Place(Level level) => (uint)level < RankedLevels ? (int)level : null;

    private static int? Place(Section world, Level level) =>
        world.IsWorld() ? ((int)world * RankedLevels) + Place(level) : null;

    /// <summary>Counts in a family whose counters and achievements run side by side.</summary>
    private void CountAmong(Counter firstCounter, AchievementId first, int? place)
    {
        if (place is { } offset)
        {
            Count(firstCounter + offset, first + offset);
        }
    }

    /// <summary>Adds one, and unlocks the highest tier that the count has reached and no other.</summary>
    private void Count(Counter counter, AchievementId first, AchievementId? last = null)
    {
        var count = ++_counts[(int)counter];
        for (var id = last ?? first; id >= first; id--)
        {
            if (count >= _conditions[(int)id])
            {
                Achieve(id);
                return;
            }
        }
    }

    /// <summary>Fires the highest tier that the time has reached and that has not fired yet.</summary>
    private void Clock(Counter counter, float seconds, AchievementId first, AchievementId last)
    {
        _counts[(int)counter] = Time.WholeSeconds(seconds);
        for (var id = last; id >= first; id--)
        {
            if (Time.HasRun(seconds, _conditions[(int)id]) && !firedTiers[(int)id])
            {
                firedTiers[(int)id] = true;
                Achieve(id);
                return;
            }
        }
    }
}

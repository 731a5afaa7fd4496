/*
 * Sends reports to AchievementManager and checks what they unlock, pay, store and announce. The
 * test runner makes a new instance for each test, so the constructor gives each one a fresh game
 * on empty memory folders. Engine and DataMain then refer to the running game, and another
 * machine.Start() acts as a restart on the same folders.
 */
namespace Nubbin.Tests;

public class AchievementTests
{
    private readonly Installation machine = new();

    public AchievementTests() => machine.Start();

    /// <summary>
    /// Looked up at each use, so that it gives the manager of the new game after a restart.
    /// </summary>
    private static AchievementManager Engine => AchievementManager.Required;

    /// <summary>By the numbers in their ids.</summary>
    private static IEnumerable<int> Unlocked =>
        Enumerable.Range(1, (int)AchievementId.Total)
            .Where(number => Engine.GetAchievementClear((AchievementId)number - 1));

    [Fact]
    public void An_unlock_is_paid_reported_stored_and_announced_once()
    {
        var announced = 0;
        Engine.AchieveEvent += () => announced++;
        Engine.ShowCreadit();
        Engine.ShowCreadit();
        // The restart makes the 50 points come from the store. It also shows that loading an
        // unlocked achievement neither pays for it nor reports it again: the cloud file still has
        // one line.
        machine.Start();

        Assert.Equal((1, 50), (announced, Engine.GetAchievementXP()));
        Assert.Equal("Achiev1\n", Installation.TextOf(machine.Cloud, FileOnlineService.AchievementsFile));
    }

    [Fact]
    public void Counting_skips_the_tiers_that_it_has_passed_but_a_timer_goes_back_for_them()
    {
        // The second counter starts at 149, and Init makes the manager read it. Two uses of the
        // brush bring it to 151 and unlock 4 but no lower tier.
        DataMain.Required.SetData(UserDBKey.AchievementCount, "0;149");
        Engine.Init(DataMain.Required);
        Engine.UseBrush();
        Engine.UseBrush();
        Engine.BlockGolem(10);
        Assert.Equal([4, 34], Unlocked);

        // The same ten seconds reported again unlock 33 after 34, since a timer gives one tier for
        // each report.
        Engine.BlockGolem(10);
        Assert.Equal([4, 33, 34], Unlocked);
    }

    [Fact]
    public void A_new_game_can_earn_a_timer_again()
    {
        Engine.StayStage(301.9f);
        DataMain.Required.Renew();
        Assert.Empty(Unlocked);

        Engine.StayStage(301.9f);
        Assert.Equal([23], Unlocked);
        // The time is not kept as a count: after 301.9 seconds the stored entry is still 0.
        Engine.SetData();
        Assert.Equal("0", DataMain.Required.GetData(UserDBKey.AchievementCount, AchievementCountId.StayStage));
    }

    [Fact]
    public void Every_achievement_has_a_report_that_unlocks_it()
    {
        Action[] reports =
        [
            Engine.ShowCreadit, Engine.UseBrush, Engine.DamagedCount, Engine.FailToJump, Engine.UseFireAltar,
            Engine.DieOnSlowTile, Engine.Touch10, Engine.Dash, Engine.Open3Door, Engine.SwingTheBrush,
        ];
        // The rounds go high enough for the last tier of each counter, and i also serves as the
        // seconds for the two timers, so they rise through their tiers in order.
        for (var i = 1; i <= 15000; i++)
        {
            Array.ForEach(reports, report => report());
            Engine.StayStage(i);
            Engine.BlockGolem(i);
        }

        // Marks every fairy as caught in the store, then has the manager read the flags and
        // evaluate them.
        DataMain.Required.SetData(UserDBKey.FairyCollect, SaveText.Repeat("1", FairyManager.FlagCount));
        FairyManager.Required.Set();
        FairyManager.Required.SetData();
        foreach (var (world, level) in Stages.Worlds.SelectMany(world => Stages.Levels.Select(level => (world, level))))
        {
            Engine.EnterWorld(world);
            Engine.ClearWorld(world, level);
            Engine.ClearLevel(level);
        }

        Assert.Equal(79, Engine.AchieveCount);
    }

    [Fact]
    public void Fairies_count_only_once_their_stage_is_cleared()
    {
        // Catches all three fairies of one stage. They reach the stored flags only through
        // SetData, which stands for the clear.
        static void Collect(Level level, int stage, bool isCleared)
        {
            var fairies = FairyManager.Required;
            fairies.Set();
            fairies.SetFairyCollectData(Section.Ice, level, stage);
            Array.ForEach([0, 1, 2], fairies.Acquire);
            if (isCleared)
            {
                fairies.SetData();
            }
        }

        Collect(Level.NORMAL, 0, isCleared: false);
        Collect(Level.BABY, 0, isCleared: true);
        Array.ForEach([0, 1, 2, 3, 4, 5], stage => Collect(Level.HARD, stage, isCleared: true));

        var flags = SaveText.Split(DataMain.Required.GetData(UserDBKey.FairyCollect));
        // The uncleared stage and the one on BABY leave no flag. Six HARD stages of three fairies
        // give 18 flags in a row, 324 to 341.
        Assert.Equal(Enumerable.Range(324, 18),
            flags.Index().Where(flag => flag.Item == "1").Select(flag => flag.Index));
        Assert.Equal([52], Unlocked);
    }
}

using Nubbin.Desktop;

namespace Nubbin.Tests;

public sealed class LevelCutsTests : IDisposable
{
    // Other tests keep the thread pool busy, so a cut may wait a while for a thread to run on.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1), Poll = TimeSpan.FromMilliseconds(2);

    private readonly ManualResetEventSlim gate = new(initialState: true);
    private readonly LevelCuts<string, int> cuts;
    private int cutsMade;

    public LevelCutsTests() => cuts = new(levels: 4, Cut, level => $"level {level}");

    public void Dispose() => gate.Dispose();

    [Fact]
    public async Task A_level_that_is_still_being_cut_is_stood_in_for_by_one_drawn_before()
    {
        Assert.Equal("level 1", cuts.At(1, frame: 1));

        gate.Reset();
        Assert.Equal("level 1", cuts.At(3, frame: 2));
        Assert.Equal("level 1", cuts.At(2, frame: 2));

        gate.Set();
        Assert.True(await Eventually(() => cuts.At(3, frame: 3) == "level 3"), "level 3 was never drawn");
        Assert.True(await Eventually(() => cuts.At(2, frame: 4) == "level 2"), "level 2 was never drawn");
        Assert.Equal(3, cutsMade);
    }

    [Fact]
    public void A_first_sight_and_a_level_made_in_the_same_frame_are_drawn_true()
    {
        Assert.Equal("level 2", cuts.At(2, frame: 5));

        gate.Reset();
        _ = Task.Delay(100).ContinueWith(_ => gate.Set(), TaskScheduler.Default);
        Assert.Equal("level 0", cuts.At(0, frame: 5));
    }

    [Fact]
    public void A_foreseen_level_is_cut_once_in_the_background()
    {
        gate.Reset();
        cuts.Start(2);
        cuts.Start(2);
        gate.Set();

        Assert.Equal("level 2", cuts.At(2, frame: 1));
        Assert.Equal("level 2", cuts.At(2, frame: 2));
        Assert.Equal(1, cutsMade);
    }

    // Waits without holding the thread: tests run on the thread pool, and the cuts that they wait for are queued on
    // the thread that started them.
    private static async Task<bool> Eventually(Func<bool> condition)
    {
        var giveUp = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > giveUp)
            {
                return false;
            }

            await Task.Delay(Poll);
        }

        return true;
    }

    private int Cut(int level)
    {
        gate.Wait();
        Interlocked.Increment(ref cutsMade);
        return level;
    }
}

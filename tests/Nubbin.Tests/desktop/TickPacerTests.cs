/*
 * Checks that TickPacer turns frame times into 60 ticks a second and drops the excess after a
 * stall.
 */
using Nubbin.Desktop;

namespace Nubbin.Tests;

public sealed class TickPacerTests
{
    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_keeps_time_at_any_frame_rate(int framesPerSecond)
    {
        TickPacer pacer = new();
        var ticks = Enumerable.Range(0, 10 * framesPerSecond)
            .Sum(_ => pacer.TicksFor(TimeSpan.FromSeconds(1.0 / framesPerSecond)));
        // Ten seconds make 600 ticks, but rounded frame times may leave the last one just short of
        // due.
        Assert.InRange(ticks, 599, 600);
    }

    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        TickPacer pacer = new();
        Assert.Equal(TickPacer.MostTicksPerFrame, pacer.TicksFor(TimeSpan.FromMinutes(1)));
        // A frame of no length shows that nothing of the minute was saved up.
        Assert.Equal(0, pacer.TicksFor(TimeSpan.Zero));
    }
}

using Nubbin.Desktop;

namespace Nubbin.Tests;

/// <summary>Presses stamped with their times, handed to a game whose frames come at any rate.</summary>
public sealed class FrameTicksTests
{
    private const string Board = ". . . . . . .\nN . . . . . .\n. . . . . . .";

    /// <summary>A hold of 0.6 s east, a tap north, which only turns him, and a short hold south.</summary>
    private static readonly (double Seconds, Key Key, bool IsDown)[] Presses =
    [
        (0.10, Key.D, true), (0.70, Key.D, false),
        (1.50, Key.W, true), (1.53, Key.W, false),
        (2.40, Key.S, true), (2.62, Key.S, false),
    ];

    [Fact]
    public void One_list_of_presses_ends_the_same_whether_frames_come_every_16_ms_or_every_200_ms()
    {
        var ends = new[] { 1000.0 / 60, 200, 130, 250 }.Select(Play).ToList();

        Assert.NotEqual(new Cell(1, 0), ends[0].Cell);
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }

    [Theory]
    [InlineData(200)]
    [InlineData(130)]
    [InlineData(250)]
    public void Each_edge_lands_in_the_tick_that_its_time_falls_in(double frameMilliseconds)
    {
        Assert.Equal(Edges(1000.0 / 60), Edges(frameMilliseconds));
    }

    /// <summary>
    /// Frames longer than the game makes up for leave it behind the clock, but squeeze no press: the short hold south
    /// is still a step and not a turn, and the tap north is still only a turn.
    /// </summary>
    [Theory]
    [InlineData(1100)]
    [InlineData(1400)]
    public void A_press_keeps_its_length_through_frames_longer_than_the_game_makes_up_for(double frameMilliseconds)
    {
        // An edge may fall on either side of a tick's end, which the frames' own lengths place.
        var (smooth, slow) = (Lengths(Edges(1000.0 / 60)), Lengths(Edges(frameMilliseconds)));
        Assert.Equal(smooth.Select(press => press.Key), slow.Select(press => press.Key));
        Assert.All(smooth.Zip(slow), pair => Assert.InRange(pair.Second.Ticks - pair.First.Ticks, -1, 1));
        Assert.Equal(Play(1000.0 / 60), Play(frameMilliseconds));
    }

    /// <summary>
    /// Steps of 0.45 s one after another with hardly a pause, as a script or a practised player makes them: on a
    /// machine too slow for the game each is still a step and none only a turn, however long the frames are.
    /// </summary>
    [Theory]
    [InlineData(400)]
    [InlineData(550)]
    [InlineData(900)]
    public void Steps_pressed_one_after_another_keep_their_lengths_through_slow_frames(double frameMilliseconds)
    {
        var steps = StepAfterStep();
        var (smooth, slow) = (Lengths(Edges(1000.0 / 60, steps)), Lengths(Edges(frameMilliseconds, steps)));
        Assert.Equal(smooth.Count, slow.Count);
        Assert.All(smooth.Zip(slow), pair => Assert.InRange(pair.Second.Ticks - pair.First.Ticks, -1, 1));
    }

    private static (double Seconds, Key Key, bool IsDown)[] StepAfterStep() =>
        [.. Enumerable.Range(0, 10).SelectMany(step =>
        {
            var (key, at) = (step % 2 == 0 ? Key.D : Key.S, 0.1 + (step * 0.5));
            return new[] { (at, key, true), (at + 0.45, key, false) };
        })];

    /// <summary>How many ticks each press of the list is held for.</summary>
    private static List<(string Key, long Ticks)> Lengths(List<(long Tick, string Edge)> edges) =>
        [.. edges.Where(edge => edge.Edge.EndsWith("down", StringComparison.Ordinal)).Select(down =>
        {
            var key = down.Edge.Split(' ')[0];
            var up = edges.First(edge => edge.Tick > down.Tick && edge.Edge == $"{key} up");
            return (key, up.Tick - down.Tick);
        })];

    /// <summary>The ticks on which each press and release of the list is seen, at frames of that length.</summary>
    private static List<(long Tick, string Edge)> Edges(
        double frameMilliseconds, (double Seconds, Key Key, bool IsDown)[]? presses = null)
    {
        World world = new();
        var input = world.Get<InputSystem>();
        var seen = world.Provide(new EdgeWatch());
        Feed(input, presses ?? Presses);
        Run(new FrameTicks(world), frameMilliseconds);
        return seen.Edges;
    }

    private static void Feed(InputSystem input, (double Seconds, Key Key, bool IsDown)[]? presses = null)
    {
        foreach (var (seconds, key, isDown) in presses ?? Presses)
        {
            input.At(TimeSpan.FromSeconds(seconds), () => input.Keyboard.Set(key, isDown));
        }
    }

    private static void Run(FrameTicks frames, double frameMilliseconds)
    {
        var frame = TimeSpan.FromMilliseconds(frameMilliseconds);
        for (var now = TimeSpan.Zero; now < TimeSpan.FromSeconds(20); now += frame)
        {
            frames.Play(now);
        }
    }

    private static (Cell Cell, (float X, float Z) Facing) Play(double frameMilliseconds)
    {
        using var play = Nubbin.Dev.Play.Board(Board);
        Feed(play.World.Get<InputSystem>());
        Run(new FrameTicks(play.World), frameMilliseconds);

        play.World.MakeCurrent();
        var facing = play.Hero.Transform.Forward;
        return (new Cell(play.Here.row, play.Here.col), (MathF.Round(facing.X), MathF.Round(facing.Z)));
    }

    private sealed class EdgeWatch : WorldSystem
    {
        public List<(long Tick, string Edge)> Edges { get; } = [];

        public override TickPhase Phase => TickPhase.Late;

        public override void Tick()
        {
            foreach (var key in new[] { Key.D, Key.W, Key.S })
            {
                var edge = Input.Pressed(key) ? "down" : Input.Released(key) ? "up" : null;
                if (edge is not null)
                {
                    Edges.Add((Time.Frame, $"{key} {edge}"));
                }
            }
        }
    }
}

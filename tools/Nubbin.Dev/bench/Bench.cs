using System.Diagnostics;
using Figure = (string Name, double Value);

namespace Nubbin.Dev;

/// <summary>Takes the measurements of one layout.</summary>
internal sealed class Bench(StageLayout layout, GameWindow window)
{
    private const int MeasuredTicks = 30 * World.TicksPerSecond;
    private const int WarmUpRounds = 6;
    private const int MeasuredFrames = 60;
    private const int FramesForPeak = 180;
    private const int EarlyChanges = 5;
    private const int LateChanges = 50;
    private const double Megabyte = 1024 * 1024;

    private readonly FramePainter painter = new(window);

    /// <summary>The first stage of a run also pays for reading the models and compiling the code.</summary>
    public IEnumerable<Figure> Building()
    {
        var world = new GameLauncher { Scene = SceneNames.Landing, Level = layout.Level }.Launch();
        world.TickSeconds(1);
        StageManager.Required.Select(layout.Section, Math.Max(0, layout.LocalStage));
        void Build() => world.Scenes.Open(layout.Scene, () => StageBuilder.Build(layout));

        yield return ("first_stage_build_ms", Milliseconds(Build));
        yield return ("stage_build_ms", TypicalTime(Build));
    }

    public IEnumerable<Figure> Simulation()
    {
        using var play = Play.Stage(layout);
        var world = play.World;
        for (var round = 0; round < WarmUpRounds; round++)
        {
            Pace(world);
        }

        play.Settle();
        yield return ("alloc_idle", Allocated(() => world.Tick(MeasuredTicks)) / MeasuredTicks);
        yield return ("alloc_walk", Allocated(() => Pace(world)) / MeasuredTicks);
        yield return ("sim_speed", MeasuredTicks * Time.UnscaledDelta * 1000 / TypicalTime(() => Pace(world)));
    }

    public IEnumerable<Figure> Frames()
    {
        using var play = Play.Stage(layout);
        play.Wait(seconds: 4);
        ReferenceFrame reference = new(window.Gpu);
        foreach (var level in (GraphicLevel[])[GraphicLevel.Low, GraphicLevel.High])
        {
            var name = level.ToString().ToLowerInvariant();
            GraphicManager.Required.SetLevel(level);

            // Taken in turns, so that whatever else the machine is doing weighs on both alike.
            var pairs = Enumerable.Range(0, 2 * MeasuredFrames)
                .Select(_ => (Reference: FrameTime(reference.Draw), Game: FrameTime(() => Frame(play.World))))
                .ToList()[MeasuredFrames..];
            var (yardstick, game) =
                (Median([.. pairs.Select(pair => pair.Reference)]), Median([.. pairs.Select(pair => pair.Game)]));
            yield return ($"reference_{name}_ms", yardstick);
            yield return ($"frame_{name}_ms", game);
            yield return ($"frame_{name}", game / yardstick);
            foreach (var pass in Passes(play.World))
            {
                yield return ($"pass_{name}_{pass.Name}_ms", pass.Value);
            }
        }

        yield return ("draw_calls", window.Gpu.DrawCalls);
    }

    /// <summary>
    /// What each pass of a frame takes on its own, in the order in which they are drawn. Every pass waits for the one
    /// before it, so they add up to more than a frame.
    /// </summary>
    private List<Figure> Passes(World world)
    {
        PassClock clock = new();
        window.Gpu.Clock = clock;
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            world.Tick();
            clock.Start(window.Gpu);
            painter.Paint(world);
        }

        window.Gpu.Clock = null;
        return [.. clock.Totals.Select(pass => (pass.Key, pass.Value / MeasuredFrames))];
    }

    /// <summary>
    /// Frames from a new game's title through the opening and the first tutorial into the village, where model after
    /// model, text and picture is met for the first time. Every few ticks are drawn, and a frame's time is that of
    /// drawing it and of the ticks before it. The frame that follows a closed curtain or a change of scene is left out:
    /// until it comes, the player sees a still picture.
    /// </summary>
    public IEnumerable<Figure> FirstSights()
    {
        const int TicksPerFrame = 6;
        using var preparing = PictureRaster.PrepareAll();
        List<double> frames = [];
        var (ticks, ticking, lastSeen) = (0, 0.0, "");
        new Playthrough(_ => { }, play => play.Advance = () =>
        {
            ticking += Milliseconds(play.World.Tick);
            if (++ticks % TicksPerFrame != 0)
            {
                return;
            }

            var frame = ticking + FrameTime(() => painter.Paint(play.World));
            var seen = Cloud.Instance is { Panel.Alpha: >= 1 } ? "" : Scenes.ActiveName;
            if (seen.Length > 0 && seen == lastSeen)
            {
                frames.Add(frame);
            }

            (ticking, lastSeen) = (0, seen);
        }).PlayOpening();

        var usual = Median([.. frames]);
        yield return ("opening_frame_ms", usual);
        yield return ("opening_stall_ms", frames.Max() - usual);
    }

    /// <summary>Figures that only the real program, started afresh, can give.</summary>
    public IEnumerable<Figure> Executable()
    {
        yield return ("first_frame_ms", TypicalTime(() => RunGame("--frames", "1")));
        var level = Stages.NameId(layout.Level);
        yield return ("peak_mb",
            RunGame("--frames", $"{FramesForPeak}", "--scene", layout.Scene, "--level", level) / Megabyte);
    }

    public IEnumerable<Figure> Growth()
    {
        var world = StageBuilder.Launcher(layout).Launch();
        double MemoryAfter(int changes)
        {
            for (var change = 0; change < changes; change++)
            {
                world.Scenes.Open(SceneNames.Loading);
                Frame(world);
                world.Scenes.Open(layout.Scene);
                world.TickSeconds(1);
                Frame(world);
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            return Environment.WorkingSet;
        }

        var early = MemoryAfter(EarlyChanges);
        yield return ("growth_percent", 100 * ((MemoryAfter(LateChanges - EarlyChanges) / early) - 1));
    }

    /// <summary>Walks a small square over and over.</summary>
    private static void Pace(World world)
    {
        const int TicksPerSide = 15;
        var keyboard = world.Get<InputSystem>().Keyboard;
        ReadOnlySpan<Key> sides = [Key.W, Key.D, Key.S, Key.A];
        for (var side = 0; side < MeasuredTicks / TicksPerSide; side++)
        {
            keyboard.Set(sides[side % sides.Length], isDown: true);
            world.Tick(TicksPerSide);
            keyboard.ReleaseAll();
        }
    }

    /// <summary>Runs the game without a display until it stops, and returns the most memory that it held.</summary>
    private static long RunGame(params string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("nubbin-bench-");
        var start = GameExecutable.StartInfo([.. arguments, "--data", data.FullName]);
        (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        using var game = Process.Start(start)!;
        long peak = 0;
        while (!game.WaitForExit(milliseconds: 5))
        {
            peak = Math.Max(peak, PeakOf(game));
        }

        data.Delete(recursive: true);
        return game.ExitCode == 0
            ? peak
            : throw new InvalidOperationException($"The game ended with code {game.ExitCode}.");
    }

    private static long PeakOf(Process game)
    {
        try
        {
            game.Refresh();
            return game.PeakWorkingSet64;
        }
        catch (InvalidOperationException)
        {
            // It ended between the two calls.
            return 0;
        }
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double TypicalTime(Action work) =>
        Median([Milliseconds(work), Milliseconds(work), Milliseconds(work)]);

    private static double Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private void Frame(World world)
    {
        world.Tick();
        painter.Paint(world);
    }

    private double FrameTime(Action draw) => Milliseconds(() =>
    {
        draw();
        window.Gpu.Gl.Finish();
    });
}

using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// One load, put to the test in the real game: the walkthrough is played up to a moment, where the player lets go of
/// everything and holds Load; after the load, the walkthrough is played on from the step at which the checkpoint was
/// made. The board survives that load if the stage is cleared from there with nobody caught or fallen.
/// </summary>
public static class LoadTrial
{
    /// <summary>How long the load button is held at most, waiting for the hero to take orders again.</summary>
    private const float LongestHold = 6;

    /// <summary>
    /// What came of holding Load at a moment of the walk. <paramref name="Loaded"/> is false when no load came of it:
    /// no checkpoint yet, or play over. <paramref name="Failure"/> says how the walk went wrong after the load.
    /// </summary>
    public sealed record Outcome(int Tick, int Checkpoint, bool Loaded, string? Failure)
    {
        public bool IsLost => Loaded && Failure is not null;

        public override string ToString() =>
            string.Create(CultureInfo.InvariantCulture, $"a load held at {Tick / (float)World.TicksPerSecond:0.0} s")
            + (IsLost ? $": {Failure}" : "");
    }

    /// <summary>What the plain walk did: how many ticks it took, and at which step each checkpoint was made.</summary>
    public sealed record Survey(int Ticks, IReadOnlyList<int> CheckpointSteps, IReadOnlyList<string> SavedAt,
        string? Failure);

    /// <summary>Thrown out of a tick to stop the walk where it is.</summary>
    private sealed class Interruption : Exception;

    /// <summary>Plays the walk as it is, watching its checkpoints.</summary>
    public static Survey Walk(StageLayout layout, int seed = 0)
    {
        var walk = WalkOf(layout);
        using var play = Play.Stage(layout, seed);
        var ticks = 0;
        var inner = play.Advance;
        play.Advance = () =>
        {
            inner();
            ticks++;
        };
        Watch watch = new(play);
        try
        {
            Walkthrough.Run(play, walk, _ => watch.Step++);
            return new(ticks, watch.CheckpointSteps, watch.SavedAt,
                WalkResult.IsRecorded(layout) ? null : "the steps are done, but the stage is not cleared");
        }
        catch (PlayException failure)
        {
            return new(ticks, watch.CheckpointSteps, watch.SavedAt, failure.Message);
        }
    }

    /// <summary>Plays the walk up to the tick, loads there, and plays on from the checkpoint's step.</summary>
    public static Outcome Try(StageLayout layout, int tick, int seed = 0)
    {
        var walk = WalkOf(layout);
        using var play = Play.Stage(layout, seed);
        var ticks = 0;
        var inner = play.Advance;
        play.Advance = () =>
        {
            inner();
            if (++ticks == tick)
            {
                throw new Interruption();
            }
        };
        Watch watch = new(play);
        try
        {
            Walkthrough.Run(play, walk, _ => watch.Step++);
            return new(tick, watch.CheckpointSteps.Count - 1, false, null);
        }
        catch (Interruption)
        {
            play.Advance = inner;
        }

        var checkpoint = watch.CheckpointSteps.Count - 1;
        try
        {
            if (!HoldLoad(play, watch))
            {
                return new(tick, checkpoint, false, null);
            }

            checkpoint = watch.CheckpointSteps.Count - 1;
            var from = watch.CheckpointSteps[^1];
            play.Minding(() => TakeBack(play, watch.Controlled[^1]));
            Walkthrough.Run(play, walk, from: from);
            return new(tick, checkpoint, true,
                WalkResult.IsRecorded(layout) ? null : "the steps are done, but the stage is not cleared");
        }
        catch (PlayException failure)
        {
            return new(tick, checkpoint, true, failure.Message);
        }
    }

    /// <summary>Lets go of everything and holds Load until the load comes. False if none comes.</summary>
    private static bool HoldLoad(Play play, Watch watch)
    {
        play.Hands.Lean(Vector2.Zero);
        foreach (var button in Enum.GetValues<Button>())
        {
            play.Hands.Set(button, false);
        }

        play.Tick(2);
        if (play.IsCleared)
        {
            return false;
        }

        play.Hands.Set(Button.Load, true);
        var deadline = Time.Frame + (int)(LongestHold * World.TicksPerSecond);
        while (!watch.HasLoaded && Time.Frame < deadline && !play.IsCleared)
        {
            play.Tick();
        }

        play.Hands.Set(Button.Load, false);
        play.Tick();
        return watch.HasLoaded;
    }

    /// <summary>Swaps back to whoever was under control when the checkpoint was made, as the walk expects.</summary>
    private static void TakeBack(Play play, string controlled)
    {
        if (play.Settle().Hero.Owner.Name != controlled)
        {
            play.Swap();
        }
    }

    private static Line WalkOf(StageLayout layout) =>
        layout.Statement("walk") ?? throw layout.File.Error("expected a walk");

    /// <summary>Follows the steps, the checkpoints and the loads of one play.</summary>
    private sealed class Watch
    {
        private readonly List<int> checkpointSteps = [0];
        private readonly List<string> savedAt = ["the start"];
        private readonly List<string> controlled;

        public Watch(Play play)
        {
            controlled = [play.Hero.Owner.Name];
            play.Game.OnSave += () =>
            {
                checkpointSteps.Add(Step);
                savedAt.Add(play.Game.newPlayerClass?.curPlayerNode?.ToString() ?? "somewhere");
                controlled.Add(play.Game.newPlayerClass?.Owner.Name ?? "");
            };
            play.Game.OnLoad += () => HasLoaded = true;
        }

        public int Step { get; set; }

        public bool HasLoaded { get; private set; }

        /// <summary>The step during which each checkpoint was made, the start's first.</summary>
        public List<int> CheckpointSteps => checkpointSteps;

        /// <summary>Who was under control when each was made.</summary>
        public List<string> Controlled => controlled;

        /// <summary>Where each was made.</summary>
        public List<string> SavedAt => savedAt;
    }
}

using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// One load, put to the test in the real game: the walkthrough is played up to a moment, where the player lets go of
/// everything and holds Load; after the load he may stand still for a while, and then the walkthrough is played on
/// from the step at which the checkpoint was made. The board survives that load if the stage is cleared from there
/// with nobody caught or fallen, and no load ever comes again before the player has pressed something.
/// </summary>
public static class LoadTrial
{
    /// <summary>How long the load button is held at most, waiting for the hero to take orders again.</summary>
    private const float LongestHold = 6;

    private const string NotCleared = "the steps are done, but the stage is not cleared";

    /// <summary>What the player does at a moment of the walk: holds Load, and then stands still for a while.</summary>
    public readonly record struct Moment(int Tick, int Wait);

    /// <summary>
    /// What came of holding Load at a moment of the walk. <paramref name="Loaded"/> is false when no load came of it:
    /// no checkpoint yet, or play over. <paramref name="Failure"/> says how the walk went wrong after the load.
    /// </summary>
    /// <param name="Board">The board just after the load.</param>
    /// <param name="Kept">The cells that the load left otherwise than they were at the checkpoint.</param>
    /// <param name="Way">
    /// The way on played after the load: 0 for the walk's own, n for the layout's nth, -1 for the walk after the plates
    /// were set back (see <see cref="WayOn"/>).
    /// </param>
    /// <param name="Before">What play did before the load, when it was not the walk.</param>
    public sealed record Outcome(Moment At, int Checkpoint, bool Loaded, string? Failure, string Board = "",
        string Kept = "", int Way = 0, string Before = "")
    {
        public bool IsLost => Loaded && Failure is not null;

        public override string ToString() =>
            (Before is "" ? "" : $"{Before}, then ")
            + string.Create(CultureInfo.InvariantCulture,
                $"a load held at {At.Tick / (float)World.TicksPerSecond:0.0} s")
            + (At.Wait > 0 ? string.Create(CultureInfo.InvariantCulture, $", then {At.Wait} s still") : "")
            + (IsLost ? $": {Failure}" : "");
    }

    /// <summary>
    /// What the plain walk did: how many ticks and steps it took, at which step each checkpoint was made, and which
    /// of the board's pieces a load does not take back.
    /// </summary>
    /// <param name="Controlled">Who was under control as each step began.</param>
    public sealed record Survey(int Ticks, IReadOnlyList<int> CheckpointSteps, IReadOnlyList<string> SavedAt,
        string? Failure, int Steps = 0, IReadOnlyList<Spot>? Kept = null, IReadOnlyList<string>? Controlled = null)
    {
        public IReadOnlyList<Spot> KeptPieces => Kept ?? [];
    }

    /// <summary>Thrown out of a tick to stop the walk where it is.</summary>
    internal sealed class Interruption : Exception;

    /// <summary>Plays the walk as it is, watching its checkpoints.</summary>
    public static Survey Walk(StageLayout layout, int seed = 0)
    {
        using var play = Play.Stage(layout, seed);
        Watch watch = new(play, stopAt: null);
        List<string> controlled = [play.Hero.Owner.Name];
        try
        {
            Walkthrough.Run(play, WalkOf(layout), _ =>
            {
                watch.Step++;
                controlled.Add(play.Game.newPlayerClass?.Owner.Name ?? "");
            });
            return new(watch.Ticks, watch.CheckpointSteps, watch.SavedAt,
                watch.Relapse ?? (WalkResult.IsRecorded(layout) ? null : NotCleared), watch.Step,
                KeptPieces(play.Built), controlled);
        }
        catch (PlayException failure)
        {
            return new(watch.Ticks, watch.CheckpointSteps, watch.SavedAt, failure.Message, watch.Step);
        }
    }

    /// <summary>
    /// Tries the load at the moment with the walk's own way on, and where that is lost, with each of the layout's
    /// other ways on in turn (see <see cref="WaysOn"/>): the first that clears the stage saves the load.
    /// </summary>
    public static Outcome TryEveryWay(StageLayout layout, Moment at, int seed = 0) =>
        EveryWay(layout, way => Try(layout, at, seed, way: way));

    /// <summary>
    /// Tries a load after play led up to it otherwise than by the walk (see <see cref="After"/>), with the walk's own
    /// way on and then each of the layout's others, as <see cref="TryEveryWay"/> does.
    /// </summary>
    /// <param name="walkFrom">
    /// The step from which the walk plays on if it is lost from the checkpoint's: where a checkpoint came off the
    /// walk at a save point that the walk uses later, the step at which the walk itself comes to it.
    /// </param>
    /// <param name="controlled">
    /// Who the walk has under control as each step begins: a walk played on from a step with the other hero under
    /// control swaps first, as a player would who saved with the other.
    /// </param>
    public static Outcome TryEveryWayAfter(StageLayout layout, Action<Play, Watch> leadUp, string before,
        int seed = 0, int? walkFrom = null, IReadOnlyList<string>? controlled = null)
    {
        var outcome = After(layout, leadUp, before, seed, controlled: controlled);
        if (outcome.IsLost && walkFrom is { } from)
        {
            var fromSavePoint = After(layout, leadUp, before, seed, from: from, controlled: controlled);
            outcome = fromSavePoint.IsLost ? outcome : fromSavePoint;
        }

        return EveryWay(layout, outcome, way => After(layout, leadUp, before, seed, way, controlled: controlled));
    }

    private static Outcome EveryWay(StageLayout layout, Func<WayOn?, Outcome> attempt) =>
        EveryWay(layout, attempt(null), way => attempt(way));

    /// <summary>
    /// The outcome of the walk's way on, or if that is lost, of the first other that clears: the walk after the
    /// plates are set back to their colours at the checkpoint, and then the layout's ways under <c>resume</c>.
    /// </summary>
    private static Outcome EveryWay(StageLayout layout, Outcome walked, Func<WayOn, Outcome> other)
    {
        IEnumerable<WayOn> others = layout.SpotsOf('c').Any() ? [WayOn.PlatesSetBack] : [];
        return walked.IsLost
            ? others.Concat(WaysOn(layout).Select((way, index) => new WayOn(index + 1, way)))
                .Select(other).FirstOrDefault(tried => !tried.IsLost) ?? walked
            : walked;
    }

    /// <summary>
    /// A way on after a load other than the walk from its checkpoint: the layout's nth way under <c>resume</c>, or
    /// the walk after every colour plate has been trodden back to the colour that it showed at the checkpoint, as a
    /// player does who remembers it.
    /// </summary>
    public sealed record WayOn(int Index, Line? Steps = null)
    {
        public static WayOn PlatesSetBack { get; } = new(-1);
    }

    /// <summary>
    /// The layout's other ways on after a load, each a <c>way</c> under <c>resume</c> whose steps are played from
    /// the moment the load is done, in place of the walk from its checkpoint. A load keeps plates, sums and erasers,
    /// so the walk, replayed as it was, may tread them again where a player who sees the board would not.
    /// </summary>
    public static IEnumerable<Line> WaysOn(StageLayout layout) =>
        layout.Statement("resume")?.Children.Select(way => way.Head == "way" ? way : throw way.Unexpected("way"))
        ?? [];

    /// <summary>Plays the walk to the moment, loads, stands still, and plays on from the checkpoint's step.</summary>
    /// <param name="host">Is given the play before the walk begins, and may change how its ticks run.</param>
    /// <param name="way">A way on to play after the load in place of the walk, and its place among them.</param>
    public static Outcome Try(StageLayout layout, Moment at, int seed = 0, Action<Play>? host = null,
        WayOn? way = null)
    {
        using var play = Play.Stage(layout, seed);
        host?.Invoke(play);
        Watch watch = new(play, stopAt: at.Tick);
        try
        {
            Walkthrough.Run(play, WalkOf(layout), _ => watch.Step++);
            return new(at, watch.CheckpointSteps.Count - 1, false, null);
        }
        catch (Interruption)
        {
            watch.Release();
        }

        return LoadAndPlayOn(layout, play, watch, at, way);
    }

    /// <summary>
    /// Leads play up to a load by moves of the caller's, and then loads and plays on from the checkpoint as
    /// <see cref="Try"/> does. A lead-up that cannot be played brings no load.
    /// </summary>
    /// <param name="before">What the lead-up did, as the outcome tells it.</param>
    /// <param name="from">The step from which the walk plays on, if not the checkpoint's.</param>
    /// <param name="controlled">Who the walk has under control as each step begins, if he is to be swapped to.</param>
    public static Outcome After(StageLayout layout, Action<Play, Watch> leadUp, string before, int seed = 0,
        WayOn? way = null, int? from = null, IReadOnlyList<string>? controlled = null)
    {
        using var play = Play.Stage(layout, seed);
        Watch watch = new(play, stopAt: null);
        try
        {
            leadUp(play, watch);
        }
        catch (Exception failure) when (failure is PlayException or Interruption)
        {
            return new(new(watch.Ticks, 0), watch.CheckpointSteps.Count - 1, false, null, Before: before);
        }

        watch.Release();
        return LoadAndPlayOn(layout, play, watch, new(watch.Ticks, 0), way, from, controlled) with { Before = before };
    }

    private static Outcome LoadAndPlayOn(StageLayout layout, Play play, Watch watch, Moment at,
        WayOn? way, int? from = null, IReadOnlyList<string>? controlled = null)
    {
        var checkpoint = watch.CheckpointSteps.Count - 1;
        var (board, kept) = ("", "");
        try
        {
            if (!HoldLoad(play, watch))
            {
                return new(at, checkpoint, false, null);
            }

            checkpoint = watch.CheckpointSteps.Count - 1;
            board = BoardPrinter.Print(GridManager.Required);
            kept = Changes(watch.Boards[^1], Marks());
            StandStill(play, watch, at.Wait);
            play.Minding(() => ExpectControl(play, watch.Controlled[^1]));
            if (way?.Steps is { } steps)
            {
                Walkthrough.Run(play, steps);
            }
            else
            {
                if (way == WayOn.PlatesSetBack)
                {
                    play.Minding(() => SetPlatesBack(play, watch.Plates[^1]));
                }

                var step = from ?? watch.CheckpointSteps[^1];
                if (controlled is not null && step < controlled.Count && play.Hero.Owner.Name != controlled[step]
                    && play.CanSwap)
                {
                    play.Swap();
                }

                Walkthrough.Run(play, WalkOf(layout), from: step);
            }

            var failure = watch.Relapse ?? (WalkResult.IsRecorded(layout) ? null : NotCleared);
            return new(at, checkpoint, true, failure, board, kept, way?.Index ?? 0);
        }
        catch (PlayException failure)
        {
            return new(at, checkpoint, true, watch.Relapse ?? failure.Message, board, kept, way?.Index ?? 0);
        }
    }

    /// <summary>The spots whose pieces keep, through a load, what the heroes did to them since it was made.</summary>
    public static IReadOnlyList<Spot> KeptPieces(BuiltBoard built) =>
        [.. built.Layout.Spots.Where(spot => built.Find<IKeptThroughLoad>(spot) is not null)];

    /// <summary>The colour that each plate shows, by its cell.</summary>
    private static List<(int Row, int Col, BoardColor Color)> Plates() =>
        [.. GridManager.Required.nodes.Cast<Node>().Select(cell => (cell, plate: Play.ColorPlateAt(cell)))
            .Where(pair => pair.plate is not null).Select(pair => (pair.cell.row, pair.cell.col, pair.plate!.Color))];

    private static void SetPlatesBack(Play play, List<(int Row, int Col, BoardColor Color)> plates)
    {
        foreach (var (row, col, color) in plates)
        {
            if (Play.ColorPlateAt(play.Cell(row, col))?.Color != color)
            {
                play.Tread(play.Cell(row, col), color);
            }
        }
    }

    /// <summary>Lets go of everything and holds Load until the load comes. False if none comes.</summary>
    private static bool HoldLoad(Play play, Watch watch)
    {
        LetGo(play);
        play.Tick(2);
        if (play.IsCleared)
        {
            return false;
        }

        play.Hands.Set(Button.Load, true);
        var deadline = Time.Frame + (int)(LongestHold * World.TicksPerSecond);
        while (watch.Loads == 0 && Time.Frame < deadline && !play.IsCleared)
        {
            play.Tick();
        }

        play.Hands.Set(Button.Load, false);
        play.Tick();
        return watch.Loads > 0;
    }

    /// <summary>
    /// Touches nothing for a while after the load, and for as long again as it takes whoever falls meanwhile to be put
    /// back. That is the board's doing: the load that puts him back comes with nothing pressed since the last, and
    /// <see cref="Watch"/> counts the trial as lost.
    /// </summary>
    private static void StandStill(Play play, Watch watch, int seconds)
    {
        if (seconds <= 0)
        {
            return;
        }

        play.Settle();
        var still = Time.Frame + (seconds * World.TicksPerSecond);
        var deadline = still + (int)(LongestHold * World.TicksPerSecond);
        while ((Time.Frame < still || Play.IsAnyoneDown) && Time.Frame < deadline && watch.Relapse is null
               && !play.IsCleared)
        {
            play.Tick();
        }

        if (watch.Relapse is { } relapse)
        {
            throw new PlayException(relapse);
        }
    }

    /// <summary>
    /// What is on each cell, row by row, and the colour that a plate shows, but for the heroes, who walk on while a
    /// save is made.
    /// </summary>
    internal static string[,] Marks()
    {
        var grid = GridManager.Required;
        var marks = new string[grid.numOfRows, grid.numOfColumns];
        foreach (var cell in grid.nodes)
        {
            char[] signs = [cell.character is NodeCharacter.Player or NodeCharacter.Tuftle ? ' '
                : MarkSigns.Of(cell.character), MarkSigns.Of(cell.trigger), MarkSigns.Of(cell.button),
                GroundRules.Of(cell.type).Symbol];
            marks[cell.row, cell.col] = new string([.. signs.Where(sign => sign != ' ')])
                + (Play.ColorPlateAt(cell)?.Color.ToString() ?? "");
        }

        return marks;
    }

    private static string Changes(string[,] before, string[,] after) => string.Join(", ",
        from row in Enumerable.Range(0, before.GetLength(0))
        from col in Enumerable.Range(0, before.GetLength(1))
        where before[row, col] != after[row, col]
        select string.Create(CultureInfo.InvariantCulture, $"{row},{col} {before[row, col]} to {after[row, col]}"));

    internal static void LetGo(Play play)
    {
        play.Hands.Lean(Vector2.Zero);
        foreach (var button in Enum.GetValues<Button>())
        {
            play.Hands.Set(button, false);
        }
    }

    /// <summary>The load must have given control back to whoever had it when the checkpoint was made.</summary>
    private static void ExpectControl(Play play, string controlled)
    {
        if (play.Settle().Hero.Owner.Name is var now && now != controlled)
        {
            throw new PlayException($"the load left {now} under control, not {controlled}");
        }
    }

    internal static Line WalkOf(StageLayout layout) =>
        layout.Statement("walk") ?? throw layout.File.Error("expected a walk");

    /// <summary>
    /// Follows the ticks, the steps, the checkpoints, the loads and the presses of one play, and stops it at a tick if
    /// asked to.
    /// </summary>
    public sealed class Watch
    {
        private readonly List<string> controlled;
        private int? stopAt;
        private int? stopAtCheckpoint;
        private bool pressedSinceLoad = true;
        private bool isSaving;

        public Watch(Play play, int? stopAt)
        {
            this.stopAt = stopAt;
            controlled = [play.Hero.Owner.Name];
            play.Game.OnSave += () =>
            {
                CheckpointSteps.Add(Step);
                SavedAt.Add(play.Game.newPlayerClass?.curPlayerNode?.ToString() ?? "somewhere");
                Boards.Add(Marks());
                Plates.Add(LoadTrial.Plates());
                isSaving = true;
                controlled.Add(play.Game.newPlayerClass?.Owner.Name ?? "");
            };
            play.Game.OnLoad += Loaded;
            var keys = play.World.Get<InputSystem>().Keyboard;
            var inner = play.Advance;
            play.Advance = () =>
            {
                inner();
                pressedSinceLoad |= keys.AnyPressed;
                if (isSaving)
                {
                    // The board as the save left it, its save point used up.
                    (isSaving, Boards[^1], Plates[^1]) = (false, Marks(), LoadTrial.Plates());
                }

                if (++Ticks == this.stopAt || CheckpointSteps.Count - 1 == stopAtCheckpoint)
                {
                    stopAtCheckpoint = null;
                    throw new Interruption();
                }
            };
        }

        public int Step { get; set; }

        public int Ticks { get; private set; }

        /// <summary>The loads since the watch was released, or since the play began.</summary>
        public int Loads { get; private set; }

        /// <summary>Why the play is lost, if a load came again with nothing pressed since the last one.</summary>
        public string? Relapse { get; private set; }

        /// <summary>The step during which each checkpoint was made, the start's first.</summary>
        public List<int> CheckpointSteps { get; } = [0];

        /// <summary>What stood on each cell when each was made.</summary>
        public List<string[,]> Boards { get; } = [Marks()];

        /// <summary>The colour that each plate showed when each was made.</summary>
        public List<List<(int Row, int Col, BoardColor Color)>> Plates { get; } = [LoadTrial.Plates()];

        /// <summary>Who was under control when each was made.</summary>
        public List<string> Controlled => controlled;

        /// <summary>Where each was made.</summary>
        public List<string> SavedAt { get; } = ["the start"];

        /// <summary>Lets the play tick on past the stop, counting the loads from here.</summary>
        public void Release() => (stopAt, stopAtCheckpoint, Loads) = (null, null, 0);

        /// <summary>Stops the play in the tick in which the checkpoint of that number (the start's 0) comes.</summary>
        public void StopAtCheckpoint(int checkpoint) => stopAtCheckpoint = checkpoint;

        private void Loaded()
        {
            Relapse ??= pressedSinceLoad ? null : string.Create(CultureInfo.InvariantCulture,
                $"{Ticks / (float)World.TicksPerSecond:0.0} s in, a load came again with nothing pressed since");
            pressedSinceLoad = false;
            Loads++;
        }
    }
}

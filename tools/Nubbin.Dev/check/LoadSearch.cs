using System.Globalization;
using System.Text;

namespace Nubbin.Dev;

/// <summary>
/// The loads that a player can bring about off the walk. A load puts everything back as it was at the checkpoint but
/// the pieces that keep what the heroes did to them (<see cref="IKeptThroughLoad"/>), and what those open or shut; so
/// the board after any play and a load is fixed by the checkpoint and by the state of those pieces. From each moment
/// between two of the walk's steps, from its checkpoint to the next, the search tries the player's own moves in the
/// real game, breadth first: stepping on each kept piece that he can walk to, swapping, and walking into a save point
/// that is still there. States are told apart by the board's marks, the sum, who is under control and which kept
/// pieces and save points he can reach; each state of the kept pieces that the walk itself never left is loaded, and
/// the walk (or one of the layout's ways on) must still clear the stage from its checkpoint. A save point walked into
/// with the kept pieces spoilt is so a refusal of that save point.
/// </summary>
/// <remarks>
/// The search is bounded: at most <see cref="Depth"/> moves off the walk, at most <see cref="StateLimit"/> states
/// played from each checkpoint, and between two moves the player waits only as long as the game makes him. A layout
/// with no kept piece needs no search: a load after any play leaves it as at the checkpoint, which the walk's own loads
/// try.
/// </remarks>
public static class LoadSearch
{
    /// <summary>The most moves off the walk that are played one after another.</summary>
    public const int Depth = 3;

    /// <summary>The most states played from one checkpoint.</summary>
    public const int StateLimit = 200;

    /// <summary>The states played side by side.</summary>
    private const int Breadth = 4;

    public enum MoveKind
    {
        /// <summary>Steps onto a kept piece, or off it and back on.</summary>
        Tread,

        Swap,

        /// <summary>Walks into a save point.</summary>
        Save,
    }

    /// <summary>A move of the player's own, off the walk.</summary>
    /// <param name="WalkStep">Of a save, the step at which the walk makes its checkpoint there, if it does.</param>
    public readonly record struct Move(MoveKind Kind, int Row = 0, int Col = 0, int? WalkStep = null)
    {
        public override string ToString() => Kind switch
        {
            MoveKind.Tread => string.Create(CultureInfo.InvariantCulture, $"step on {Row},{Col}"),
            MoveKind.Swap => "swap",
            _ => string.Create(CultureInfo.InvariantCulture, $"save at {Row},{Col}"),
        };
    }

    /// <summary>
    /// What the search from one checkpoint found: how many states it played and how many moments of the walk it
    /// started from, how many states of the kept pieces it loaded, whether it stopped at its bound with states left,
    /// how many states could not be played (somebody fell or was caught on the way, or a move had no effect), and the
    /// loads that were lost.
    /// </summary>
    public sealed record Result(int Checkpoint, int States, int Moments, int KeptStates, bool IsBounded, int Unplayable,
        IReadOnlyList<LoadTrial.Outcome> Lost)
    {
        /// <summary>What was searched, and within which bounds.</summary>
        public string Summary =>
            string.Create(CultureInfo.InvariantCulture,
                $"searched {States} of at most {StateLimit} states, up to {Depth} moves from each of {Moments} moments,"
                + $" {KeptStates} kept states loaded")
            + (IsBounded ? ", cut short by the bound" : "")
            + (Unplayable > 0 ? string.Create(CultureInfo.InvariantCulture, $", {Unplayable} unplayable") : "");
    }

    /// <summary>A state to play: the walk up to a moment, and the moves made there.</summary>
    private sealed record Lead(int Moment, IReadOnlyList<Move> Moves)
    {
        public string Told(int checkpoint, int steps) =>
            (Moment < 0 ? checkpoint == 0 ? "at the start" : $"as checkpoint {checkpoint} is made"
                : $"after {Moment} of {steps} steps of the walk")
            + (Moves is [] ? "" : ": " + string.Join(", ", Moves));
    }

    /// <summary>What a played state looks like, and the moves that it offers.</summary>
    private sealed record Probe(string State, string Kept, IReadOnlyList<Move> Moves);

    /// <summary>The stage cleared: nothing is left to search or to load.</summary>
    private static readonly Probe Cleared = new("cleared", "cleared", []);

    /// <summary>Searches from each checkpoint of a surveyed walk. None for a layout with no kept piece.</summary>
    public static IReadOnlyList<Result> All(StageLayout layout, LoadTrial.Survey survey, int seed = 0) =>
        survey.Failure is not null || survey.KeptPieces is [] ? []
            : [.. survey.CheckpointSteps.Select((_, checkpoint) => From(layout, survey, checkpoint, seed))];

    /// <summary>Searches from one checkpoint of the walk.</summary>
    public static Result From(StageLayout layout, LoadTrial.Survey survey, int checkpoint, int seed = 0)
    {
        var moments = Moments(survey, checkpoint).ToList();
        List<Lead> level = [.. moments.Select(moment => new Lead(moment, []))];
        HashSet<string> states = new(StringComparer.Ordinal);
        HashSet<string> keptStates = new(StringComparer.Ordinal);
        List<LoadTrial.Outcome> lost = [];
        var (played, unplayable, loaded, isBounded) = (0, 0, 0, false);
        while (level is not [] && !isBounded)
        {
            var batch = level.Take(StateLimit - played).ToList();
            played += batch.Count;
            isBounded = batch.Count < level.Count;
            var probes = batch.AsParallel().AsOrdered().WithDegreeOfParallelism(Breadth)
                .Select(lead => Played(layout, survey, checkpoint, lead, seed)).ToList();
            List<Lead> next = [];
            List<Lead> toLoad = [];
            foreach (var (lead, probe) in batch.Zip(probes))
            {
                if (probe is null)
                {
                    unplayable++;
                    continue;
                }

                if (!states.Add(probe.State))
                {
                    continue;
                }

                // The walk's own moments are loaded along the walk already; a state of its kept pieces that the
                // walk never left is a new board to load.
                if (keptStates.Add(probe.Kept) && lead.Moves is not [])
                {
                    toLoad.Add(lead);
                }

                if (lead.Moves.Count < Depth)
                {
                    next.AddRange(probe.Moves.Select(move => lead with { Moves = [.. lead.Moves, move] }));
                }
            }

            loaded += toLoad.Count;
            lost.AddRange(toLoad.AsParallel().AsOrdered().WithDegreeOfParallelism(Breadth)
                .Select(lead => LoadTrial.TryEveryWayAfter(layout, (play, watch) =>
                    LeadUp(layout, checkpoint, lead, play, watch), lead.Told(checkpoint, survey.Steps), seed,
                    lead.Moves.LastOrDefault(move => move.Kind == MoveKind.Save).WalkStep, survey.Controlled))
                .Where(outcome => outcome.IsLost));
            level = next;
            isBounded |= played == StateLimit && level is not [];
        }

        return new(checkpoint, played, moments.Count, loaded, isBounded, unplayable, lost);
    }

    /// <summary>
    /// The moments of the walk from which the search sets out: as the checkpoint is made (at the start, before any
    /// step), and after each step from then until the step that makes the next.
    /// </summary>
    private static IEnumerable<int> Moments(LoadTrial.Survey survey, int checkpoint)
    {
        var first = survey.CheckpointSteps[checkpoint] + 1;
        var last = checkpoint + 1 < survey.CheckpointSteps.Count ? survey.CheckpointSteps[checkpoint + 1]
            : survey.Steps - 1;
        return [-1, .. Enumerable.Range(first, Math.Max(0, last - first + 1))];
    }

    /// <summary>Plays a state and looks at it. Null if it cannot be played.</summary>
    private static Probe? Played(StageLayout layout, LoadTrial.Survey survey, int checkpoint, Lead lead, int seed)
    {
        using var play = Play.Stage(layout, seed);
        LoadTrial.Watch watch = new(play, stopAt: null);
        try
        {
            LeadUp(layout, checkpoint, lead, play, watch);
            return play.IsCleared ? Cleared : Look(play, survey, watch.CheckpointSteps.Count);
        }
        catch (Exception failure) when (failure is PlayException or LoadTrial.Interruption)
        {
            return null;
        }
    }

    /// <summary>Plays the walk to the moment, and the moves.</summary>
    private static void LeadUp(StageLayout layout, int checkpoint, Lead lead, Play play, LoadTrial.Watch watch)
    {
        var walk = LoadTrial.WalkOf(layout);
        if (lead.Moment >= 0)
        {
            Walkthrough.Run(play, walk, _ => watch.Step++, steps: lead.Moment);
        }
        else if (checkpoint > 0)
        {
            watch.StopAtCheckpoint(checkpoint);
            try
            {
                Walkthrough.Run(play, walk, _ => watch.Step++);
                throw new PlayException("the walk made no such checkpoint");
            }
            catch (LoadTrial.Interruption)
            {
                watch.Release();
            }

            LoadTrial.LetGo(play);
        }

        play.Minding(() =>
        {
            play.Settle();
            foreach (var move in lead.Moves)
            {
                Make(play, move);
            }
        });
        if (watch.Relapse is { } relapse)
        {
            throw new PlayException(relapse);
        }
    }

    private static void Make(Play play, Move move)
    {
        switch (move.Kind)
        {
            case MoveKind.Tread:
                play.StepOn(play.Cell(move.Row, move.Col));
                break;
            case MoveKind.Swap:
                play.Swap();
                break;
            default:
                play.Go(play.Cell(move.Row, move.Col));
                break;
        }
    }

    /// <summary>The state as the search tells states apart, the state of the kept pieces, and the moves on.</summary>
    private static Probe Look(Play play, LoadTrial.Survey survey, int checkpoints)
    {
        var grid = GridManager.Required;
        var built = play.Built;
        StringBuilder board = new();
        foreach (var cell in grid.nodes)
        {
            board.Append(MarkSigns.Of(cell.trigger)).Append(MarkSigns.Of(cell.button))
                .Append(GroundRules.Of(cell.type).Symbol)
                .Append(cell.character == NodeCharacter.Box ? 'b' : ' ');
        }

        var sum = CalculateDisplay.Instance is { } panel
            ? string.Join(',', panel._termText.Select(text => text.Text)) + $"|{panel.Order}"
            : "";
        var kept = string.Join(' ', survey.KeptPieces.Select(spot =>
            $"{spot.Cell}:{built.Find<ColorBoard>(spot)?.Color}"
            + (built.Find<ErasePropertyButton>(spot) is { IsUsed: true } ? "used" : "")));
        List<Move> moves = [];
        foreach (var spot in survey.KeptPieces)
        {
            var cell = play.Cell(spot.Cell.Row, spot.Cell.Col);
            if (built.Find<ErasePropertyButton>(spot) is not { IsUsed: true } && play.CanReach(cell))
            {
                moves.Add(new(MoveKind.Tread, cell.row, cell.col));
            }
        }

        foreach (var spot in built.Layout.SpotsOf('s'))
        {
            var cell = play.Cell(spot.Cell.Row, spot.Cell.Col);
            if (built.Find<SavePoint>(spot) is { scroll.IsTaken: false } && play.CanReach(cell))
            {
                var walked = survey.SavedAt.ToList().IndexOf(cell.ToString());
                moves.Add(new(MoveKind.Save, cell.row, cell.col, walked < 0 ? null : survey.CheckpointSteps[walked]));
            }
        }

        if (play.CanSwap)
        {
            moves.Add(new(MoveKind.Swap));
        }

        var hero = play.Hero.Owner.Name;
        var reach = string.Join(' ', moves);
        return new($"{checkpoints}|{hero}|{board}|{sum}|{kept}|{reach}", $"{checkpoints}|{sum}|{kept}", moves);
    }
}

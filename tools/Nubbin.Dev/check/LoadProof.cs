using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// Whether a load can spoil a layout, tried in the real game: the plain walk is played once to find its length and its
/// checkpoints (the start, and each save point that it uses), and then a load is held at every moment of it, a
/// <see cref="Spacing"/> apart, each in a game of its own. After each load the walk plays on from its checkpoint, with
/// whatever the load kept (plates, erasers, their walls, the sum) as the game keeps it, and must clear the stage with
/// nobody caught or fallen. At every other moment a second game holds the load there too, and then stands still for
/// one of <see cref="Waits"/> before it plays on, so that creatures and timers run on alone. A load that leaves the
/// board where the walk cannot go on, or that is followed by another with nothing pressed between, refuses the layout.
/// </summary>
/// <remarks>
/// What this proves is bounded: the loads are those along the walk (its own detours and loads among them), not along
/// every way a player might go, and the way on after each is the walk's own, at once or after standing still. A
/// refusal is a state in which the walk, at least, is lost; a pass is a replayed clear from every load tried.
/// </remarks>
public sealed record LoadProof(
    StageLayout Layout, string? WalkFailure, IReadOnlyList<LoadProof.Checkpoint> Checkpoints,
    IReadOnlyList<string>? KeptPieces = null)
{
    /// <summary>The ticks between two loads tried: two seconds.</summary>
    public const int Spacing = 120;

    /// <summary>The seconds stood still after the loads that are followed by a wait, taken in turn.</summary>
    public static readonly int[] Waits = [5, 10, 20];

    /// <summary>A load is followed by a wait at one moment in this many.</summary>
    private const int StandEvery = 2;

    /// <summary>
    /// A checkpoint of the walk, and what came of the loads held while it was the one to go back to: how many came,
    /// how many of them stood still before playing on, how many boards (the marks on the cells) the loads left, how
    /// many cleared only by one of the layout's other ways on, and which were lost.
    /// </summary>
    /// <param name="Search">What the search off the walk found from here, if the board has kept pieces.</param>
    public sealed record Checkpoint(string Where, int Step, int Loads, int Stands, int Boards, int OtherWays,
        IReadOnlyList<LoadTrial.Outcome> Lost, LoadSearch.Result? Search = null)
    {
        public IEnumerable<LoadTrial.Outcome> AllLost => [.. Lost, .. Search?.Lost ?? []];
    }

    public bool IsProven =>
        WalkFailure is null && Checkpoints.All(point => !point.AllLost.Any()) && !Untried.Any();

    public int Loads => Checkpoints.Sum(point => point.Loads);

    /// <summary>Proves a layout, its loads tried side by side, and searches off its walk.</summary>
    public static LoadProof Of(StageLayout layout, int seed = 0, int spacing = Spacing)
    {
        var survey = LoadTrial.Walk(layout, seed);
        var outcomes = Moments(survey, spacing).AsParallel().AsOrdered()
            .Select(moment => LoadTrial.TryEveryWay(layout, moment, seed)).ToList();
        return Of(layout, survey, outcomes, LoadSearch.All(layout, survey, seed));
    }

    /// <summary>The moments at which to try a load on a walk that went so: none if the walk itself fails.</summary>
    public static IEnumerable<LoadTrial.Moment> Moments(LoadTrial.Survey survey, int spacing = Spacing)
    {
        if (survey.Failure is not null)
        {
            yield break;
        }

        for (var moment = 1; moment <= survey.Ticks / spacing; moment++)
        {
            yield return new(moment * spacing, 0);
            if (moment % StandEvery == 1)
            {
                yield return new(moment * spacing, Waits[moment / StandEvery % Waits.Length]);
            }
        }
    }

    /// <summary>
    /// The verdict on a layout from its walk, the outcomes of the loads at its moments and the searches from its
    /// checkpoints.
    /// </summary>
    public static LoadProof Of(StageLayout layout, LoadTrial.Survey survey, IReadOnlyList<LoadTrial.Outcome> outcomes,
        IReadOnlyList<LoadSearch.Result> searches)
    {
        if (survey.Failure is { } failure)
        {
            return new(layout, $"the walk itself fails: {failure}", []);
        }

        var checkpoints = survey.CheckpointSteps.Select((step, index) =>
        {
            var loads = outcomes.Where(outcome => outcome.Loaded && outcome.Checkpoint == index).ToList();
            return new Checkpoint(survey.SavedAt[index], step, loads.Count, loads.Count(load => load.At.Wait > 0),
                loads.Select(load => load.Board).Distinct(StringComparer.Ordinal).Count(),
                loads.Count(load => !load.IsLost && load.Way != 0), [.. loads.Where(load => load.IsLost)],
                searches.FirstOrDefault(search => search.Checkpoint == index));
        });
        return new(layout, null, [.. checkpoints],
            [.. survey.KeptPieces.Select(spot => $"{spot.Token} at {spot.Cell}")]);
    }

    /// <summary>The verdict in a few words, as the kept proofs hold it, with the bounds of each search.</summary>
    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"{(IsProven ? "proven" : "refused")} {Loads} loads, {Checkpoints.Sum(point => point.AllLost.Count())} lost")
        + (Checkpoints.Any(point => point.Search is not null)
            ? "; " + string.Join("; ", Checkpoints.Where(point => point.Search is not null).Select(point =>
                $"from {point.Where}: {point.Search!.Summary}"))
            : KeptPieces is [] ? "; nothing kept through a load, no search" : "");

    /// <summary>Lost loads in a row that failed alike, told once.</summary>
    private static IEnumerable<string> Runs(IReadOnlyList<LoadTrial.Outcome> lost)
    {
        for (var first = 0; first < lost.Count;)
        {
            var last = first;
            while (last + 1 < lost.Count && lost[last + 1].Failure == lost[first].Failure
                   && lost[last + 1].Kept == lost[first].Kept)
            {
                last++;
            }

            var stood = lost.Skip(first).Take(last - first + 1).Count(load => load.At.Wait > 0);
            var kept = lost[first].Kept is "" ? "no cell otherwise than at the checkpoint" : lost[first].Kept;
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{last - first + 1} loads held from {Seconds(lost[first].At.Tick):0.0} s to "
                + $"{Seconds(lost[last].At.Tick):0.0} s ({stood} of them standing still after), the load keeping "
                + $"{kept}: {lost[first].Failure}");
            first = last + 1;
        }
    }

    private static string WaitList =>
        string.Join(", ", Waits.Select(wait => wait.ToString(CultureInfo.InvariantCulture)));

    private static float Seconds(int tick) => tick / (float)World.TicksPerSecond;

    /// <summary>The board's save points that the walk never used, so that no load back to them was tried.</summary>
    public IEnumerable<Spot> Untried => Layout.SpotsOf('s').Skip(Math.Max(0, Checkpoints.Count - 1));

    public IEnumerable<string> Lines()
    {
        if (WalkFailure is not null)
        {
            yield return $"{Layout}: refused, {WalkFailure}";
            yield break;
        }

        foreach (var point in Checkpoints)
        {
            var verdict = point.Lost is [] ? "proven" : $"refused, {point.Lost.Count} lost";
            var others = point.OtherWays > 0
                ? string.Create(CultureInfo.InvariantCulture, $" ({point.OtherWays} of them by other ways on)")
                : "";
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{Layout} checkpoint at {point.Where} (step {point.Step}): {point.Loads} loads along the walk, "
                + $"{Seconds(Spacing):0.0} s apart, {point.Stands} of them then standing still {WaitList} s in turn, "
                + $"distinct boards after them: {point.Boards}; each played on to the goal{others}: {verdict}");
            foreach (var run in Runs(point.Lost))
            {
                yield return $"  {run}";
            }

            if (point.Search is { } search)
            {
                yield return $"  off the walk, {search.Summary}: "
                    + (search.Lost is [] ? "proven" : $"refused, {search.Lost.Count} lost");
                foreach (var load in search.Lost)
                {
                    yield return $"    {load}" + (load.Kept is "" ? "" : $" (the load keeping {load.Kept})");
                }
            }
        }

        if (KeptPieces is [])
        {
            yield return $"{Layout}: no piece of it keeps anything through a load, so a load after any play leaves the "
                + "board as at its checkpoint, and the loads along the walk try every such board";
        }
        else if (KeptPieces is { } kept)
        {
            yield return $"{Layout}: kept through a load: {string.Join(", ", kept)}";
        }

        foreach (var spot in Untried)
        {
            yield return $"{Layout} save point at {spot.Cell}: refused, the walk never uses it, so no load back to it "
                + "was tried";
        }
    }
}

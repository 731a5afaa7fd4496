using System.Globalization;

namespace Nubbin.Dev;

/// <summary>
/// Whether a load can spoil a layout, tried in the real game: the plain walk is played once to find its length and its
/// checkpoints (the start, and each save point that it uses), and then a load is held at every moment of it, a
/// <see cref="Spacing"/> apart, each in a game of its own. After each load the walk plays on from its checkpoint, with
/// whatever the load kept (plates, erasers, their walls, the sum) as the game keeps it, and must clear the stage with
/// nobody caught or fallen. A load that leaves the board where the walk cannot go on refuses the layout.
/// </summary>
/// <remarks>
/// What this proves is bounded: the loads are those along the walk, not along every detour from it, and the way on
/// after each is the walk's own. A refusal is a state in which the walk, at least, is lost; a pass is a replayed
/// clear from every load tried.
/// </remarks>
public sealed record LoadProof(
    StageLayout Layout, string? WalkFailure, IReadOnlyList<LoadProof.Checkpoint> Checkpoints)
{
    /// <summary>The ticks between two loads tried: two seconds.</summary>
    public const int Spacing = 120;

    /// <summary>A checkpoint of the walk, and what came of the loads held while it was the one to go back to.</summary>
    public sealed record Checkpoint(string Where, int Step, int Loads, IReadOnlyList<LoadTrial.Outcome> Lost);

    public bool IsProven =>
        WalkFailure is null && Checkpoints.All(point => point.Lost is []) && !Untried.Any();

    public int Loads => Checkpoints.Sum(point => point.Loads);

    public static LoadProof Of(StageLayout layout, int seed = 0, int spacing = Spacing)
    {
        var survey = LoadTrial.Walk(layout, seed);
        if (survey.Failure is { } failure)
        {
            return new(layout, $"the walk itself fails: {failure}", []);
        }

        var outcomes = Enumerable.Range(1, survey.Ticks / spacing).Select(moment => moment * spacing)
            .AsParallel().AsOrdered().Select(tick => LoadTrial.Try(layout, tick, seed)).ToList();
        var checkpoints = survey.CheckpointSteps.Select((step, index) =>
        {
            var loads = outcomes.Where(outcome => outcome.Loaded && outcome.Checkpoint == index).ToList();
            return new Checkpoint(survey.SavedAt[index], step, loads.Count, [.. loads.Where(load => load.IsLost)]);
        });
        return new(layout, null, [.. checkpoints]);
    }

    /// <summary>The verdict in a few words, as the kept proofs hold it.</summary>
    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"{(IsProven ? "proven" : "refused")} {Loads} loads, {Checkpoints.Sum(point => point.Lost.Count)} lost");

    /// <summary>Lost loads in a row that failed alike, told once.</summary>
    private static IEnumerable<string> Runs(IReadOnlyList<LoadTrial.Outcome> lost)
    {
        for (var first = 0; first < lost.Count;)
        {
            var last = first;
            while (last + 1 < lost.Count && lost[last + 1].Failure == lost[first].Failure)
            {
                last++;
            }

            yield return string.Create(CultureInfo.InvariantCulture,
                $"{last - first + 1} loads held from {Seconds(lost[first].Tick):0.0} s to "
                + $"{Seconds(lost[last].Tick):0.0} s: {lost[first].Failure}");
            first = last + 1;
        }
    }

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
            yield return string.Create(CultureInfo.InvariantCulture,
                $"{Layout} checkpoint at {point.Where} (step {point.Step}): {point.Loads} loads along the walk, each "
                + $"{Spacing / (float)World.TicksPerSecond:0.0} s apart, each played on to the goal: {verdict}");
            foreach (var run in Runs(point.Lost))
            {
                yield return $"  {run}";
            }
        }

        foreach (var spot in Untried)
        {
            yield return $"{Layout} save point at {spot.Cell}: refused, the walk never uses it, so no load back to it "
                + "was tried";
        }
    }
}

using System.Collections.Concurrent;

namespace Nubbin.Dev;

/// <summary>
/// Proves many layouts at once on every core: each walk is played first, and then every search off a walk and every
/// load of every layout is one task in a single queue, the searches first and then the layouts with the longest walks,
/// so that no core waits while another finishes a long layout. Each layout's verdict is handed over as soon as its
/// last task is done.
/// </summary>
public static class LoadProofRun
{
    public static void Prove(IReadOnlyList<StageLayout> layouts, Action<LoadProof> proven, int seed = 0)
    {
        var surveys = layouts.AsParallel().AsOrdered().WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(layout => LoadTrial.Walk(layout, seed)).ToList();
        var moments = surveys.Select(survey => LoadProof.Moments(survey).ToList()).ToList();
        var searched = surveys.Select(survey => survey.Failure is null ? survey.KeptPieces.Count > 0
            ? survey.CheckpointSteps.Count : 0 : 0).ToList();
        var outcomes = moments.Select(list => new LoadTrial.Outcome?[list.Count]).ToList();
        var searches = searched.Select(count => new LoadSearch.Result?[count]).ToList();
        var remaining = moments.Select((list, index) => list.Count + searched[index]).ToArray();
        var handOver = new Lock();

        void Done(int index)
        {
            var proof = LoadProof.Of(layouts[index], surveys[index], [.. outcomes[index].Select(outcome => outcome!)],
                [.. searches[index].Select(search => search!)]);
            lock (handOver)
            {
                proven(proof);
            }
        }

        foreach (var index in Enumerable.Range(0, layouts.Count).Where(index => remaining[index] == 0))
        {
            Done(index);
        }

        var searchTasks = Enumerable.Range(0, layouts.Count)
            .SelectMany(index => Enumerable.Range(0, searched[index])
                .Select(at => (Layout: index, At: at, Search: true)));
        var loadTasks = Enumerable.Range(0, layouts.Count).OrderByDescending(index => surveys[index].Ticks)
            .SelectMany(index => moments[index].Select((_, at) => (Layout: index, At: at, Search: false)));
        Parallel.ForEach(Partitioner.Create(searchTasks.Concat(loadTasks).ToList(),
                EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, task =>
            {
                var layout = layouts[task.Layout];
                if (task.Search)
                {
                    searches[task.Layout][task.At] = LoadSearch.From(layout, surveys[task.Layout], task.At, seed);
                }
                else
                {
                    outcomes[task.Layout][task.At] = LoadTrial.TryEveryWay(layout, moments[task.Layout][task.At], seed);
                }

                if (Interlocked.Decrement(ref remaining[task.Layout]) == 0)
                {
                    Done(task.Layout);
                }
            });
    }
}

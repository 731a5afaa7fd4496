using System.Collections.Concurrent;

namespace Nubbin.Dev;

/// <summary>
/// Proves many layouts at once on every core: each walk is played first, and then every load of every layout is one
/// task in a single queue, the layouts with the longest walks first, so that no core waits while another finishes a
/// long layout. Each layout's verdict is handed over as soon as its last load is done.
/// </summary>
public static class LoadProofRun
{
    public static void Prove(IReadOnlyList<StageLayout> layouts, Action<LoadProof> proven, int seed = 0)
    {
        var surveys = layouts.AsParallel().AsOrdered().WithDegreeOfParallelism(Environment.ProcessorCount)
            .Select(layout => LoadTrial.Walk(layout, seed)).ToList();
        var moments = surveys.Select(survey => LoadProof.Moments(survey).ToList()).ToList();
        var outcomes = moments.Select(list => new LoadTrial.Outcome?[list.Count]).ToList();
        var remaining = moments.Select(list => list.Count).ToArray();
        var handOver = new Lock();

        void Done(int index)
        {
            var proof = LoadProof.Of(layouts[index], surveys[index], [.. outcomes[index].Select(outcome => outcome!)]);
            lock (handOver)
            {
                proven(proof);
            }
        }

        foreach (var index in Enumerable.Range(0, layouts.Count).Where(index => remaining[index] == 0))
        {
            Done(index);
        }

        var tasks = Enumerable.Range(0, layouts.Count).OrderByDescending(index => surveys[index].Ticks)
            .SelectMany(index => moments[index].Select((moment, at) => (Layout: index, At: at, Moment: moment)))
            .ToList();
        Parallel.ForEach(Partitioner.Create(tasks, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, task =>
            {
                outcomes[task.Layout][task.At] = LoadTrial.TryEveryWay(layouts[task.Layout], task.Moment, seed);
                if (Interlocked.Decrement(ref remaining[task.Layout]) == 0)
                {
                    Done(task.Layout);
                }
            });
    }
}

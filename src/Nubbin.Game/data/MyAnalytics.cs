namespace Nubbin.Game;

/// <summary>Notes each start, clear and exit of a stage, with the retries and loads that it took.</summary>
public sealed class MyAnalytics : Singleton<MyAnalytics>
{
    private int _retryCount;
    private int _loadCount;

    /// <summary>Hints asked for since the stage was started. No event carries it.</summary>
    public int SolutionCount { get; private set; }

    /// <summary>Three digits: the world from 1, the stage from 0, and the level from 1 with the easiest as 0.</summary>
    private static long StageNumber => StageManager.Instance is { } stages
        ? (100 * ((int)stages._selectSection + 1)) + (10 * stages._selectLocalStage)
            + (stages._selectLevel <= Level.HARD ? (int)stages._selectLevel + 1 : 0)
        : 0;

    private IAnalytics? Client => World.Provided<IAnalytics>();

    public void StageStart()
    {
        (_retryCount, _loadCount, SolutionCount) = (0, 0, 0);
        Client?.LogEvent(nameof(StageStart), (nameof(StageNumber), StageNumber));
    }

    public void StageRetry() => _retryCount++;

    public void StageLoadCount() => _loadCount++;

    public void PlaySolution() => SolutionCount++;

    public void StageClear(float playTime) => SendEnd(nameof(StageClear));

    public void StageExit(float playTime) => SendEnd(nameof(StageExit));

    private static string Tally(int count) => FormattableString.Invariant($"{StageNumber}_{count}");

    private void SendEnd(string name) => Client?.LogEvent(
        name, (nameof(StageNumber), StageNumber), ("Load", Tally(_loadCount)), ("Retry", Tally(_retryCount)));
}

using System.Globalization;

namespace Nubbin.Dev;

/// <summary>How the walkthrough of one layout went.</summary>
public sealed record WalkResult(StageLayout Layout, string? Failure, int Fairies, int Actions, double Seconds)
{
    /// <summary>A timed passage must leave a fifth of its time spare.</summary>
    public const float HurriedShare = 0.8f;

    /// <summary>Plays a layout from the real start. It is cleared only if the game has recorded that.</summary>
    /// <param name="script">Steps to play in place of the layout's own.</param>
    /// <param name="watch">Is given the play before anything happens in it.</param>
    /// <param name="trace">Is given each step and the board after it.</param>
    /// <param name="frame">
    /// If given, the walk's presses are then played again to a new game, each at its own time, as a window with
    /// frames of this length would hand them over; that game must end as the first did.
    /// </param>
    /// <param name="think">Seconds of standing still before each step.</param>
    public static WalkResult Of(StageLayout layout, int seed = 0, Line? script = null, Action<Play>? watch = null,
        Action<string>? trace = null, TimeSpan? frame = null, float think = 0)
    {
        Play play = new(StageBuilder.Launcher(layout, seed).Launch());
        var log = frame is null ? null : PressLog.Begin(play.World);
        try
        {
            watch?.Invoke(play);
            var walk = script ?? layout.Statement("walk") ?? throw layout.File.Error("expected a walk");
            Walkthrough.Run(play.Begin(), walk, trace is null ? null : step => trace(Snapshot(step.Text)),
                think: think);
            var failure = IsRecorded(layout) ? null : "the steps are done, but the stage is not cleared";
            if (failure is null && log is not null && frame is { } length)
            {
                failure = Replayed(layout, seed, log, length);
            }

            return new WalkResult(layout, failure, play.Fairies, play.Actions, play.Game.sw.Elapsed.TotalSeconds);
        }
        catch (Exception failure) when (failure is PlayException or ContentException)
        {
            trace?.Invoke(Snapshot("when it failed"));
            return new WalkResult(layout, failure.Message, 0, 0, 0);
        }
    }

    /// <summary>Why the same presses in frames of another length did not end as the walk did, if so.</summary>
    private static string? Replayed(StageLayout layout, int seed, PressLog log, TimeSpan frame)
    {
        var board = BoardPrinter.Print(GridManager.Required);
        var again = StageBuilder.Launcher(layout, seed).Launch();
        log.Replay(again, frame, () =>
        {
            if (again.Journal.Errors is [var error, ..])
            {
                throw new PlayException($"played again, the game logged an error: {error}");
            }
        });
        again.MakeCurrent();
        var milliseconds = frame.TotalMilliseconds.ToString(CultureInfo.InvariantCulture);
        return !IsRecorded(layout) ? $"played again in frames of {milliseconds} ms, the stage is not cleared"
            : BoardPrinter.Print(GridManager.Required) is var other && other != board
            ? $"played again in frames of {milliseconds} ms, the board ends otherwise:\n{other}\nand not\n{board}"
            : null;
    }

    public override string ToString() => Failure is null
        ? string.Create(CultureInfo.InvariantCulture,
            $"{Layout} cleared fairies={Fairies} actions={Actions} seconds={Seconds:0.0}")
        : $"{Layout} FAILED {Failure}";

    private static string Snapshot(string title) => GridManager.Instance is { } grid && GameManager.Instance is { } game
        ? string.Create(CultureInfo.InvariantCulture,
            $"{title} ({game.sw.Elapsed.TotalSeconds:0.0} s)\n{BoardPrinter.Print(grid)}")
        : title;

    public static bool IsRecorded(StageLayout layout) => layout.Scene == SceneNames.FirstTutorial
        ? DataMain.Required.GetData(UserDBKey.TutorialClear) == "1"
        : StageManager.Required.GetStageClear(layout.Section, layout.Level, layout.LocalStage) == 1;
}

/*
 * Defines the walk command, which plays walkthroughs and prints a report for each. Run either
 * plays the one file given or picks layouts from the shelf by stage and level, and hands each to
 * Walk. Walk reads the layout, applies the options and lets WalkResult.Of play it. The exit code
 * is 0 only if everything played was cleared.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class WalkCommand
{
    private static readonly Argument<string[]> Stages =
        new("stage") { Description = "Scenes such as 1_3, or a world such as 1_. All if none." };
    private static readonly Option<Level?> Level = new("--level") { Description = "Only this level." };
    private static readonly Option<FileInfo> Script =
        new Option<FileInfo>("--script")
        {
            Description =
            "Steps to play in place of the walkthrough."
        }.AcceptExistingOnly();
    private static readonly Option<FileInfo> Board =
        new Option<FileInfo>("--file")
        {
            Description = "Play this stage file, wherever it is, in place of the game's layouts.",
        }.AcceptExistingOnly();
    private static readonly Option<bool> Trace = new("--trace") { Description = "Print the board after every step." };
    private static readonly Option<bool> Watch = new("--watch") { Description = "Show the play in a window." };
    private static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game's dice." };
    private static readonly Option<bool> Hurried =
        new("--hurried") { Description = "Cut every time limit by a fifth." };
    private static readonly Option<float> Think =
        new("--think") { Description = "Stand still this many seconds before every step, as a player who thinks." };

    /// <summary>
    /// Nullable, so that leaving it out means no second playing at all.
    /// </summary>
    private static readonly Option<int?> FrameMilliseconds = new("--frame-ms")
    {
        Description = "Then plays each walk's presses again, at their own times, in frames of this many milliseconds.",
    };

    public static Command Create()
    {
        Command command = new("walk", "Plays the walkthroughs through the real game.") { Stages, Level, Script, Board,
            Trace, Watch, Seed, Hurried, FrameMilliseconds, Think };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var (stages, level) = (given.GetValue(Stages) ?? [], given.GetValue(Level));
        // A given file bypasses the shelf and the stage names. The level goes to FromFile, where
        // it overrides the one in the file's name.
        if (given.GetValue(Board) is { } board)
        {
            var (report, isCleared) = Walk(board.FullName, given, null, () => FromFile(board, level));
            Console.WriteLine(report);
            return isCleared ? 0 : 1;
        }

        // Stages match as prefixes and the level as a suffix: 1_ with EASY takes every name that
        // starts with 1_ and ends in /EASY. No stages and no level take the whole shelf.
        var names = StageLayout.Shelf.Names
            .Where(name => (stages is [] || stages.Any(name.StartsWith))
                && (level is null || name.EndsWith($"/{level}", StringComparison.Ordinal)))
            .ToList();
        if (names is [])
        {
            Console.Error.WriteLine("No layout matches.");
            return GameOptions.BadUsage;
        }

        var cleared = 0;
        using var spectator = given.GetValue(Watch) ? new Spectator() : null;
        // One window can show only one play at a time, so watched walks run in turn. Unwatched
        // ones run in parallel, with AsOrdered keeping the reports in shelf order. Both queries
        // are lazy: the walks run as the loop below asks for them, while the spectator is still
        // open.
        var walks = spectator is null
            ? names.AsParallel().AsOrdered().Select(name => Walk(name, given, null, () => StageLayout.Shelf[name]))
            : names.Select(name => Walk(name, given, spectator.Watch, () => StageLayout.Shelf[name]));
        foreach (var (report, isCleared) in walks)
        {
            Console.WriteLine(report);
            cleared += isCleared ? 1 : 0;
        }

        Console.WriteLine($"{cleared} of {names.Count} cleared");
        return cleared == names.Count ? 0 : 1;
    }

    /// <summary>
    /// Takes a reader rather than a layout so that a ContentException from reading is caught here
    /// too. A bad layout then becomes one failed report and the other walks go on. A failure during
    /// play arrives as the result's Failure instead.
    /// </summary>
    private static (string Report, bool IsCleared) Walk(
        string name, ParseResult given, Action<Play>? watch, Func<StageLayout> read)
    {
        try
        {
            // The share is 0.8, so a limit of 10 seconds would become 8.
            var layout = given.GetValue(Hurried) ? read().Hurried(WalkResult.HurriedShare) : read();
            var script = given.GetValue(Script) is { } file ? Walkthrough.Read(file) : null;
            List<string> lines = [];
            var frame = given.GetValue(FrameMilliseconds) is { } milliseconds
                ? TimeSpan.FromMilliseconds(milliseconds) : (TimeSpan?)null;
            // Trace lines are collected instead of printed at once, so that walks running side by
            // side do not mix their output.
            var result = WalkResult.Of(layout, given.GetValue(Seed), script, watch,
                given.GetValue(Trace) ? lines.Add : null, frame, given.GetValue(Think));
            return (string.Join('\n', [.. lines, result.ToString()]), result.Failure is null);
        }
        catch (ContentException mistake)
        {
            return ($"{name} FAILED {mistake.Message}", false);
        }
    }

    /// <summary>
    /// A stage file from anywhere: the stage of the folder it is in, if that is one of the game's, or else a board; on
    /// the level asked for, or else the one that its name gives, or else the easy one.
    /// </summary>
    private static StageLayout FromFile(FileInfo file, Level? level)
    {
        var scene = file.Directory?.Name is { } folder && StageLayout.Locate(folder) is not null ? folder
            : Play.BoardScene;
        var name = Path.GetFileNameWithoutExtension(file.Name);
        // The name must match a level exactly, case included. Enum.Parse alone would also accept a
        // number as a name. The type is written out in full because in an expression Level means
        // the option above.
        var named = Enum.GetNames<Nubbin.Game.Level>().Contains(name) ? Enum.Parse<Nubbin.Game.Level>(name)
            : Nubbin.Game.Level.EASY;
        var text = Outline.Parse(File.ReadAllText(file.FullName), file.FullName);
        return new StageLayout(text, scene, level ?? named);
    }
}

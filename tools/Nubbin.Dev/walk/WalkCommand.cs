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
    private static readonly Option<bool> Trace = new("--trace") { Description = "Print the board after every step." };
    private static readonly Option<bool> Watch = new("--watch") { Description = "Show the play in a window." };
    private static readonly Option<int> Seed = new("--seed") { Description = "Seeds the game's dice." };
    private static readonly Option<bool> Hurried =
        new("--hurried") { Description = "Cut every time limit by a fifth." };
    private static readonly Option<float> Think =
        new("--think") { Description = "Stand still this many seconds before every step, as a player who thinks." };

    private static readonly Option<int?> FrameMilliseconds = new("--frame-ms")
    {
        Description = "Then plays each walk's presses again, at their own times, in frames of this many milliseconds.",
    };

    public static Command Create()
    {
        Command command = new("walk", "Plays the walkthroughs through the real game.") { Stages, Level, Script, Trace,
            Watch, Seed, Hurried, FrameMilliseconds, Think };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var (stages, level) = (given.GetValue(Stages) ?? [], given.GetValue(Level));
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
        var walks = spectator is null
            ? names.AsParallel().AsOrdered().Select(name => Walk(name, given, null))
            : names.Select(name => Walk(name, given, spectator.Watch));
        foreach (var (report, isCleared) in walks)
        {
            Console.WriteLine(report);
            cleared += isCleared ? 1 : 0;
        }

        Console.WriteLine($"{cleared} of {names.Count} cleared");
        return cleared == names.Count ? 0 : 1;
    }

    private static (string Report, bool IsCleared) Walk(string name, ParseResult given, Action<Play>? watch)
    {
        try
        {
            var layout = given.GetValue(Hurried) ? StageLayout.Shelf[name].Hurried(WalkResult.HurriedShare)
                : StageLayout.Shelf[name];
            var script = given.GetValue(Script) is { } file ? Walkthrough.Read(file) : null;
            List<string> lines = [];
            var frame = given.GetValue(FrameMilliseconds) is { } milliseconds
                ? TimeSpan.FromMilliseconds(milliseconds) : (TimeSpan?)null;
            var result = WalkResult.Of(layout, given.GetValue(Seed), script, watch,
                given.GetValue(Trace) ? lines.Add : null, frame, given.GetValue(Think));
            return (string.Join('\n', [.. lines, result.ToString()]), result.Failure is null);
        }
        catch (ContentException mistake)
        {
            return ($"{name} FAILED {mistake.Message}", false);
        }
    }
}

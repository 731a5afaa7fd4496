/*
 * Runs many short episodes of random play at once and prints each failure as the episode reports
 * it, with the command that repeats it. Run checks the scene names, has Episode.Over deal out
 * scenes and seeds, and counts the failures for the summary and the exit code.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class MonkeyCommand
{
    private static readonly Argument<string[]> Names = new("scene") { Description = "All if none." };
    private static readonly Option<int> Minutes =
        new("--minutes") { Description = "Game minutes, in all.", Required = true };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of the first minute." };
    private static readonly Option<int> Seconds = new("--seconds")
    {
        Description = "How long each of those minutes is, in game seconds.",
        DefaultValueFactory = _ => Episode.Minute,
    };

    public static Command Create()
    {
        Command command = new("monkey",
            "Gives scenes random input, and looks for errors, hangs and dead ends.") { Names, Minutes, Seed, Seconds };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        var scenes = given.GetValue(Names) is [_, ..] named ? named : [.. SceneCatalog.Names];
        // Checked before anything is played, so a mistyped name ends the command with a usage
        // error.
        if (scenes.Except(SceneCatalog.Names).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no scene named \"{unknown}\".");
            return GameOptions.BadUsage;
        }

        var failures = 0;
        ParallelOptions everyCore = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };
        // Two scenes, five minutes and seed 10 give seeds 10 to 14, with the scenes alternating
        // from the first.
        var episodes = Episode.Over(scenes, given.GetValue(Minutes), given.GetValue(Seed), given.GetValue(Seconds));
        Parallel.ForEach(episodes, everyCore, episode =>
        {
            if (episode.Run() is { } failure)
            {
                // Episodes end on several threads at once, and a plain increment could lose a
                // count.
                Interlocked.Increment(ref failures);
                Console.WriteLine(failure);
            }
        });
        Console.WriteLine($"{given.GetValue(Minutes)} minutes, {failures} failed");
        return failures == 0 ? 0 : 1;
    }
}

/*
 * Gathers the subcommands under one root command and returns what GameOptions.Run makes of the
 * arguments as the exit code.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class Program
{
    private static int Main(string[] args)
    {
        // A new command must be added to this list to be reachable.
        RootCommand root = new("Checks, plays, photographs and measures Nubbin.")
        {
            CheckCommand.Create(),
            CrashCommand.Create(),
            ShotCommand.Create(),
            WalkCommand.Create(),
            StoryCommand.Create(),
            MonkeyCommand.Create(),
            SoakCommand.Create(),
            ModelsCommand.Create(),
            GalleryCommand.Create(),
            BenchCommand.Create(),
        };
        return GameOptions.Run(root, args);
    }
}

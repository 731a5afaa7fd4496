/*
 * Plays the whole story from the command line: Create builds the command, and Run drives one
 * Playthrough with the parsed options and turns its outcome into the exit code.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class StoryCommand
{
    private static readonly Option<bool> Everything =
        new("--everything") { Description = "Play on, until every achievement and costume is earned." };

    private static readonly Option<bool> Watch = new("--watch") { Description = "Show the play in a window." };

    public static Command Create()
    {
        Command command =
            new("story", "Plays from a new game to the credits, through the real menus.") { Everything, Watch };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // Without --watch this stays null, which the using declaration accepts, and the
        // playthrough then gets no watcher.
        using var spectator = given.GetValue(Watch) ? new Spectator() : null;
        Playthrough playthrough = new(Console.WriteLine, spectator is null ? null : spectator.Watch);
        try
        {
            playthrough.PlayStory();
            if (given.GetValue(Everything))
            {
                playthrough.EarnEverything();
            }

            return 0;
        }
        catch (PlayException failure)
        {
            // Only a PlayException ends in exit code 1 here; other exceptions pass out of Run.
            Console.WriteLine($"FAILED in {Scenes.ActiveName}: {failure.Message}");
            return 1;
        }
    }
}

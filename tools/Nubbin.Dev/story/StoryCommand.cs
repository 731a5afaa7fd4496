using System.CommandLine;

namespace Nubbin.Dev;

internal static class StoryCommand
{
    private static readonly Option<bool> Everything =
        new("--everything") { Description = "Play on, until every achievement and costume is earned." };

    public static Command Create()
    {
        Command command = new("story", "Plays from a new game to the credits, through the real menus.") { Everything };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        Playthrough playthrough = new(Console.WriteLine);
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
            Console.WriteLine($"FAILED in {Scenes.ActiveName}: {failure.Message}");
            return 1;
        }
    }
}

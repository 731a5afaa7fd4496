using System.CommandLine;

namespace Nubbin.Dev;

internal static class Program
{
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        RootCommand root = new("Checks, plays, photographs and measures Nubbin.")
        {
            CheckCommand.Create(),
        };
        var parsed = root.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine(error.Message);
            return BadUsage;
        }

        return parsed.Invoke();
    }
}

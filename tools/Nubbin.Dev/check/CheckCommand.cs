using System.CommandLine;

namespace Nubbin.Dev;

internal static class CheckCommand
{
    private static readonly Option<bool> Saves =
        new("--saves") { Description = "Only judge every save point, and say why." };

    private static readonly Option<string?> SafeCells =
        new("--safe-cells")
        {
            Description = "List the floor cells of a layout (such as 2_5/NORMAL) where a save point would pass.",
        };

    public static Command Create()
    {
        Command command = new("check", "Checks every content file, reference and text id.") { Saves, SafeCells };
        command.SetAction(given => given.GetValue(SafeCells) is { } name ? ListSafeCells(name)
            : given.GetValue(Saves) ? JudgeSavePoints() : CheckAll());
        return command;
    }

    private static int CheckAll()
    {
        var findings = ContentCheck.Run();
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} to mend.");
        return findings.Count == 0 ? 0 : 1;
    }

    private static int ListSafeCells(string name)
    {
        foreach (var (cell, before, reason) in SavePointCheck.SafeCells(StageLayout.Shelf[name]))
        {
            Console.WriteLine($"{cell}: {before} cells before it; {reason}");
        }

        return 0;
    }

    private static int JudgeSavePoints()
    {
        var verdicts =
            StageLayout.Shelf.Names.SelectMany(name => SavePointCheck.Judge(StageLayout.Shelf[name])).ToList();
        verdicts.ForEach(Console.WriteLine);
        var failing = verdicts.Count(verdict => !verdict.IsSafe);
        Console.WriteLine($"{verdicts.Count - failing} of {verdicts.Count} save points are safe");
        return failing == 0 ? 0 : 1;
    }
}

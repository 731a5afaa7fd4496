using System.CommandLine;

namespace Nubbin.Dev;

internal static class CheckCommand
{
    public static Command Create()
    {
        Command command = new("check", "Checks every content file, reference and text id.");
        command.SetAction(_ =>
        {
            var findings = ContentCheck.Run();
            findings.ForEach(Console.Error.WriteLine);
            Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} to mend.");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

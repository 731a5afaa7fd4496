/*
 * Runs the built test assembly through dotnet test, limited to the soak category and with the
 * variable set that makes Soak.Rounds choose its long counts. The exit code is that of the test
 * run, or 1 if the tests are not built.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Nubbin.Dev;

internal static class SoakCommand
{
    private static readonly Argument<string?> Name =
        new("name") { Description = "Only the tests whose names contain it.", Arity = ArgumentArity.ZeroOrOne };

    public static Command Create()
    {
        Command command = new("soak", "Runs the random tests for many more rounds than ./test gives them.") { Name };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult given)
    {
        // The tests are built beside this tool, under the same configuration.
        var here = new DirectoryInfo(AppContext.BaseDirectory);
        // From out/Nubbin.Dev/debug this leads to out/Nubbin.Tests/debug/Nubbin.Tests.dll.
        var tests = Path.Combine(here.Parent!.Parent!.FullName, "Nubbin.Tests", here.Name, "Nubbin.Tests.dll");
        if (!File.Exists(tests))
        {
            Console.Error.WriteLine($"The tests are not built: {tests}");
            return 1;
        }

        var filter = $"Category={Soak.Category}";
        if (given.GetValue(Name) is { } name)
        {
            // Both conditions must hold, so a name narrows the category and cannot bring in other
            // tests.
            filter += $"&FullyQualifiedName~{name}";
        }

        // The variable is set for the child process alone.
        ProcessStartInfo start = new("dotnet", ["test", tests, "--filter", filter])
        {
            Environment = { [Soak.Switch] = "1" },
        };
        using var run = Process.Start(start)!;
        run.WaitForExit();
        return run.ExitCode;
    }
}

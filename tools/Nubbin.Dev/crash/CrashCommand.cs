/*
 * Offers the crash trial on the command line in two roles. Called plainly, it runs the trial,
 * writes each loss to the error stream and the totals to the output, and returns 1 if anything was
 * lost. With the hidden option, the process is itself the victim.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class CrashCommand
{
    private static readonly Option<int> Kills = new("--kills") { DefaultValueFactory = _ => 100 };

    private static readonly Option<string> Victim = new(CrashTrial.VictimOption) { Hidden = true };

    public static Command Create()
    {
        Command command = new("crash", "Kills a saving game at random moments, and checks that nothing is lost.")
        {
            Kills, Victim,
        };
        command.SetAction(options =>
        {
            // SaveForEver has no way to return, so the code below runs only in the process that
            // does the killing.
            if (options.GetValue(Victim) is { } folder)
            {
                CrashTrial.SaveForEver(folder);
            }

            var kills = CrashTrial.Run(options.GetValue(Kills));
            var losses = kills.FindAll(kill => kill.IsLoss);
            losses.ForEach(kill =>
                Console.Error.WriteLine($"save {kill.Promised} was stored, but {kill.Found} was found"));
            Console.WriteLine(
                $"kills={kills.Count} mid_write={kills.Count(kill => kill.WasMidWrite)} lost={losses.Count}");
            return losses.Count == 0 ? 0 : 1;
        });
        return command;
    }
}

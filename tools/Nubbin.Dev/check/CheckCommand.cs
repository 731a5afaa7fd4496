/*
 * Offers two checks under one command and turns each outcome into an exit code. Without --saves,
 * CheckAll prints the content findings and ignores any layouts given; with it, ProveLoads proves
 * the chosen layouts. Both return 0 when all is well and 1 when something failed, while a choice
 * that matches nothing returns BadUsage.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class CheckCommand
{
    private static readonly Option<bool> Saves =
        new("--saves")
        {
            Description = "Only prove, in the real game, that no load along each walk, nor after the moves off it "
                + "that change what a load keeps, spoils its board, and keep each verdict as soon as it is made.",
        };

    private static readonly Argument<string[]> Layouts =
        new("layout") { Description = "With --saves, layouts such as 4_5/HARD, or a world such as 4_. All if none." };

    public static Command Create()
    {
        Command command = new("check", "Checks every content file, reference and text id.") { Saves, Layouts };
        command.SetAction(given => given.GetValue(Saves) ? ProveLoads(given.GetValue(Layouts) ?? []) : CheckAll());
        return command;
    }

    private static int CheckAll()
    {
        var findings = ContentCheck.Run();
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} to mend.");
        return findings.Count == 0 ? 0 : 1;
    }

    private static int ProveLoads(string[] layouts)
    {
        // A name is matched by its start, so 4_ takes in 4_5/HARD, and one match among those given
        // is enough.
        var names = StageLayout.Shelf.Names.Where(name => layouts is [] || layouts.Any(name.StartsWith)).ToList();
        if (names is [])
        {
            Console.Error.WriteLine("No layout matches.");
            return GameOptions.BadUsage;
        }

        List<LoadProof> proofs = [];
        // Each proof is printed and written as it arrives, so a run that is stopped midway keeps
        // the verdicts made so far.
        LoadProofRun.Prove([.. names.Select(name => StageLayout.Shelf[name])], proof =>
        {
            proofs.Add(proof);
            proof.Lines().ToList().ForEach(Console.WriteLine);
            KeptProofs.Write([proof]);
        });
        // With 2 refused of 9, the summary reads 7 of 9 and the exit code is 1.
        var refused = proofs.Count(proof => !proof.IsProven);
        Console.WriteLine($"{proofs.Count - refused} of {proofs.Count} layouts proven, "
            + $"{proofs.Sum(proof => proof.Loads)} loads tried");
        return refused == 0 ? 0 : 1;
    }
}

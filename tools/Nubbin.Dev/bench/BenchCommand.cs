/*
 * Picks one stage layout, measures it in an offscreen window and writes the figures to standard
 * output. Create ties the options to Run, whose result is the exit code: 0 once the figures are
 * out, 1 when there is no layout. The level counts only beside --stage; without that, Heaviest
 * chooses from the whole shelf.
 */
using System.CommandLine;

namespace Nubbin.Dev;

internal static class BenchCommand
{
    private static readonly Option<string> Stage = new("--stage")
    {
        Description = "The stage to measure, in place of the one with the most on its board.",
        CustomParser = GameOptions.ParseScene,
    };

    private static readonly Option<bool> FramesOnly = new("--frames") { Description = "Measures only the drawing." };

    public static Command Create()
    {
        Command command = new("bench", "Measures speed and memory, and prints one \"name value\" line per figure.")
        {
            Stage, GameOptions.Level, FramesOnly,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult options)
    {
        var layout = options.GetValue(Stage) is { } stage
            ? StageLayout.Of(stage, options.GetValue(GameOptions.Level))
            : Heaviest();
        if (layout is null)
        {
            Console.Error.WriteLine("There is no stage to measure.");
            return 1;
        }

        Console.WriteLine($"layout {layout.Scene}/{layout.Level}");
        using var window = GameWindow.OpenOffscreen();
        Bench bench = new(layout, window);
        var figures = options.GetValue(FramesOnly)
            ? bench.Frames()
            : bench.Building().Concat(bench.Simulation()).Concat(bench.Frames()).Concat(bench.FirstSights())
                .Concat(bench.Executable()).Concat(bench.Growth());
        foreach (var (name, value) in figures)
        {
            // Invariant formatting keeps the decimal point a dot in any culture, so that scripts
            // can read it.
            Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##}"));
        }

        return 0;
    }

    /// <summary>
    /// Weighs each layout by its spots: 10 floors, 2 of other kinds and 3 holes make 10 + 2 × 5 + 0
    /// = 20. An empty shelf gives null.
    /// </summary>
    private static StageLayout? Heaviest() => StageLayout.Shelf.Names.Select(name => StageLayout.Shelf[name])
        .MaxBy(layout => layout.Spots.Sum(spot => spot.Kind.Symbol switch
        {
            TerrainKinds.Hole => 0,
            TerrainKinds.Floor => 1,
            _ => 5,
        }));
}

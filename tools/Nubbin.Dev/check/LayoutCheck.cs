/*
 * Judges the stage layouts, first as files and then as boards. Run returns the shelf's own
 * complaints alone if there are any, because Findings needs layouts that load. Findings puts each
 * layout through Check in parallel, keeping their order, and then compares the shapes of the whole
 * list. Check throws at the first rule broken, so a layout's later faults show only once the
 * earlier one is mended.
 */
namespace Nubbin.Dev;

/// <summary>What every layout that ships must be: complete, unlike any other, and a puzzle.</summary>
public static class LayoutCheck
{
    private static readonly string[] AllFairies = ["f0", "f1", "f2"];

    public static IEnumerable<string> Run()
    {
        List<string> unreadable = [.. StageLayout.Shelf.Check()];
        return unreadable is [] ? Findings([.. StageLayout.Shelf.Names.Select(name => StageLayout.Shelf[name])])
            : unreadable;
    }

    /// <summary>
    /// Of three boards alike, the second and third are each reported against the first in the list.
    /// </summary>
    public static IEnumerable<string> Findings(IReadOnlyList<StageLayout> layouts) =>
    [
        .. layouts.AsParallel().AsOrdered().SelectMany(layout => ContentException.Collect(() => Check(layout))),
        .. layouts.GroupBy(LayoutShape.Of).SelectMany(alike =>
            alike.Skip(1).Select(copy => copy.File.Error($"this is the board of {alike.First()} over again").Message)),
    ];

    private static void Check(StageLayout layout)
    {
        Require(layout, layout.File.Children is [{ Head: "idea", Words.Count: > 1 }, ..], "its idea on the first line");
        Walkthrough.Check(layout.Statement("walk") ?? throw layout.File.Error("expected a walk"));
        LoadTrial.WaysOn(layout).ToList().ForEach(Walkthrough.Check);
        foreach (var symbol in "NG@")
        {
            Require(layout, layout.SpotsOf(symbol).Count() == 1, $"one {PieceKinds.Of(symbol)!.Name} ({symbol})");
        }

        var isLesson = layout.Level == Level.BABY || layout.Scene == SceneNames.FirstTutorial;
        var fairies = layout.SpotsOf('f').Select(fairy => fairy.Token).Order();
        // Sorting makes board order irrelevant, while a doubled fairy (f0, f0, f1, f2) still
        // fails.
        Require(layout, fairies.SequenceEqual(isLesson ? [] : AllFairies), isLesson ? "no fairies"
            : "the fairies f0, f1 and f2");
        // LocalStage counts from zero: in a section of 5 stages the last is 4.
        var endsWorld = layout.LocalStage == Stages.CountIn(layout.Section) - 1;
        Require(layout, layout.SpotsOf('E').Count() == (endsWorld ? 1 : 0),
            "an emblem (E) in a world's last stage, and only there");
        CheckFloors(layout);

        if (StageBuilder.Launcher(layout).Launch().Journal.Errors is [var error, ..])
        {
            throw layout.File.Error(error);
        }

        // Lessons skip the stroll, so walking alone may clear them.
        Require(layout, isLesson || !Stroll.Clears(layout), "a puzzle, but walking and drawing doors is enough");
    }

    private static void CheckFloors(StageLayout layout)
    {
        foreach (var spot in layout.Spots.Where(spot => spot.Kind.IsGround && spot.Kind.Symbol != TerrainKinds.Hole))
        {
            // The two tests must agree: '/' on floor 1 passes, but '/' on floor 2 or flat ground
            // on floor 3 throws.
            if (int.IsOddInteger(spot.Floor) != (spot.Kind.Symbol == '/'))
            {
                throw spot.Error("expected inclines on odd floors and all other ground on even ones");
            }
        }
    }

    private static void Require(StageLayout layout, bool holds, string expected)
    {
        if (!holds)
        {
            throw layout.File.Error($"expected {expected}");
        }
    }
}

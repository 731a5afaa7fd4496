/*
 * Sorts the first stage's tiles by the marks of the story map and prepares each group to appear.
 * Build groups the spots with MarkOf, turns digits into sections that spread from an entrance and
 * letters into middle tiles, and puts a beacon on each of the first four steps. The result goes
 * into a Tutorial1_0, together with the talks and the controls it handles.
 */
namespace Nubbin.Content;

/// <summary>
/// Cuts the first stage's board into the sections that come and go, by the map under its "story" line.
/// </summary>
internal static class FirstTutorial
{
    private const string SectionMarks = "01234";
    private const string MiddleMarks = "abcd";

    public static Tutorial1_0 Build(StageStory story, PrevDialogManager talks)
    {
        var (board, stage) = (story.Board, Find.First<GameManager>()!);
        new SceneObject(nameof(SetShadervalues))
            .Add(new SetShadervalues { AppearSpeed = 3.5f, DisappearSpeed = 2.5f, Radius = 10.5f, Keep = true });
        // Holes and the 'N' spot need no mark, so they are dropped before MarkOf, which throws for
        // a spot without one. A mark that no spot carries gives an empty group in the lookup, not
        // an error.
        var parts = board.Layout.Spots
            .Where(spot => spot.Kind.Symbol is not (TerrainKinds.Hole or 'N')).ToLookup(MarkOf);
        // One stone per middle mark: fewer than four steps throw here, and further ones are left
        // out.
        var stones = story.Spots("steps")[..MiddleMarks.Length];
        // Pairs with SectionMarks by position: section 0 starts at the 'N' spot, sections 1 to 4
        // at the four stones.
        List<Spot> entrances = [board.Layout.SpotsOf('N').First(), .. stones];
        var controls = stage.controls;
        return new Tutorial1_0
        {
            _dialog = talks,
            _joystickGroup = controls.joystick.Owner.Require<UiGroup>(),
            _pencilUI = controls.penParentTransform.Owner.Require<UiGroup>(),
            _untaught = [controls.load.Frame.Owner, controls._realCamButton.Owner.Parent!],
            _sectionTiles = [.. SectionMarks.Zip(entrances, (mark, start) => Section(board, parts[mark], start.Cell))],
            _middleTiles = [.. MiddleMarks.Select(mark => Middle(parts[mark]))],
            _hightlihgtPartices = stones.ConvertAll(story.Beacon),
        };

        // A missing row gives null and a row that is too short gives a zero character. Neither
        // passes the test, so both end in the error that names the spot.
        char MarkOf(Spot spot) =>
            story.Line.Children.ElementAtOrDefault(spot.Cell.Row)?.Text.ElementAtOrDefault(spot.Cell.Col) is { } mark
            && (SectionMarks + MiddleMarks).Contains(mark, StringComparison.Ordinal)
                ? mark
                : throw spot.Error("expected a section for it in the map under \"story\"");

        Tutorial1_0.MiddleTile Middle(IEnumerable<Spot> spots) =>
            new([.. spots.Select(spot => Appearing(board[spot]))]);
    }

    private static DistanceAppearRenderer Appearing(SceneObject part) => part.Add<DistanceAppearRenderer>();

    /// <summary>A section spreads out in rings from where he comes in.</summary>
    private static SectionTile Section(BuiltBoard board, IEnumerable<Spot> spots, Cell entrance)
    {
        // The ring is the count of rows plus columns from the entrance: from row 2, column 3, a
        // tile at row 4, column 4 is in ring 3. Distances without a tile make no empty ring.
        var rings = spots
            .GroupBy(spot => Math.Abs(spot.Cell.Row - entrance.Row) + Math.Abs(spot.Cell.Col - entrance.Col))
            .OrderBy(ring => ring.Key)
            .Select(ring => new SectionList([.. ring.Select(spot => Appearing(board[spot]).Transform)]));
        return new SceneObject("Section", board.Root).Add(new SectionTile { _sectionList = [.. rings] });
    }
}

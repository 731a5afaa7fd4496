/*
 * Lists the pieces that stand on a stage as a table that ties each symbol to a name, a look or
 * builder, its options and its callbacks. A set-up callback gets one spot and its new piece, and
 * reads only that spot's label and options. A Link callback also gets the BuiltBoard and fetches
 * the pieces of other spots from it, so those pieces must be built before it runs. Spots that
 * belong together carry the same label, and the constants below name the symbols that the two ends
 * look for.
 */
using static Nubbin.Content.PieceKind;

namespace Nubbin.Content;

/// <summary>The stage file's symbols for the pieces of <see cref="Pieces"/>, and how equal labels link them.</summary>
public static class StandingKinds
{
    private const char Gate = 'g', Button = 'o';
    private const char Scribble = 'X', Eraser = 'e';
    private const char Warp = 'w', WarpExit = 'W';
    /// <summary>
    /// LinkGolem only looks for the golem's symbol; All has no entry for it.
    /// </summary>
    private const char FireAltar = 'F', Golem = 'M';
    private const char ColorPlate = 'c', ColorWall = 'C';
    private const char NumberPlate = 'n', NumberWall = 'K';

    /// <summary>A warp and a warp exit are one kind of piece in user maps.</summary>
    private static readonly PieceLook WarpLook = new(Tags.Warp, Pieces.Warp, 0.3f, "pieces/warp");

    /// <summary>
    /// Each sign maps to itself, so OneOf works as a check: it returns the sign, or fails with the
    /// list of allowed ones.
    /// </summary>
    private static readonly Dictionary<string, string> Signs = new[] { "+", "-", "*", "/" }.ToDictionary(sign => sign);

    /// <summary>
    /// Static fields are set in the order they are written, so WarpLook has to stay above this
    /// table, which reads it at once. An option that a callback reads belongs in that entry's
    /// Options under the same key. The links of the gate, the scribble and the colour plate throw
    /// away what NeedLinked returns: they only demand a partner, and the partner's own link does
    /// the wiring.
    /// </summary>
    public static PieceKind[] All { get; } =
    [
        Built('b', "box", new(Tags.Box, Pieces.Box, 1.5f, "pieces/box")),
        Built(Gate, "gate", new(Tags.OpenWall, Pieces.Gate, 1.6f, "pieces/gate"))
            with { Link = (spot, _) => spot.NeedLinked(Button) },
        Built(Button, "button", new(Tags.OpenWallButton, Pieces.Button, 0.3f, "pieces/button"))
            with { Link = LinkButton },
        Built(Scribble, "erasable blocker", new(Tags.EraseProperty, Pieces.Scribble, 1.6f))
            with { Link = (spot, _) => spot.NeedLinked(Eraser) },
        Built(Eraser, "erase button", new(Tags.ErasePropertyButton, Pieces.Eraser, 0.3f)) with { Link = LinkEraser },
        Built(Warp, "warp", WarpLook) with { Link = LinkWarp },
        Built(WarpExit, "warp exit", WarpLook) with { Link = LinkWarpExit },
        Built('i', "ink pot", new(Tags.InkPot, Pieces.InkPot, 1.4f, "pieces/ink-pot"), FillPot)
            with { Options = ["time", "charges"] },
        Built('r', "rain altar", new(Tags.RainAltar, Pieces.RainAltar, 1.6f, "pieces/rain-altar"), SetRainTime)
            with { Options = ["time"] },
        Built(FireAltar, "fire altar", new(Tags.FireAltar, Pieces.FireAltar, 1.6f, "editor/lit-altar"))
            with { Link = LinkGolem },
        StageOnly(ColorPlate, "colour plate", Pieces.ColorPlate, SetColors)
            with { Options = ["color", "colors"], Link = (spot, _) => spot.NeedLinked(ColorWall) },
        new(ColorWall, "colour wall", PlaceColorWall) { Options = ["color"], Link = LinkPlates },
        StageOnly(NumberPlate, "number plate", Pieces.NumberPlate, SetDigit) with { Options = ["digit", "every"] },
        StageOnly(NumberWall, "number wall", Pieces.NumberWall, SetAnswer)
            with { Options = ["answer", "sum"], Link = AddSumPanel },
    ];

    /// <summary>
    /// The pattern matches exactly one gate, so two gates with the button's label are an error. Two
    /// buttons may share a gate, as each sets only its own openWall.
    /// </summary>
    private static void LinkButton(Spot spot, BuiltBoard board) =>
        board.Get<OpenWallButton>(spot).openWall = spot.NeedLinked(Gate) is [var gate]
            ? board[gate]
            : throw spot.Error("a button opens one gate only; give each gate a label of its own");

    private static void LinkEraser(Spot spot, BuiltBoard board)
    {
        var blockers = spot.NeedLinked(Scribble).ConvertAll(blocker => board[blocker]);
        Pieces.LinkEraser(board[spot], blockers, LinkSymbols.NumberOf(spot, Eraser));
    }

    private static void LinkWarp(Spot spot, BuiltBoard board)
    {
        // An exit takes precedence: w1 with one W1 is type A, even if another w1 exists. Without
        // an exit, exactly one other w1 makes a two-way pair of type AB. Two exits, two twins or
        // no partner at all are errors.
        var (partner, type) = (spot.Linked(WarpExit), spot.Linked(Warp)) switch
        {
            ([var exit], _) => (exit, WarpType.A),
            ([], [var twin]) => (twin, WarpType.AB),
            _ => throw spot.Error($"expected one other {spot.Token} or one {WarpExit}{spot.Label} to go with it"),
        };
        var warp = board.Get<Warp>(spot);
        // Only this end is connected here. A twin connects itself back when its own link runs,
        // while an exit gets no connectWarp from LinkWarpExit.
        warp.connectWarp = board.Get<Warp>(partner);
        Pieces.DressWarp(warp, type, LinkSymbols.NumberOf(spot, Warp));
    }

    /// <summary>
    /// The number is asked for with the entrance's spot and symbol, as in LinkWarp, so an entrance
    /// and its exit show the same one.
    /// </summary>
    private static void LinkWarpExit(Spot spot, BuiltBoard board) =>
        Pieces.DressWarp(board.Get<Warp>(spot), WarpType.B, LinkSymbols.NumberOf(spot.NeedLinked(Warp)[0], Warp));

    private static void FillPot(Spot spot, SceneObject piece)
    {
        var pot = piece.Require<InkPot>();
        pot.resetTime = spot.TimeLimit("time", 10);
        // The word has to be tested before Int, which would refuse it. Without charges= neither
        // branch runs and the pot keeps the capacity it was built with; charges=3 sets 3, and
        // charges=0 is an error.
        if (spot["charges"] is { Text: "endless" })
        {
            Pieces.MakeEndless(pot);
        }
        else if (spot["charges"] is { } charges)
        {
            pot.capacity = charges.Int() > 0 ? charges.Int() : throw charges.Expected("1 or more, or endless");
        }
    }

    private static void SetRainTime(Spot spot, SceneObject altar) =>
        altar.Require<RainBlock>().resetTime = spot.TimeLimit("time", 10);

    /// <summary>
    /// The golem is optional: an altar without one is left as it is. If several share the label,
    /// the first is taken.
    /// </summary>
    private static void LinkGolem(Spot spot, BuiltBoard board)
    {
        if (spot.Linked(Golem) is [var golem, ..])
        {
            board.Get<Altar>(spot).golemHightlight = board.Get<Highlight>(golem);
            Pieces.ShowKeeper(board[spot], board[golem], LinkSymbols.NumberOf(golem, Golem));
        }
    }

    /// <summary>
    /// The colour goes into the construction itself, so this kind has its own builder instead of a
    /// set-up callback, and must also put the wall in its place.
    /// </summary>
    private static SceneObject PlaceColorWall(Spot spot, SceneObject parent) =>
        Pieces.ColorWall(parent, spot["color"]?.Enum<BoardColor>() ?? BoardColor.red).At(spot.Position);

    private static void SetColors(Spot spot, SceneObject piece)
    {
        var plate = piece.Require<ColorBoard>();
        plate._setColor = spot["color"]?.Enum<BoardColor>() ?? BoardColor.white;
        // Without colors= the plate keeps the count it was built with.
        plate._colorCount = spot["colors"]?.Int() ?? plate._colorCount;
    }

    private static void LinkPlates(Spot spot, BuiltBoard board)
    {
        var plates = spot.NeedLinked(ColorPlate);
        board.Get<ColorBoardWall>(spot)._colorBoard = [.. plates.Select(board.Get<ColorBoard>)];
        // Badges appear only if some wall has a different label. With C1 alone there is nothing to
        // tell apart; once C2 exists, each wall badges itself and its plates with the wall's
        // number.
        if (spot.Layout.SpotsOf(ColorWall).Any(wall => wall.Label != spot.Label))
        {
            foreach (var part in plates.Append(spot))
            {
                Pieces.Badge(board[part], LinkSymbols.NumberOf(spot, ColorWall));
            }
        }
    }

    private static void SetDigit(Spot spot, SceneObject piece)
    {
        var plate = piece.Require<NumberBoard>();
        plate._repeatTime = spot["every"]?.Float() ?? plate._repeatTime;
        // digit= goes before the label, and only the first character counts, so a label of 7b
        // gives '7' - '0' = 7. An empty label matches no case and is an error.
        plate._number = (spot["digit"]?.Text ?? spot.Label) switch
        {
            "count" => NumberBoard.Counting,
            [>= '0' and <= '9' and var digit, ..] => digit - '0',
            _ => throw spot.Error("expected its digit as its label (n7), or digit=7 or digit=count"),
        };
    }

    /// <summary>
    /// Without answer= the label is wrapped as a Value, so K12 is parsed to 12 by the same code. A
    /// label that is no number then fails with an error tied to the layout's File line.
    /// </summary>
    private static void SetAnswer(Spot spot, SceneObject piece) =>
        piece.Require<NumberWall>()._answer = (spot["answer"] ?? new Value(spot.Layout.File, spot.Label)).Float();

    private static void AddSumPanel(Spot spot, BuiltBoard board)
    {
        var walls = spot.Layout.SpotsOf(NumberWall).ToList();
        // This link runs for every number wall but the stage needs one panel, so only the first
        // wall builds it.
        if (spot == walls[0])
        {
            // The sum may be written on any of the walls; the first one found in spot order counts
            // and later ones are ignored.
            var sum = walls.Select(wall => wall["sum"]).FirstOrDefault(setting => setting is not null);
            // No sum= means a single plus, and sum=+,- gives two signs. A third is refused because
            // SumPanel has only two slots for signs.
            SumPanel.Build(board.Root, sum?.Split().Select(sign => sign.OneOf(Signs)).ToArray() switch
            {
                null => ["+"],
                { Length: <= 2 } oneOrTwo => oneOrTwo,
                _ => throw spot.Error("expected a sum of one or two signs"),
            });
        }
    }
}

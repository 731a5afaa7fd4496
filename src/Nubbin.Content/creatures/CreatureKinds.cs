/*
 * Defines how the creature symbols of a stage become objects. All holds a PieceKind for each
 * symbol, with a function that builds the creature and stands it on its spot. Penguins share
 * PenguinKind, and PlacePenguin turns their options into lists of cells relative to their own. The
 * golem also has LinkAltars, which works on the built board because it needs other pieces.
 */
using System.Text.RegularExpressions;

namespace Nubbin.Content;

/// <summary>Penguins, golems and fairies in the stage file.</summary>
public static partial class CreatureKinds
{
    private const char FireAltar = 'F';
    private const float Height = 2;

    /// <summary>
    /// Must stay above All: static initialisers run in written order, and All would otherwise take
    /// a null Look.
    /// </summary>
    private static readonly PieceLook GolemLook = Creature(Tags.Golem, Creatures.Golem, "creatures/golem");

    public static PieceKind[] All { get; } =
    [
        PenguinKind('A', "blue penguin", Creature(Tags.PenguinA, Creatures.PenguinA, "creatures/penguin-a")),
        PenguinKind('B', "red penguin", Creature(Tags.PenguinB, Creatures.PenguinB, "creatures/penguin-b")),
        PenguinKind('P', "police penguin", Creature(Tags.PenguinC, Creatures.PenguinC, "creatures/penguin-c")),
        new('M', "golem", (spot, parent) => Stand(GolemLook.Build(parent), spot))
        {
            Options = ["face"],
            Link = LinkAltars,
            Look = GolemLook,
        },
        new('f', "fairy", PlaceFairy),
    ];

    private static PieceKind PenguinKind(char symbol, string name, PieceLook look) =>
        new(symbol, name, (spot, parent) => PlacePenguin(look.Build(parent), spot))
        {
            Options = ["face", "patrol", "wander", "rest"],
            Look = look,
        };

    private static PieceLook Creature(string tag, Template template, string icon) =>
        new(tag, template, Height, icon) { FacesCamera = true };

    private static SceneObject Stand(SceneObject creature, Spot spot) =>
        creature.At(spot.Position).Turned(spot.Facing(Direction.Back).Yaw);

    /// <summary>
    /// A penguin that is given neither a round nor leave to wander is a sentry: its round is its own cell.
    /// </summary>
    private static SceneObject PlacePenguin(SceneObject creature, Spot spot)
    {
        var penguin = creature.Require<Penguin>();
        // Without rest= the component keeps the time that it came with.
        penguin._searchTime = spot["rest"]?.Float() ?? penguin._searchTime;
        // The order of the cases matters: the first refuses both options together, so the later
        // ones need look at only one. A plain wander=yes matches none of them and leaves the
        // penguin's round as it was built.
        switch (spot["patrol"], spot["wander"], penguin)
        {
            case (not null, not null, _):
                throw spot.Error("expected patrol= or wander=, not both");
            case ({ } round, _, _):
                penguin._patrolPositions = [.. Offsets(spot, round)];
                break;
            // Only a PenguinC takes a list of cells here. For another penguin the list goes on to
            // the next case, which reads it as a yes or no.
            case (_, { Text: not ("yes" or "no") } cells, PenguinC police):
                police._surroundSpecifiedNode = [.. Offsets(spot, cells)];
                break;
            case (_, var wander, _) when wander?.Bool() != true:
                penguin._patrolPositions = [(0, 0)];
                break;
        }

        return Stand(creature, spot);
    }

    /// <summary>
    /// Gives each place relative to the penguin's cell: from row 3, column 4, the place "5,2"
    /// becomes (2, -2). The pattern tries a pair of numbers first, so "5,2,b" yields "5,2" and "b"
    /// and is not split at the first comma.
    /// </summary>
    private static IEnumerable<(int, int)> Offsets(Spot from, Value names) =>
        Place().Matches(names.Text)
            .Select(name => from.Layout.SpotNamed(names with { Text = name.Value }).Cell)
            .Select(cell => (cell.Row - from.Cell.Row, cell.Col - from.Cell.Col));

    /// <summary>
    /// Fetches components of pieces on the board, so it is handed over as Link, apart from the
    /// function that places the golem.
    /// </summary>
    private static void LinkAltars(Spot spot, BuiltBoard board) =>
        board.Get<Golem>(spot).altar = [.. spot.NeedLinked(FireAltar).Select(board.Get<Altar>)];

    private static SceneObject PlaceFairy(Spot spot, SceneObject parent)
    {
        // The label must be a single digit from 0 to 2, which the subtraction below relies on, and
        // no other fairy may share it.
        if (spot.Label is not ("0" or "1" or "2") || spot.Linked(spot.Kind.Symbol).Count > 0)
        {
            throw spot.Error("expected the fairies f0, f1 and f2, one of each");
        }

        var fairy = Creatures.Fairy(parent).At(spot.Position);
        fairy.Require<Fairy>().Number = spot.Label[0] - '0';
        return fairy;
    }

    /// <summary>One entry of a list of places: "row,column" or a token.</summary>
    [GeneratedRegex(@"\d+,\d+|[^,]+")]
    private static partial Regex Place();
}

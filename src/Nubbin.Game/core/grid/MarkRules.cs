namespace Nubbin.Game;

/// <summary>The piece that stands on a cell. Each has a row in <see cref="MarkRules"/>.</summary>
public enum NodeTrigger
{
    Wall,
    Door,
    Portal,
    InkPot,
    FireAltar,
    RainAltar,
    Goal,
    OpenWall,
    CloseWall,
    Warp,

    /// <summary>A blocking prop, or one of the two cells beside the goal.</summary>
    Property,
    MapEditorGoal,
    SavePoint,
    IntroPortal,
    IntroCostume,
    Fairy,
    Empty,
}

/// <summary>What the piece that stands on a cell lets heroes, creatures, boxes and blocks do there.</summary>
[Flags]
public enum MarkTrait
{
    None = 0,

    /// <summary>It is walked over from every side, as if nothing stood there.</summary>
    Open = 1 << 0,

    /// <summary>A walker gets past it: it is open, or a door or a warp.</summary>
    Passable = 1 << 1,

    /// <summary>A penguin plans its way, and steps, onto it.</summary>
    PenguinPath = 1 << 2,

    /// <summary>A penguin cuts a corner past it.</summary>
    PenguinCornerPast = 1 << 3,

    /// <summary>A golem plans its way, and steps, onto it.</summary>
    GolemPath = 1 << 4,

    /// <summary>A box is pushed, and carried, onto it.</summary>
    BoxRoom = 1 << 5,

    /// <summary>A moving block glides on into its cell.</summary>
    BlockGlide = 1 << 6,

    /// <summary>A moving block glides over it a storey up.</summary>
    UnderBlock = 1 << 7,

    /// <summary>A portal lets a hero out onto it.</summary>
    PortalLanding = 1 << 8,

    /// <summary>A swiped hop comes down on it.</summary>
    HopLanding = 1 << 9,

    /// <summary>A paper wall, bare or drawn on: the pen and the eraser work on it.</summary>
    PaperWall = 1 << 10,

    /// <summary>It stands across its cell: it is crossed, and worked on with the brush, along its axis only.</summary>
    Axial = 1 << 11,

    /// <summary>It is entered against its facing and left along it, as a slope is, and used from that side.</summary>
    Faced = 1 << 12,

    /// <summary>The action button may be offered for it.</summary>
    Usable = 1 << 13,

    /// <summary>It offers nothing to use.</summary>
    Bare = 1 << 14,

    /// <summary>After a use its action is offered again, as long as it is in front of the hero.</summary>
    Reoffered = 1 << 15,

    /// <summary>Nothing of it rises above the floor, so a fairy over it floats low.</summary>
    Low = 1 << 16,

    /// <summary>It is used by walking into it or swinging at it, not by walking up to it.</summary>
    WalkedInto = 1 << 17,
}

/// <summary>
/// What one kind of piece on a cell lets everybody do, its sign on a printed board, and the tag of the pieces that the
/// board gathers for it.
/// </summary>
/// <param name="Tag">
/// The tag of the pieces that give the mark, for a piece that the board keeps in a list of its own and places after
/// those of <c>GridManager.Standing</c>; none for the marks that are given otherwise.
/// </param>
public readonly record struct MarkRule(MarkTrait Traits, char Symbol, string? Tag = null)
{
    public bool Has(MarkTrait trait) => (Traits & trait) == trait;
}

/// <summary>
/// The one table of what stands on a cell, beside <see cref="GroundRules"/>: every <see cref="NodeTrigger"/> has a
/// row, and every rule that asks what a cell's piece allows reads it.
/// </summary>
public static class MarkRules
{
    private const MarkTrait Walkable = MarkTrait.Open | MarkTrait.Passable;

    private static readonly Dictionary<NodeTrigger, MarkRule> Rows = new()
    {
        [NodeTrigger.Wall] = new(
            MarkTrait.PaperWall | MarkTrait.Axial | MarkTrait.Usable | MarkTrait.Reoffered, '#'),
        [NodeTrigger.Door] = new(
            MarkTrait.Passable | MarkTrait.GolemPath | MarkTrait.PaperWall | MarkTrait.Axial | MarkTrait.Usable, 'D'),
        [NodeTrigger.Portal] = new(MarkTrait.PaperWall | MarkTrait.Faced | MarkTrait.Usable, 'P'),
        [NodeTrigger.InkPot] = new(MarkTrait.Usable, 'i'),
        [NodeTrigger.FireAltar] = new(MarkTrait.Usable, 'F'),
        [NodeTrigger.RainAltar] = new(MarkTrait.Usable | MarkTrait.Reoffered, 'r'),
        [NodeTrigger.Goal] = new(MarkTrait.Faced | MarkTrait.Usable | MarkTrait.WalkedInto, 'G'),
        [NodeTrigger.OpenWall] = new(
            Walkable | MarkTrait.PenguinCornerPast | MarkTrait.GolemPath | MarkTrait.UnderBlock | MarkTrait.HopLanding
            | MarkTrait.Low,
            '\''),
        [NodeTrigger.CloseWall] = new(MarkTrait.None, 'g'),
        [NodeTrigger.Warp] = new(
            MarkTrait.Passable | MarkTrait.PenguinPath | MarkTrait.BoxRoom | MarkTrait.UnderBlock
            | MarkTrait.PortalLanding,
            'w'),
        [NodeTrigger.Property] = new(MarkTrait.Bare, 't'),
        [NodeTrigger.MapEditorGoal] = new(MarkTrait.Usable | MarkTrait.WalkedInto, 'G'),
        [NodeTrigger.SavePoint] = new(Walkable, 's'),
        [NodeTrigger.IntroPortal] = new(MarkTrait.Usable, 'G'),
        [NodeTrigger.IntroCostume] = new(MarkTrait.Usable, 'G'),
        [NodeTrigger.Fairy] = new(
            Walkable | MarkTrait.PenguinPath | MarkTrait.PenguinCornerPast | MarkTrait.GolemPath | MarkTrait.BoxRoom
            | MarkTrait.BlockGlide | MarkTrait.UnderBlock | MarkTrait.Usable | MarkTrait.WalkedInto,
            'f'),
        [NodeTrigger.Empty] = new(
            Walkable | MarkTrait.PenguinPath | MarkTrait.PenguinCornerPast | MarkTrait.GolemPath | MarkTrait.BoxRoom
            | MarkTrait.BlockGlide | MarkTrait.UnderBlock | MarkTrait.PortalLanding | MarkTrait.HopLanding
            | MarkTrait.Bare | MarkTrait.Low,
            ' '),
    };

    /// <summary>The kinds of piece that have a row.</summary>
    public static IEnumerable<NodeTrigger> Kinds => Rows.Keys;

    /// <summary>The marks whose pieces the board gathers by the tag of their row.</summary>
    public static IEnumerable<NodeTrigger> Tagged =>
        Rows.Where(row => row.Value.Tag is not null).Select(row => row.Key);

    /// <summary>The row of the mark that pieces with the tag give, or null if no row names the tag.</summary>
    public static MarkRule? OfTag(string tag) => Rows.Values.Where(rule => rule.Tag == tag).Cast<MarkRule?>()
        .FirstOrDefault();

    public static MarkRule Of(NodeTrigger piece) =>
        Rows.TryGetValue(piece, out var rule)
            ? rule
            : throw new InvalidOperationException($"The piece {piece} has no row of rules.");

    /// <summary>Whether the piece on the cell has the trait.</summary>
    public static bool Has(this Node cell, MarkTrait trait) => Of(cell.trigger).Has(trait);

    public static bool Has(this NodeTrigger piece, MarkTrait trait) => Of(piece).Has(trait);
}

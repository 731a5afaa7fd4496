namespace Nubbin.Game;

/// <summary>The ground of a cell. Each has a row in <see cref="GroundRules"/>.</summary>
public enum NodeType
{
    Floor,
    Incline,
    Water,

    /// <summary>Water that ink has made walkable.</summary>
    WaterFloor,
    Jumping,
    Moving,
    Conveyor,
    SlowTile,
    DropTile,
    Empty,
}

/// <summary>What a kind of ground lets heroes, boxes, penguins, golems and sight do.</summary>
[Flags]
public enum GroundTrait
{
    None = 0,

    /// <summary>A hero's path search leads across it.</summary>
    HeroPath = 1 << 0,

    /// <summary>A hero's path may cut a corner onto it.</summary>
    HeroCornerOnto = 1 << 1,

    /// <summary>A hero's path may cut a corner past it: it is flat and level.</summary>
    HeroCornerPast = 1 << 2,

    /// <summary>A hero may set a corner of his footprint on it.</summary>
    Footing = 1 << 3,

    /// <summary>A hero who stands on it leaves by hops: a jump pad or a moving block.</summary>
    Launches = 1 << 4,

    /// <summary>A hop from a pad comes down on it.</summary>
    Landing = 1 << 5,

    /// <summary>Stepping on it takes a hero out of the player's hands.</summary>
    Carries = 1 << 6,

    /// <summary>At the foot of a ramp it does not make the ramp a wide one.</summary>
    RampFoot = 1 << 7,

    /// <summary>A penguin's path search leads across it.</summary>
    PenguinPath = 1 << 8,

    /// <summary>A walking penguin steps onto it.</summary>
    PenguinStep = 1 << 9,

    /// <summary>A penguin may cut a corner onto it.</summary>
    PenguinCornerOnto = 1 << 10,

    /// <summary>A penguin may cut a corner past it.</summary>
    PenguinCornerPast = 1 << 11,

    /// <summary>A penguin that has lost its goal may choose it to stand on instead.</summary>
    Rest = 1 << 12,

    /// <summary>A golem walks on it.</summary>
    GolemStep = 1 << 13,

    /// <summary>A box is pushed onto it.</summary>
    BoxSlide = 1 << 14,

    /// <summary>A portal lets a hero or a box out onto it.</summary>
    PortalExit = 1 << 15,

    /// <summary>A belt carries onto it when it lies level with the belt.</summary>
    BeltOnto = 1 << 16,

    /// <summary>A penguin notices somebody who stands on it.</summary>
    Sighted = 1 << 17,

    /// <summary>It takes the facing of its tile: an incline's downhill, a belt's run.</summary>
    Faces = 1 << 18,

    /// <summary>It has no facing of its own, whatever its tile says.</summary>
    Unfaced = 1 << 19,

    /// <summary>The editor may lay an incline on it.</summary>
    TakesIncline = 1 << 20,

    /// <summary>The editor may lay a tile of the current layer on it.</summary>
    TakesTile = 1 << 21,

    /// <summary>The editor may stand a piece on it.</summary>
    TakesPiece = 1 << 22,

    /// <summary>The editor's eraser may sweep its tile away in a drag.</summary>
    Sweeps = 1 << 23,

    /// <summary>A hero reaches a piece across the corner beside it.</summary>
    ReachPast = 1 << 24,

    /// <summary>A box is pushed into a portal that stands on it.</summary>
    PortalEntry = 1 << 25,

    /// <summary>A pour of ink runs on over it: water, and water that ink already bears.</summary>
    InkFlows = 1 << 26,

    /// <summary>Whoever its tile's <see cref="SlowTile"/> slowed wades on until he steps off it.</summary>
    Slows = 1 << 27,

    /// <summary>The editor lays its tile only where there is no ground, at the height of the layer.</summary>
    FillsHole = 1 << 28,
}

/// <summary>The sound of a hero's footfall on a kind of ground.</summary>
public enum Footfall
{
    None,
    World,
    Wet,
    Hollow,
    Mud,
}

/// <summary>
/// What one kind of ground lets everybody do, how it sounds, its sign on a printed board, and the tag of its tiles.
/// </summary>
/// <param name="Tag">The tag of the tiles that lay it; none for a ground that no tile is laid as.</param>
public readonly record struct GroundRule(GroundTrait Traits, Footfall Footfall, char Symbol, string? Tag)
{
    public bool Has(GroundTrait trait) => (Traits & trait) == trait;
}

/// <summary>
/// The one table of ground rules. Every kind of ground has a row, and every rule reads it. The rows are in the order
/// in which the board lays their tiles: of two tiles at one height, the later has the cell.
/// </summary>
public static class GroundRules
{
    private const GroundTrait Walked = GroundTrait.HeroPath | GroundTrait.Footing | GroundTrait.Landing
        | GroundTrait.RampFoot | GroundTrait.Sighted;

    private const GroundTrait Flat = Walked | GroundTrait.HeroCornerOnto | GroundTrait.HeroCornerPast;

    private static readonly OrderedDictionary<NodeType, GroundRule> Rows = new()
    {
        [NodeType.Floor] = new(
            Flat | GroundTrait.ReachPast
            | GroundTrait.PenguinPath | GroundTrait.PenguinStep | GroundTrait.PenguinCornerOnto
            | GroundTrait.PenguinCornerPast | GroundTrait.Rest | GroundTrait.GolemStep
            | GroundTrait.BoxSlide | GroundTrait.PortalExit | GroundTrait.PortalEntry | GroundTrait.BeltOnto
            | GroundTrait.TakesIncline | GroundTrait.TakesTile | GroundTrait.TakesPiece | GroundTrait.Sweeps,
            Footfall.World, '.', Tags.Floor),
        [NodeType.Incline] = new(
            GroundTrait.HeroPath | GroundTrait.Footing | GroundTrait.Landing
            | GroundTrait.PenguinPath | GroundTrait.PenguinStep | GroundTrait.GolemStep
            | GroundTrait.Faces,
            Footfall.World, '/', Tags.Incline),
        [NodeType.Water] = new(
            GroundTrait.Sighted | GroundTrait.PortalExit | GroundTrait.Unfaced | GroundTrait.InkFlows
            | GroundTrait.TakesTile | GroundTrait.Sweeps,
            Footfall.None, '~', Tags.Water),
        [NodeType.WaterFloor] = new(
            Flat | GroundTrait.PenguinPath | GroundTrait.PenguinCornerPast | GroundTrait.InkFlows
            | GroundTrait.BoxSlide | GroundTrait.PortalExit | GroundTrait.Sweeps,
            Footfall.Wet, '=', Tag: null),
        [NodeType.Conveyor] = new(
            Walked | GroundTrait.Carries
            | GroundTrait.BoxSlide | GroundTrait.BeltOnto | GroundTrait.Faces | GroundTrait.Sweeps,
            Footfall.Hollow, '>', Tags.ConveyorBelt),
        [NodeType.Jumping] = new(
            GroundTrait.HeroCornerOnto | GroundTrait.Footing | GroundTrait.Launches | GroundTrait.Landing
            | GroundTrait.Carries | GroundTrait.RampFoot,
            Footfall.Hollow, 'j', Tags.Jumping),
        [NodeType.Moving] = new(
            GroundTrait.Launches | GroundTrait.RampFoot | GroundTrait.Sighted | GroundTrait.Unfaced
            | GroundTrait.FillsHole,
            Footfall.Hollow, 'm', Tags.Moving),
        [NodeType.SlowTile] = new(
            Flat | GroundTrait.ReachPast
            | GroundTrait.PenguinPath | GroundTrait.PenguinStep | GroundTrait.PenguinCornerPast
            | GroundTrait.Rest | GroundTrait.GolemStep
            | GroundTrait.BoxSlide | GroundTrait.PortalExit | GroundTrait.BeltOnto | GroundTrait.Sweeps
            | GroundTrait.Slows,
            Footfall.Mud, '%', Tags.SlowTile),
        [NodeType.DropTile] = new(
            Flat | GroundTrait.PortalExit | GroundTrait.BeltOnto | GroundTrait.Sweeps | GroundTrait.FillsHole,
            Footfall.Hollow, 'x', Tags.DropTile),
        [NodeType.Empty] = new(
            GroundTrait.RampFoot | GroundTrait.Sighted
            | GroundTrait.TakesIncline | GroundTrait.TakesTile | GroundTrait.Sweeps,
            Footfall.None, '_', Tag: null),
    };

    /// <summary>The kinds of ground that have a row.</summary>
    public static IEnumerable<NodeType> Kinds => Rows.Keys;

    /// <summary>The kinds of ground that tiles are laid as, in the order in which they are laid.</summary>
    public static IEnumerable<NodeType> Tiled => Rows.Where(row => row.Value.Tag is not null).Select(row => row.Key);

    /// <summary>The row of the ground that tiles with the tag are laid as, or null if none is.</summary>
    public static GroundRule? OfTag(string tag)
    {
        foreach (var rule in Rows.Values)
        {
            if (rule.Tag == tag)
            {
                return rule;
            }
        }

        return null;
    }

    public static GroundRule Of(NodeType ground) =>
        Rows.TryGetValue(ground, out var rule)
            ? rule
            : throw new InvalidOperationException($"The ground {ground} has no row of rules.");

    /// <summary>Whether the cell's ground has the trait.</summary>
    public static bool Has(this Node cell, GroundTrait trait) => Of(cell.type).Has(trait);
}

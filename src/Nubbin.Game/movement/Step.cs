namespace Nubbin.Game;

/// <summary>
/// One frame's step of a walking character: the cells around him, and the rules that turn his move vector into an
/// outcome. It only reads the board. The rules for a footprint that meets something are in Step.Blocked.cs, those
/// for one that is free in Step.Free.cs.
/// </summary>
public readonly partial struct Step
{
    /// <summary>How far ahead lies the cell whose piece is offered to the action button.</summary>
    public const float FrontReach = 1.2f;

    /// <summary>How far ahead lies the cell that he is about to walk into.</summary>
    private const float MoveReach = 0.8f;

    /// <summary>The least share of his speed with which he edges round a corner.</summary>
    private const float Creep = 0.1f;

    public required GridManager Grid { get; init; }

    public required Walker Walker { get; init; }

    /// <summary>The move vector in world axes, of length 1 at a full walk.</summary>
    public required Vector3 Move { get; init; }

    /// <summary>The distance that a move vector of length 1 covers in this frame.</summary>
    public required float Stride { get; init; }

    /// <summary>The way his body points, which lags the move vector during a dash turn.</summary>
    public required Vector3 Heading { get; init; }

    /// <summary>Which of the eight neighbours his front cell is.</summary>
    public required Direction Facing { get; init; }

    public required bool IsOldJumpMode { get; init; }

    /// <summary>A walk by script: it knows no jump pads, and does not graze along what it touches.</summary>
    public bool IsScripted { get; init; }

    private Node Current => Walker.Cell;

    private StepOutcome FullStep => new(Move);

    public StepOutcome Resolve()
    {
        var feet = Footprint.At(Grid, Walker.Position + (Move * Stride));
        var blocked = feet.Failing(Walker, static (walker, cell) => walker.MayStandIn(cell));
        return blocked == Corners.None ? ResolveFree(feet) : ResolveBlocked(feet, blocked);
    }

    private Node? CellAhead(float reach) => Grid.GetNode(Walker.Position + (Heading * reach));

    /// <summary>How much of the move vector goes a straight way; negative when it goes against it.</summary>
    private float Towards(Direction way) => Vector3.Dot(Move, way.Vector);

    /// <summary>Keeps only the motion on the axis of a straight way, with or against it.</summary>
    private StepOutcome SlideAlong(Direction way) => new(way.Vector * Towards(way));

    /// <summary>Keeps only the motion across a straight way.</summary>
    private StepOutcome SlideAcross(Direction way) => new(Move - SlideAlong(way).Motion);

    /// <summary>Goes a straight way, at a creep if the stick does not help.</summary>
    private StepOutcome Edge(Direction way) => new(way.Vector * MathF.Max(Towards(way), Creep));

    private StepOutcome EdgeIf(bool allowed, Direction way) => allowed ? Edge(way) : StepOutcome.NoMove;

    private StepOutcome FullStepIf(bool allowed) => allowed ? FullStep : StepOutcome.NoMove;

    /// <summary>
    /// Whether the obstacle under a corner lies beside him rather than across a straight way. A diagonal one counts
    /// as beside the way along which he is further from his cell's centre.
    /// </summary>
    private bool CanPass(Node? obstacle, Direction corner, Direction way)
    {
        var aside = way == corner.AlongZ ? corner.AlongX : corner.AlongZ;
        var offset = Walker.Position - Current.position;
        return obstacle == Current.Neighbour(aside)
            || (obstacle == Current.Neighbour(corner)
                && MathF.Abs(Vector3.Dot(offset, way.Vector)) >= MathF.Abs(Vector3.Dot(offset, aside.Vector)));
    }
}

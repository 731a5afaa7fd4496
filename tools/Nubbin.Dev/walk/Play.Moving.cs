namespace Nubbin.Dev;

// Getting about, with the eight directions that four keys can give.
public sealed partial class Play
{
    /// <summary>A little over half the way that he walks in a tick.</summary>
    private const float CloseEnough = 0.06f;

    /// <summary>Long enough for a gate to sink or for ink to spread.</summary>
    private const float WayPatience = 4;

    private const float LongestWalk = 90;

    /// <summary>How far ahead of its centre a moving block is hopped at, so as to meet it there.</summary>
    private const float BlockLead = 0.9f;

    /// <summary>Holds the stick in a direction of the board, whichever way the camera is turned.</summary>
    public Play Steer(Direction way, float seconds)
    {
        Steer(way);
        Wait(seconds);
        Lean(Vector2.Zero);
        return this;
    }

    public Play Go(int row, int col) => Go(Cell(row, col));

    /// <summary>
    /// Walks to the middle of a cell, or until something there takes him over; then lets that run its course.
    /// </summary>
    public Play Go(Node target)
    {
        Settle().AwaitWay(() => RouteTo(target) is not null, $"a way from {Here} to {target}");
        var route = RouteTo(target)!;
        Until(() => IsCleared || Here == target
            || Hero.curPlayerNode == target, $"him to reach {target}", LongestWalk, () =>
        {
            if (!IsFree)
            {
                Settle();
            }

            if (!route.Leads(Here))
            {
                route = RouteTo(target) ?? route;
            }

            Steer(route.Leads(Here) ? TowardsNext(route.After(Here)) : Direction.Common);
        });
        Until(() => !IsFree || Hero.JumpMode || Here != target
            || ToCentre() == Direction.Common, "the middle of the cell", meanwhile: () => Steer(ToCentre()));
        Lean(Vector2.Zero);
        return Tick().Settle();
    }

    /// <summary>
    /// Walks up to a cell, from the given side or the nearest from which it can be used, and faces it.
    /// </summary>
    public Play Approach(Node target, Direction? side = null)
    {
        Node? Stand() => Content.Cell.Compass.Values
            .Where(way => side is null ? IsUsableFrom(target, way) : way == side)
            .Select(way => target.Neighbour(way) is { } cell
                && (side is not null || !Route.Carries(cell) || cell == Here) ? RouteTo(cell) : null)
            .MinBy(route => route?.Cost ?? int.MaxValue)?.End;

        Settle().AwaitWay(() => Stand() is not null, $"a way from {Here} to the side of {target}");
        var stand = Stand()!;
        return Go(stand).Face(stand.DirectionTo(target));
    }

    /// <summary>
    /// Turns on the spot. A piece is offered when it comes into view, so he looks away first if he must.
    /// </summary>
    public Play Face(Direction way)
    {
        Settle().Steer(way, Time.UnscaledDelta).Tick();
        if (Game.trigger is null && !Hero.JumpMode)
        {
            Steer(way.Opposite, Time.UnscaledDelta).Steer(way, Time.UnscaledDelta).Tick();
        }

        return Settle();
    }

    /// <summary>Hops to a cell as soon as it is next to him and has ground to land on.</summary>
    public Play Hop(Node target)
    {
        Direction Way() => Content.Cell.Compass.Values.FirstOrDefault(
            way => (Hero.Transform.Position + (way.Vector * Content.Cell.Size)).Flat.IsNear(target.position, 0.3f),
                Direction.Common);

        // A hop takes its direction from the keys as they are, not as the camera turns them.
        Settle()
            .Until(() => Hero.curState == PlayerStateType.AutoMove, $"a hop from {Here} to {target}", meanwhile: () =>
            Lean(Hero.JumpMode && CanLandOn(target) ? Way().Vector.XZ : Vector2.Zero));
        Actions++;
        return Settle().Tick(2).Settle();
    }

    private bool IsUsableFrom(Node target, Direction side) =>
        target.Neighbour(side) is { } stand
            && MathF.Abs(stand.floor - FloorOf(target)) <= (stand.type == NodeType.Incline ? 1 : 0)
        && (target.trigger is NodeTrigger.Portal or NodeTrigger.Goal ? target.dir == side : target.dir.Admits(side));

    /// <summary>A hole has no floor, but a fairy over it hovers at the height that the layout gives.</summary>
    private float FloorOf(Node cell) => cell.type == NodeType.Empty && World.Provided<BuiltBoard>() is { } built
        ? built.Layout.FloorAt(new Cell(cell.row, cell.col))
        : cell.floor;

    private static bool CanLandOn(Node target) => target.type == NodeType.Moving
        ? target.tileObj is { } block && block.Transform.Position.Flat.IsNear(target.position, BlockLead)
            && block.GetInChildren<MovingBlock>()?.curNode == target
        : target.Has(GroundTrait.Landing);

    private Route? RouteTo(Node target) => Route.Find(Hero.Owner, Here, target, IsPlate);

    private void AwaitWay(Func<bool> found, string way) => Until(found, way, WayPatience, PageTalk);

    /// <summary>He lines up with a passage before he enters it.</summary>
    private Direction TowardsNext(Node next)
    {
        var ahead = Here.DirectionTo(next);
        var aside = ahead.Rows == 0 ? ToCentre().AlongX : ToCentre().AlongZ;
        return aside == Direction.Common ? ahead : aside;
    }

    private Direction ToCentre()
    {
        var gap = Here.position - Hero.Transform.Position;
        return Directions.Of(Beyond(gap.X), Beyond(gap.Z));

        static int Beyond(float distance) => MathF.Abs(distance) > CloseEnough ? MathF.Sign(distance) : 0;
    }

    private void Steer(Direction way) => Lean(Hands.Towards(way.Vector.Normalized, Game.mainCam.Transform.Yaw));

    private void Lean(Vector2 stick)
    {
        // The sine of 22.5°, which parts the eight directions evenly.
        const float threshold = 0.38f;
        Hands.Lean(new Vector2(Part(stick.X), Part(stick.Y)));

        static int Part(float tilt) => MathF.Abs(tilt) > threshold ? MathF.Sign(tilt) : 0;
    }
}

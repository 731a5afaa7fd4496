/*
 * Resolves one Step per call to Take and moves Position by the result, keeping the last cell ahead
 * and the facing between calls. It is a mutable struct, so a copy walks on separately from its
 * source. Walker is null off the grid, and Take must not be called then.
 */
namespace Nubbin.Tests;

/// <summary>A point that walks a bare board by the step rules, with no actor around it.</summary>
internal record struct Stroller(GridManager Grid, Vector3 Position, bool IsOldJumpMode = true, bool IsScripted = false)
{
    private const float WalkStride = 4.8f / World.TicksPerSecond;

    private readonly SceneObject body = new("Stroller");
    private Direction facing = Direction.Common;
    private Node? front;

    public readonly Walker? Walker =>
        Grid.GetNode(Position) is { } cell ? new Walker(cell, body, Position with { Y = cell.floor + 1 }) : null;

    public StepOutcome Take(Vector3 move)
    {
        var walker = Walker!.Value;
        // Off the grid the previous front cell is kept, and a front still inside his own cell
        // leaves the facing as it was.
        front = Grid.GetNode(Position + (move.Normalized * Step.FrontReach)) ?? front;
        facing = front is null || front == walker.Cell ? facing : walker.Cell.DirectionTo(front);
        var outcome = new Step
        {
            Grid = Grid,
            Walker = walker,
            Move = move,
            Stride = WalkStride,
            Heading = move.Normalized,
            Facing = facing,
            IsOldJumpMode = IsOldJumpMode,
            IsScripted = IsScripted,
        }.Resolve();
        Position += outcome.Motion * WalkStride;
        return outcome;
    }
}

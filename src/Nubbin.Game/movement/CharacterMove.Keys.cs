namespace Nubbin.Game;

// On a board the walking keys go by its axes. A short tap only turns him: to square him up to a wall, or to whatever
// stands beside him, without leaving his cell. A key held longer walks, and a key pressed again soon after a walk walks
// at once, so that rolling from one key to the next never stops him. A lone key also keeps him to the middle of his
// row or column, or a walk along an axis that began a little aside would catch on the corner of every narrower path.
// Let go, a lone key's walk ends in the middle of a cell: the one he is crossing into, or the next if he has only just
// left the middle of his own. So each press that is more than a tap takes at least one whole step, and he always
// comes to rest where the cell in front of him is plainly the next one.
public sealed partial class CharacterMove
{
    /// <summary>
    /// How hard a lone key draws him to the middle of his lane: the share of his pace per unit that he is off it.
    /// </summary>
    private const float LaneGrip = 0.7f;

    /// <summary>The most of his pace that the draw to the middle may take.</summary>
    private const float MostLaneGrip = 0.4f;

    /// <summary>Below this a part of a way counts as none, so that the way lies along an axis.</summary>
    private const float AlongAxis = 0.001f;

    /// <summary>
    /// The most ticks that a key may be held and still be a tap: 8, or 0.13 s. A deliberate tap is shorter; a key held
    /// longer walks from the next tick on, and he has already turned at the first.
    /// </summary>
    public const int TapTicks = 8;

    /// <summary>
    /// How near the middle of a cell a walk by keys may be let go and end where it is: a little over a stride.
    /// </summary>
    private const float NearTheMiddle = 0.1f;

    private int keyTicks;
    private bool isOnKeys;

    /// <summary>Where a walk by keys that has been let go is to end, while it has not yet.</summary>
    private Vector3? stepEnd;

    /// <summary>How far that walk had yet to go at its last tick: to tell when something stops or moves him.</summary>
    private float stepLeft;

    private int stillTicks = TapTicks;
    private bool isTapping;

    private void CountStillTicks() => stillTicks = Math.Min(stillTicks + 1, TapTicks);

    /// <summary>
    /// The way on, while a walk by a lone key that has been let go has yet to reach the middle of a cell; null once it
    /// has, or once something stops it.
    /// </summary>
    private Vector3? FinishingWay()
    {
        if (stepEnd is not { } end && !BeginsToFinish(out end))
        {
            return null;
        }

        // Anything else that takes him, a ledge, a load or a portal, ends it: he must close on the end at every tick.
        var (left, stride) = (Vector3.Dot(end - Transform.Position, lastWay), player.MoveSpeed * Time.Delta);
        var isOnCourse = left < stepLeft - (stride / 4) && (end - Transform.Position).Flat.Length() < Cells.Size;
        if (left < stride / 2 || !isOnCourse)
        {
            stepEnd = null;
            return null;
        }

        (stepEnd, stepLeft) = (end, left);
        return lastWay;
    }

    /// <summary>Finds where a lone key's walk ends as it is let go. False where it may end where it is.</summary>
    private bool BeginsToFinish(out Vector3 end)
    {
        end = Transform.Position;
        // A way held only a moment after another was a pair of keys being let go, which ends where it is.
        var isTailOfPair = framesOnWay < SteadyWayFrames && steadyWay != Vector3.Zero;
        if (!isOnKeys || HasMomentum || isTailOfPair || !IsAlongAnAxis(lastWay) || player.curPlayerNode is not { } cell)
        {
            return false;
        }

        var middle = new Vector3(cell.position.X, Transform.Position.Y, cell.position.Z);
        var past = Vector3.Dot(Transform.Position - middle, lastWay);
        end = past < 0 ? middle : middle + (lastWay * Cells.Size);
        stepLeft = float.PositiveInfinity;
        return MathF.Abs(past) > NearTheMiddle;
    }

    /// <summary>
    /// The way of a walking key that went down while he could not walk, as in a dip of ink, and has been let go since:
    /// a tap that he still owes. Asked for at every tick that he can walk, so that only such a press is left to find.
    /// </summary>
    private Vector3? KeptTap(VirtualJoystick stick, Transform camera)
    {
        if (IsIntro || pause || !CanWalk)
        {
            return null;
        }

        var keys = new Vector3(
            Kept(InputAction.HorizontalPositive) - Kept(InputAction.HorizontalNegative), 0,
            Kept(InputAction.VerticalPositive) - Kept(InputAction.VerticalNegative));
        var isLetGo = !stick.IsMove() && Input.Axis(InputAxis.Horizontal) == 0 && Input.Axis(InputAxis.Vertical) == 0;
        return keys != Vector3.Zero && isLetGo ? BoardKeys.Way(keys, camera.Yaw) : null;

        static int Kept(InputAction direction) => Input.Pressed(direction) ? 1 : 0;
    }

    private static bool IsAlongAnAxis(Vector3 way) => MathF.Abs(way.X) <= AlongAxis || MathF.Abs(way.Z) <= AlongAxis;

    /// <summary>Counts the ticks of the walking keys. True while they are a tap, which turns without a step.</summary>
    private bool IsTap(bool byKeys)
    {
        if (!byKeys)
        {
            keyTicks = 0;
            return false;
        }

        if (keyTicks++ == 0)
        {
            isTapping = stillTicks >= TapTicks;
        }

        return isTapping && keyTicks <= TapTicks;
    }

    /// <summary>
    /// Faces the way, and is offered what stands on the next cell that way, but takes no step. It is the next cell
    /// wherever he stands in his own: the cell a little ahead of him might still be his own.
    /// </summary>
    private void TurnOnTheSpot(Vector3 way)
    {
        if (!CanWalk)
        {
            return;
        }

        LetGo();
        FaceNextCell(way);
    }

    /// <summary>
    /// At rest after a walk by the keys he squares up to the way that they sent him, which the draw to the middle of
    /// his lane may have bent a little.
    /// </summary>
    private void SquareUp(Vector3 way)
    {
        if (isOnKeys && way != Vector3.Zero)
        {
            FaceNextCell(way);
        }
    }

    private void FaceNextCell(Vector3 way)
    {
        Transform.LookAt(Transform.Position + way);
        var next = player.curPlayerNode?.Neighbour(Directions.Of((int)MathF.Round(way.X), (int)MathF.Round(way.Z)));
        if (FaceAndOffer(next) is { } front)
        {
            player.SetDirection(front);
        }
    }

    /// <summary>A way along one axis, bent towards the middle of his row or column; any other way as it is.</summary>
    private Vector3 KeepToLane(Vector3 way)
    {
        if ((MathF.Abs(way.X) > AlongAxis && MathF.Abs(way.Z) > AlongAxis) || player.curPlayerNode is not { } cell)
        {
            return way;
        }

        var offCentre = (cell.position - Transform.Position).Flat;
        var pull = (offCentre - (way * Vector3.Dot(offCentre, way))) * LaneGrip;
        return (way + (pull.Length() > MostLaneGrip ? pull.Normalized * MostLaneGrip : pull)).Normalized;
    }
}

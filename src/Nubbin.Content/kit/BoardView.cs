namespace Nubbin.Content;

/// <summary>Works out where a camera must stand to see the whole of a board.</summary>
public sealed class BoardView
{
    /// <summary>Narrow, so that the camera comes back from the clear at about the field of view of play.</summary>
    private const float ClearFieldOfView = 12;

    /// <summary>The share of the screen's width that the clear screen's page covers.</summary>
    private const float PageShare = 0.35f;

    private const float Margin = 1.06f;
    private const float HeadRoom = 4;

    private readonly List<Vector3> _corners;
    private readonly Vector3 _goal;

    public BoardView(StageLayout layout)
    {
        Vector3[] reach = [new(-1, -2, -1), new(-1, 1, 1), new(1, 1, -1), new(1, HeadRoom, 1)];
        var ground = layout.Spots.Where(spot => spot.Kind.IsGround && spot.Kind.Symbol != TerrainKinds.Hole);
        _corners = [.. ground.SelectMany(spot => reach.Select(offset => spot.Position + offset))];
        Centre = (_corners.Aggregate(Vector3.Min) + _corners.Aggregate(Vector3.Max)) / 2;
        _goal = layout.SpotsOf(Goals.GoalSymbol).FirstOrDefault()?.Position ?? Centre;
    }

    public Vector3 Centre { get; }

    /// <summary>The board beside the clear screen's page, which lies on the side away from the goal.</summary>
    public GameManager.CameraGoalInData ClearFraming()
    {
        var isPageRight = Vector3.Dot(_goal - Centre, Quaternion.Euler(GameManager.MAINCAMANGLE) * Vector3.Right) < 0;
        var position =
            StandPoint(_corners, GameManager.MAINCAMANGLE, ClearFieldOfView, isPageRight ? -PageShare : PageShare);
        return new(position, ClearFieldOfView, isPageRight);
    }

    /// <summary>Where a camera that looks along the given angles sees all of the board.</summary>
    public Vector3 StandPoint(Vector3 angles, float fieldOfView) => StandPoint(_corners, angles, fieldOfView);

    /// <summary>
    /// Where such a camera sees all of some points, with a share of the screen <paramref name="covered"/>: on the left
    /// if that is positive, and on the right if it is negative.
    /// </summary>
    public static Vector3 StandPoint(IEnumerable<Vector3> points, Vector3 angles, float fieldOfView, float covered = 0)
    {
        var rotation = Quaternion.Euler(angles);
        var seen = points.DefaultIfEmpty().Select(point => Quaternion.Conjugate(rotation) * point).ToList();
        var middle = (seen.Aggregate(Vector3.Min) + seen.Aggregate(Vector3.Max)) / 2;
        var slope = MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        var room = new Vector2(Screen.Aspect * (1 - MathF.Abs(covered)), 1) * slope / Margin;
        var distance = seen.Select(corner => corner - middle)
            .Max(corner => MathF.Max(MathF.Abs(corner.X) / room.X, MathF.Abs(corner.Y) / room.Y) - corner.Z);
        return rotation * (middle - new Vector3(covered * slope * Screen.Aspect * distance, 0, distance));
    }
}

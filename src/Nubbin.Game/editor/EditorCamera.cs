namespace Nubbin.Game;

/// <summary>
/// The map editor's view, which turns in quarters about the board's middle and pans within limits, and the current
/// layer.
/// </summary>
public sealed class EditorCamera : Component
{
    public const float TopLayer = 8;

    public const float QuarterTurn = 90;
    private const float CameraHeight = 50;
    private const float GlideTime = 0.3f;
    private const float HomeTime = 0.2f;
    private const float DragThreshold = 10;
    private const float KeyPanPixelsPerSecond = 700;

    private static readonly Vector3 HomePosition = new(-10, CameraHeight, -10);
    private static readonly Vector3 HomePivot = new(25, 0, 25);

    /// <summary>The corners between which the camera may stand, for each quarter of the view's turn.</summary>
    private static readonly (Vector2 Least, Vector2 Most)[] Limits =
    [
        (new(-50, -50), new(20, 10)),
        (new(-50, 20), new(20, 80)),
        (new(20, 20), new(90, 80)),
        (new(20, -50), new(90, 10)),
    ];

    public required Camera myCamera;
    public required Transform cameraPivot;

    /// <summary>The plane of the current layer.</summary>
    public required Transform _gridObj;

    private (Vector2 Least, Vector2 Most) _limits = (new(-50, -50), new(25, 10));

    /// <summary>The height of the current layer.</summary>
    public float _gridHeight { get; private set; }

    public bool IsCameraBusy => cameraPivot.IsTweening() || myCamera.Transform.IsTweening();

    public void GridUp() => ChangeLayer(Node.Storey);

    public void GridDown() => ChangeLayer(-Node.Storey);

    public void RotateRight() => TurnView(-QuarterTurn);

    public void RotateLeft() => TurnView(QuarterTurn);

    public void CameraHome()
    {
        if (!IsCameraBusy)
        {
            Play(bank => bank.mapButton);
            (cameraPivot.Position, cameraPivot.Euler) = (HomePivot, Vector3.Zero);
            myCamera.Transform.TweenRotation(MapEditor.HomeAngles, HomeTime);
            myCamera.Transform.TweenPosition(HomePosition, HomeTime).OnComplete(CameraLimit);
        }
    }

    private void ChangeLayer(float rise)
    {
        if (_gridObj.IsTweening())
        {
            return;
        }

        if (_gridHeight + rise is < 0 or > TopLayer)
        {
            Play(bank => bank.claim);
            return;
        }

        Play(bank => bank.mapButton);
        _gridObj.TweenY(_gridHeight += rise, GlideTime);
    }

    private void TurnView(float degrees)
    {
        if (!IsCameraBusy)
        {
            Play(bank => bank.mapButton);
            myCamera.Owner.SetParent(cameraPivot.Owner);
            cameraPivot.TweenRotation(Vector3.Up * MathF.Round(cameraPivot.Yaw + degrees), GlideTime)
                .OnComplete(CameraLimit);
        }
    }

    /// <summary>Puts the camera and its pivot where the view starts.</summary>
    public void PlaceHome() => (myCamera.Transform.Position, cameraPivot.Position) = (HomePosition, HomePivot);

    public void CameraLimit()
    {
        myCamera.Owner.SetParent(null);
        _limits = Limits[Maths.RoundToInt(cameraPivot.Yaw / QuarterTurn) % Limits.Length];
    }

    /// <summary>Whether a press has moved far enough from where it was to pan the board.</summary>
    public static bool HasDragged(Vector2 from, Vector2 pointer) =>
        Vector2.Distance(from, pointer) > DragThreshold * Manager.Required.standardRate;

    /// <summary>
    /// Drags the board from one point of the screen to another; beyond the limits it gives only half way.
    /// </summary>
    public void Pan(Vector2 from, Vector2 to)
    {
        var next = myCamera.Transform.Position + Slide(from, to);
        myCamera.Transform.Position = WithinLimits(next) == next ? next : (myCamera.Transform.Position + next) / 2;
    }

    public void EndPan()
    {
        if (WithinLimits(myCamera.Transform.Position) is var rest && rest != myCamera.Transform.Position)
        {
            myCamera.Transform.TweenPosition(rest, GlideTime);
        }
    }

    // While something is being built a drag on the board paints, and a mouse has no second finger to pan with.
    public void PanByKeys()
    {
        Vector2 push = new(Input.Axis(InputAxis.Horizontal), Input.Axis(InputAxis.Vertical));
        if (push != Vector2.Zero && !IsCameraBusy)
        {
            var step = Slide(push * KeyPanPixelsPerSecond * Time.Delta, Vector2.Zero);
            myCamera.Transform.Position = WithinLimits(myCamera.Transform.Position + step);
        }
    }

    /// <summary>
    /// The level move of the camera that carries what it shows from one point of the screen to another.
    /// </summary>
    private Vector3 Slide(Vector2 from, Vector2 to)
    {
        var step = myCamera.ScreenToWorldPoint(new Vector3(from, 0)) - myCamera.ScreenToWorldPoint(new Vector3(to, 0));
        var sight = myCamera.Transform.Forward;
        return (step - (sight * step.Y / sight.Y)).Flat;
    }

    private Vector3 WithinLimits(Vector3 position)
    {
        var inside = Vector2.Clamp(position.XZ, _limits.Least, _limits.Most);
        return new(inside.X, position.Y, inside.Y);
    }

    private static void Play(Func<MapEditorSoundManager, SoundClip> clip) => MapEditorSoundManager.Play(clip);
}

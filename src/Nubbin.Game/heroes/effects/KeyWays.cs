namespace Nubbin.Game;

/// <summary>
/// While the steered character stands still, shows on the four cells beside him the walking key that leads to each.
/// The board is seen across a corner, so which key goes where is the first thing that a new player has to guess; the
/// keys fade in only once he has stood a moment, and out as soon as he moves, so that they never crowd a walk.
/// </summary>
public sealed class KeyWays : Component
{
    // Long enough that a walk of taps and steps never shows them, short enough to be there when a player stops to look.
    private const float StillTime = 0.6f;
    private const float FadeInTime = 0.4f;
    private const float FadeOutTime = 0.1f;
    private const float ShownAlpha = 0.8f;

    // Less than a step's stride in one tick: only standing counts as still, not a slow walk.
    private const float StillDistance = 0.01f;

    // The floor's top above a cell's base, as the floor mark has it.
    private const float TileTop = 1;

    /// <summary>The keys in the order of <see cref="Keys"/>.</summary>
    public required SceneObject[] _chips;

    /// <summary>The layer of the chips, whose alpha fades them all.</summary>
    public required UiGroup _layer;

    public required Camera _camera;

    private float stillFor;
    private Vector3 lastPosition;

    /// <summary>The walking keys as (right, 0, up) on the screen: W, D, S and A.</summary>
    public static readonly IReadOnlyList<Vector3> Keys =
        [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0)];

    protected override void OnLateUpdate()
    {
        var hero = ShownFor();
        var position = hero?.Transform.Position ?? Vector3.Zero;
        stillFor = hero is not null && (position - lastPosition).Length() < StillDistance ? stillFor + Time.Delta : 0;
        lastPosition = position;
        var isShown = hero is not null && stillFor >= StillTime;
        var step = Time.Delta * ShownAlpha / (isShown ? FadeInTime : FadeOutTime);
        _layer.Alpha = Math.Clamp(_layer.Alpha + (isShown ? step : -step), 0, ShownAlpha);
        if (hero is not null && _layer.Alpha > 0)
        {
            Place(hero.curPlayerNode);
        }
    }

    /// <summary>The character whose keys are shown: only by keyboard, only on the board, outside talks.</summary>
    private static NewPlayer? ShownFor()
    {
        var stage = GameManager.Instance;
        var isKeyboard = ConnectController.Instance is { IsConnectKeyBoard: true, IsConnectJoystick: false };
        var isPlaying = stage is { gameStart: true, pause: false, stageClear: false, _isLoading: false }
            && !stage.IsHeldByScript && !DialogManager.IsAnyOpen;
        return isKeyboard && isPlaying && stage!.newPlayerClass is { OnWarp: false, curPlayerNode: not null } hero
            ? hero
            : null;
    }

    private void Place(Node own)
    {
        var floor = own.position + (Vector3.Up * (own.floor + TileTop));
        for (var i = 0; i < _chips.Length; i++)
        {
            var way = BoardKeys.Way(Keys[i], _camera.Transform.Yaw);
            var spot = floor + (way * Cells.Size);
            _chips[i].Transform.Position = new Vector3(_camera.WorldToScreenPoint(spot).XY, 0);
            _chips[i].SetActive(HasGround(spot));
        }
    }

    /// <summary>Whether a key leads onto something: off the board's edge there is no cell to name.</summary>
    private static bool HasGround(Vector3 spot) =>
        GridManager.Required.GetNode(spot) is { type: not NodeType.Empty };
}

namespace Nubbin.Engine;

/// <summary>
/// One contact from landing to lifting. However short it was, it begins, stays and ends on three ticks.
/// </summary>
internal sealed class Finger(int id, Vector2 landing)
{
    private const int ShortestStay = 2;

    private int ticks;

    public int Id => id;

    public Vector2 Position { get; set; } = landing;

    /// <summary>How the contact ended, once it has.</summary>
    public TouchPhase? Ending { get; set; }

    public Touch Touch { get; private set; } = new(id, landing, Vector2.Zero, TouchPhase.Began);

    public void Advance()
    {
        if (ticks++ == 0)
        {
            return;
        }

        var delta = Position - Touch.Position;
        var phase = ticks > ShortestStay && Ending is { } ending ? ending
            : delta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        Touch = new Touch(id, Position, delta, phase);
    }
}

namespace Nubbin.Game;

// On a board a short tap of the walking keys only turns him: to square him up to a wall, or to whatever stands beside
// him, without leaving his cell. A key held longer walks, and a key pressed again soon after a walk walks at once, so
// that rolling from one key to the next never stops him.
public sealed partial class CharacterMove
{
    /// <summary>
    /// The most ticks that a key may be held and still be a tap: 8, or 0.13 s. A deliberate tap is shorter; a key held
    /// longer walks from the next tick on, and he has already turned at the first.
    /// </summary>
    public const int TapTicks = 8;

    private int keyTicks;
    private int stillTicks = TapTicks;
    private bool isTapping;

    private void CountStillTicks() => stillTicks = Math.Min(stillTicks + 1, TapTicks);

    /// <summary>Counts the ticks of the walking keys. True while they are a tap, that turns him without a step.</summary>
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

    /// <summary>Faces the way, and is offered what stands there, but takes no step.</summary>
    private void TurnOnTheSpot(Vector3 way)
    {
        if (!CanWalk)
        {
            return;
        }

        LetGo();
        Transform.LookAt(Transform.Position + way);
        if (FaceAndOffer() is { } front)
        {
            player.SetDirection(front);
        }
    }
}

/*
 * Turns a one-finger swipe into a hop for an idle, tap-moved hero. The frame loop calls
 * JumpModeControl while jump mode is on; it changes the hero's state only if the neighbouring node
 * is an empty hop landing below him.
 */
namespace Nubbin.Game;

/// <summary>In jump mode, a hero who is moved by taps hops the way that the finger swipes.</summary>
public sealed partial class GameManager
{
    private const float LeastSwipe = 20;
    private const float MostDrift = 50;

    private bool jumpSwipe;

    private void JumpModeControl()
    {
        // Stays set until the pointer is lifted, so one swipe gives one hop.
        jumpSwipe &= Input.PointerHeld;
        if (jumpSwipe || playerClass is not { curState: PlayerStateType.Idle } hero
            || Input.Touches is not [{ Phase: TouchPhase.Moved } finger])
        {
            return;
        }

        var way = SwipeDirection(finger.Delta / _manager.standardRate);
        var landing = GridManager.Required.GetNode(hero.Transform.Position)?.Neighbour(way);
        if (way.IsStraight
            && landing is { character: NodeCharacter.Empty } && landing.Has(MarkTrait.HopLanding)
            && landing.floor < hero.Transform.Position.Y)
        {
            hero.stateMachine.ChangeState(PlayerState.Hop(way));
            jumpSwipe = true;
        }
    }

    /// <summary>
    /// Needs over 20 along one axis and under 50 across it. Travel of (60, 30) goes sideways; (30,
    /// 30) fits both arms, and the vertical one wins by coming first.
    /// </summary>
    private static Direction SwipeDirection(Vector2 travel) => Vector2.Abs(travel) switch
    {
        { Y: > LeastSwipe, X: < MostDrift } => Directions.Of(0, Math.Sign(travel.Y)),
        { X: > LeastSwipe, Y: < MostDrift } => Directions.Of(Math.Sign(travel.X), 0),
        _ => Direction.Common,
    };
}

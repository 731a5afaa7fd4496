/*
 * Moves the stick-driven hero by one scripted step, either a jump to the next cell or a run to the
 * centre of his own. Hop picks the shared state for a direction, and the four states differ only
 * in the direction they pass to AutoMove. Enter starts the movement, Excute counts the time on the
 * hero, and Release ends the state.
 */
namespace Nubbin.Game;

public static partial class NewPlayerState
{
    /// <summary>The hop in one of the four straight directions.</summary>
    public static State<NewPlayer> Hop(Direction direction) => direction switch
    {
        Direction.Forward => AutoMoveForward.instance,
        Direction.Back => AutoMoveBack.instance,
        Direction.Right => AutoMoveRight.instance,
        Direction.Left => AutoMoveLeft.instance,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Hops go straight."),
    };

    /// <summary>
    /// A hop to the next cell, which the caller has checked. Outside jump mode, a walk to the own cell's centre.
    /// </summary>
    public abstract class AutoMove<TSelf>(Direction direction) : State<NewPlayer, TSelf>
        where TSelf : AutoMove<TSelf>, new()
    {
        public override void Enter(NewPlayer hero)
        {
            hero.PrepareHop(direction);
            if (hero.JumpMode)
            {
                hero.PlayJump();
                // The jump flag falls when the tween completes, while the state ends on autoTimer;
                // both run for jumpTime but are separate clocks.
                hero.Hop(direction, hero.jumpTime).OnComplete(() => hero.anim.SetBool(HeroAnim.Jump, false));
            }
            else
            {
                StartWalkSound(hero);
                hero.EnsureRunning();
                hero.Transform.TweenPosition(hero.StandingPoint, hero.jumpTime);
            }

            hero.curState = PlayerStateType.AutoMove;
        }

        public override void Excute(NewPlayer hero)
        {
            if (!hero.JumpMode)
            {
                hero.EnsureRunning();
            }

            // The state ends on the first frame that reaches jumpTime: with 0.3 s and frames of
            // 0.125 s, that is the third, at 0.375 s.
            if ((hero.autoTimer += Time.Delta) >= hero.jumpTime)
            {
                hero.Release();
            }
        }

        public override void Exit(NewPlayer hero)
        {
            hero.prevState = PlayerStateType.AutoMove;
            hero.walkAudio.Stop();
        }
    }

    public sealed class AutoMoveForward() : AutoMove<AutoMoveForward>(Direction.Forward);

    public sealed class AutoMoveBack() : AutoMove<AutoMoveBack>(Direction.Back);

    public sealed class AutoMoveRight() : AutoMove<AutoMoveRight>(Direction.Right);

    public sealed class AutoMoveLeft() : AutoMove<AutoMoveLeft>(Direction.Left);
}

/*
 * Drives the older hero, whose frame routine updates the state machine. Idle is the resting state:
 * it settles him on his cell and watches for falls. Hops and timed waits return to it through
 * Release, while Die stays until something else changes the state. The state objects are shared
 * instances, so timers and flags live on the Player.
 */
namespace Nubbin.Game;

/// <summary>The states of the older <see cref="Player"/>.</summary>
public static class PlayerState
{
    private const float HopStateTime = 0.6f;
    private const float RefocusTime = 0.5f;

    /// <summary>The hop in one of the four straight directions.</summary>
    public static State<Player> Hop(Direction direction) => direction switch
    {
        Direction.Forward => AutoMoveForward.instance,
        Direction.Back => AutoMoveBack.instance,
        Direction.Right => AutoMoveRight.instance,
        Direction.Left => AutoMoveLeft.instance,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Hops go straight."),
    };

    public sealed class Idle : State<Player, Idle>
    {
        public override void Enter(Player hero)
        {
            hero.curState = PlayerStateType.Idle;
            hero.PositionSetting();
            // The |= keeps a jump mode that is already on, even when the hero found by the check
            // is this one. Without a stage the pattern does not match, so the mode goes on.
            if (hero.IsOnJumpCell)
            {
                // Only one of the two is in jump mode at a time.
                hero.JumpMode |= hero.Stage is not ({ nubbinClass.JumpMode: true } or { tuftleClass.JumpMode: true });
            }
            else if (hero.JumpMode)
            {
                hero.LeaveJumpMode();
                hero.Stage?.tempCameraFix = false;
                hero.Stage?.FocusOn(RefocusTime, false);
            }

            hero.SetType();
            hero.curPlayerNode.charObj = hero.Owner;
            hero.rigidBody.UseGravity = true;
        }

        public override void Excute(Player hero)
        {
            if (!hero.IsClear)
            {
                hero.PositionSetting();
                hero.SetType();
            }

            // Leaving a hop does not stop the run clip, so standing does it here. Run and the
            // actions are cleared along with the fade, so that it is not started again each frame.
            if (hero.IsRunning || hero.IsActing)
            {
                hero.anim.CrossFade(HeroAnim.Idle, Hero.FadeTime);
                hero.anim.SetBool(HeroAnim.Run, false);
                hero.ClearActions();
            }

            // Drop moves him into Wait by way of Hold, and leaving Idle is what keeps later frames
            // from starting the same fall again.
            if (hero.Transform.Position.Y < 0)
            {
                hero.StartRoutine(hero.Drop(Hero.FallTime));
            }

            // Without his collider, gravity takes him down through the water cell. Drop switches
            // it on again after FallTime and respawns him only if he is then below height 0.
            if (hero.curPlayerNode.type == NodeType.Water)
            {
                hero.col.Enabled = false;
                hero.StartRoutine(hero.Drop(Hero.FallTime));
            }

            hero.RegainScale();
        }

        public override void Exit(Player hero) => hero.prevState = PlayerStateType.Idle;
    }

    public sealed class Wait : State<Player, Wait>
    {
        public override void Enter(Player hero)
        {
            hero.curState = PlayerStateType.Wait;
            hero.PositionSetting();
            hero.SetTypeWaiting();
            // Hold has stored waitTime before this state is entered, so only the count starts
            // afresh. With Hold's default of infinity, the wait lasts until Release or another
            // state change.
            hero.waitTimer = 0;
        }

        public override void Excute(Player hero)
        {
            if (hero.CountWait())
            {
                hero.Release();
            }
        }

        public override void Exit(Player hero) => hero.prevState = PlayerStateType.Wait;
    }

    public sealed class Die : State<Player, Die>
    {
        public override void Enter(Player hero) => hero.BeginDeath();

        public override void Exit(Player hero) => hero.EndDeath();
    }

    /// <summary>A running hop to the next cell, which the caller has checked.</summary>
    public abstract class AutoMove<TSelf>(Direction direction) : State<Player, TSelf>
        where TSelf : AutoMove<TSelf>, new()
    {
        public override void Enter(Player hero)
        {
            hero.PrepareHop(direction);
            hero.EnsureRunning();
            // The movement lasts HopTime, which shrinks as MoveSpeed grows, but the state lasts
            // HopStateTime whatever the speed. Changing one does not adjust the other.
            hero.Hop(direction, hero.HopTime);
            hero.curState = PlayerStateType.AutoMove;
        }

        public override void Excute(Player hero)
        {
            hero.EnsureRunning();
            if ((hero.autoTimer += Time.Delta) >= HopStateTime)
            {
                hero.Release();
            }
        }

        public override void Exit(Player hero) => hero.prevState = PlayerStateType.AutoMove;
    }

    public sealed class AutoMoveForward() : AutoMove<AutoMoveForward>(Direction.Forward);

    public sealed class AutoMoveBack() : AutoMove<AutoMoveBack>(Direction.Back);

    public sealed class AutoMoveRight() : AutoMove<AutoMoveRight>(Direction.Right);

    public sealed class AutoMoveLeft() : AutoMove<AutoMoveLeft>(Direction.Left);
}

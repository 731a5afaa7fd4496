/*
 * Governs what the stick-driven hero may do while standing, walking, being held or dying. The
 * states are shared instances, so everything that changes is kept on the NewPlayer. Idle and Move
 * check for falls each frame, Wait takes the controls away and returns to one of those two when
 * its time is up, and Die has no way out of its own. Exit records prevState, which StartWalkSound
 * reads on the next entry, so a new state must keep that up.
 */
namespace Nubbin.Game;

/// <summary>The states of a <see cref="NewPlayer"/>.</summary>
public static partial class NewPlayerState
{
    /// <summary>Standing.</summary>
    public sealed class Idle : State<NewPlayer, Idle>
    {
        public override void Enter(NewPlayer hero)
        {
            hero.curState = PlayerStateType.Idle;
            hero.PositionSetting();
            hero.InitBrushRadius();
            if (Manager.Instance is { IsOldJumpMode: true })
            {
                ChooseJumpMode(hero);
            }

            hero.SetType();
            hero.rigidBody.UseGravity = true;
            InitAnimation(hero);
            hero.face?.Normal();
            hero.anim.SetBool(HeroAnim.Idle, true);
        }

        public override void Excute(NewPlayer hero)
        {
            if (!hero.IsClear)
            {
                hero.PositionSetting();
                hero.SetType();
            }

            InitAnimation(hero);
            hero.ApplyFallRule();
            if (Manager.Instance is { IsOldJumpMode: true })
            {
                hero.RegainScale();
            }

            hero.MarkObstacle();
        }

        public override void Exit(NewPlayer hero)
        {
            hero.anim.SetBool(HeroAnim.Idle, false);
            hero.prevState = PlayerStateType.Idle;
        }

        private static void ChooseJumpMode(NewPlayer hero)
        {
            // The check can match this hero himself. If he already has the mode and lands on
            // another jump cell, neither branch runs: he keeps the mode and the cool time is not
            // restarted. Without a stage nobody counts as having it.
            var isTaken = hero.Stage is { newNubbinClass.JumpMode: true } or { newTuftleClass.JumpMode: true };
            if (hero.IsOnJumpCell && !isTaken)
            {
                hero.JumpMode = true;
                hero.characterMove.StartJumpCoolTime();
            }
            else if (!hero.IsOnJumpCell && hero.JumpMode)
            {
                hero.LeaveJumpMode();
            }
        }

        /// <summary>
        /// Runs on entry and on every standing frame, so it has to bear repetition: the first block
        /// acts only while running or an action is still on, and clears both.
        /// </summary>
        private static void InitAnimation(NewPlayer hero)
        {
            var anim = hero.anim;
            if (hero.IsRunning || hero.IsActing)
            {
                // A gesture, a hat or a costume clip is not faded out, but the run values and
                // actions are reset all the same.
                if (!hero.IsGesturing && !anim.GetBool(HeroAnim.Hat) && !anim.GetBool(HeroAnim.Costume))
                {
                    anim.CrossFade(HeroAnim.Idle, Hero.FadeTime);
                }

                anim.SetFloat(HeroAnim.Run, 0);
                anim.SetFloat(HeroAnim.RunSpeed, 1);
                hero.ClearActions();
            }

            // A stroke in progress keeps its radius and collider. Once NormalDraw is off, both are
            // put back each frame, so a stroke that was cut short leaves no active brush behind.
            if (!anim.GetBool(HeroAnim.NormalDraw))
            {
                hero.InitBrushRadius();
                hero.BrushCollider?.Enabled = false;
            }
        }
    }

    /// <summary>Walking under the stick.</summary>
    public sealed class Move : State<NewPlayer, Move>
    {
        public override void Enter(NewPlayer hero)
        {
            hero.curState = PlayerStateType.Move;
            // The walk's pace applies to the whole animator, so Exit must set it back to 1 or
            // later clips would play at it.
            hero.anim.Speed = hero.AnimationSpeed;
            StartWalkSound(hero);
            if (hero.IsActing)
            {
                hero.ClearActions();
            }

            hero.face?.Normal();
        }

        public override void Excute(NewPlayer hero)
        {
            hero.MarkObstacle();
            hero.RecoverSpeed();
            hero.ApplyFallRule();
            // A fall that has just begun must not be cut short, or standing would start a second one.
            if (hero.JumpMode && hero.curState == PlayerStateType.Move)
            {
                hero.Release();
            }

            if (!hero.anim.GetBool(HeroAnim.NormalDraw))
            {
                hero.BrushCollider?.Enabled = false;
            }
        }

        public override void Exit(NewPlayer hero)
        {
            hero.prevState = PlayerStateType.Move;
            hero.anim.Speed = 1;
            hero.walkAudio.Stop();
        }
    }

    /// <summary>Held still for <see cref="Hero.waitTime"/> while a piece, a swing or a fall plays out.</summary>
    public sealed class Wait : State<NewPlayer, Wait>
    {
        public override void Enter(NewPlayer hero)
        {
            hero.curState = PlayerStateType.Wait;
            hero.PositionSetting();
            hero.SetTypeWaiting();
            // Input is shut off both on the hero and in the front end's manager, if there is one.
            SetControls(hero, enabled: false);
        }

        public override void Excute(NewPlayer hero)
        {
            hero.MarkObstacleWaiting();
            if (hero.CountWait())
            {
                // A hero still running goes straight back to walking instead of passing through
                // Idle. Since Exit has stored Wait in prevState, Move starts the walk sound again.
                hero.stateMachine.ChangeState(hero.IsRunning ? Move.instance : Idle.instance);
            }
        }

        public override void Exit(NewPlayer hero)
        {
            // A dialog or a script that has taken the controls meanwhile gives them back itself.
            var isHeld = DialogManager.Instance is { IsHolding: true } || hero.Stage is { IsHeldByScript: true };
            SetControls(hero, enabled: !isHeld);
            hero.prevState = PlayerStateType.Wait;
        }

        private static void SetControls(NewPlayer hero, bool enabled)
        {
            // Resetting here covers both entry and exit, so no wait begins with time left over
            // from another.
            hero.waitTimer = 0;
            hero.characterMove.moveEnable = enabled;
            IntroGameManager.Instance?.IsMoveEnable = enabled;
        }
    }

    /// <summary>Caught by a penguin.</summary>
    public sealed class Die : State<NewPlayer, Die>
    {
        public override void Enter(NewPlayer hero)
        {
            // Rain, momentum and conveyor are cleared before the death begins, so that none of
            // them carries on through it.
            hero.rainTimer = 0;
            hero.LoseMomentum();
            hero.OnConveyor = false;
            hero.Stage?.UIOff();
            hero.BeginDeath();
        }

        public override void Exit(NewPlayer hero) => hero.EndDeath();
    }

    private static void StartWalkSound(NewPlayer hero)
    {
        // The sound starts when walking begins from rest or a wait, as from Idle to Move, but not
        // when the state last left was itself a movement.
        if (!hero.walkAudio.IsPlaying && hero.prevState is not (PlayerStateType.Move or PlayerStateType.AutoMove))
        {
            hero.walkAudio.Play();
        }
    }
}

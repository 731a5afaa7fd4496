/*
 * Decides what a penguin does next from the distance and kind of its target. Idle and Move hand
 * over to Look for a hero and to Targetting for another penguin; Look leads to Targetting, and
 * Targetting to Fight, as the distance falls below ever shorter ranges, and a lost hero leads back
 * to Idle. The states keep nothing but their type, so all that concerns one penguin lives on the
 * penguin passed in. Leaving a state must come before entering the next, because Mark reads
 * prevState during Enter.
 */
namespace Nubbin.Game;

/// <summary>
/// The five states that every penguin runs. Distances are world units between the centres of two cells.
/// </summary>
public static class PenguinState
{
    /// <summary>Three cells, or three and two aside.</summary>
    public const float WatchRange = 7.5f;

    /// <summary>Two cells, or a knight's move.</summary>
    public const float ChaseRange = 5.5f;

    /// <summary>The eight cells around it.</summary>
    private const float FightRange = 3.5f;

    private const int StandingSight = 3;
    private const int WalkingSight = 2;

    /// <summary>
    /// Keeps <see cref="Penguin.curState"/> and <see cref="Penguin.prevState"/>, and drops the pose on leaving.
    /// </summary>
    public abstract class Base<TSelf>(PenguinStateType type) : State<Penguin, TSelf> where TSelf : Base<TSelf>, new()
    {
        public override void Enter(Penguin penguin) => penguin.curState = type;

        public override void Exit(Penguin penguin)
        {
            penguin.prevState = type;
            penguin.Pose(null);
        }
    }

    /// <summary>Stands and looks ahead while it thinks where to go.</summary>
    public sealed class Idle() : Base<Idle>(PenguinStateType.Idle)
    {
        public override void Enter(Penguin penguin)
        {
            base.Enter(penguin);
            // Has to come before ForgetTarget, since Mark shows something only while a hero is
            // still the target. After a fight there is no such mark.
            if (penguin.Target is not null && penguin.prevState is PenguinStateType.Look or PenguinStateType.Targetting)
            {
                Mark(penguin, isExclamation: false, isGo: false);
            }

            penguin.SearchDistance = StandingSight;
            penguin.ForgetTarget();
            Stand(penguin);
            // Exit stops this again, so a search for a goal does not outlive the state.
            penguin.PlayIdleGetGoalPath();
        }

        public override void Excute(Penguin penguin)
        {
            // Repeated each update, so that a step still under way when the state began ends in
            // the idle pose, with the penguin's mark on the cell it reached.
            Stand(penguin);
            // Nothing below tests for a missing target, so TargetDistance must be above WatchRange
            // whenever there is none.
            if (penguin.TargetDistance > WatchRange)
            {
                return;
            }

            penguin.StopMoveTo();
            if (penguin.TargetHero is not null)
            {
                penguin.stateMachine.ChangeState(Look.instance);
            }
            else if (penguin.PicksFights)
            {
                penguin.stateMachine.ChangeState(Targetting.instance);
            }
        }

        public override void Exit(Penguin penguin)
        {
            base.Exit(penguin);
            penguin.StopIdleGetGoalPath();
            penguin.StopMoveTo();
            penguin._noticeMark.EmptyNoticeMark();
        }

        /// <summary>A penguin that gives up a chase first finishes its step.</summary>
        private static void Stand(Penguin penguin)
        {
            penguin.Pose(penguin.IsMoveTo ? PenguinAnim.Walk : PenguinAnim.Idle);
            if (!penguin.IsMoveTo)
            {
                penguin.PositionSetting();
            }
        }
    }

    /// <summary>Strolls to the goal it has chosen, with less of an eye for what is ahead.</summary>
    public sealed class Move() : Base<Move>(PenguinStateType.Move)
    {
        public override void Enter(Penguin penguin)
        {
            base.Enter(penguin);
            penguin.SearchDistance = WalkingSight;
            // Starts the stroll with no old target, so that Excute reacts only to one chosen on
            // the way.
            penguin.ForgetTarget();
            penguin.MoveFindPath();
        }

        public override void Excute(Penguin penguin)
        {
            // A hero ends the stroll at whatever distance; Look then sends the penguin back to
            // Idle if that is beyond 7.5.
            if (penguin.TargetHero is not null)
            {
                penguin.stateMachine.ChangeState(Look.instance);
            }
            else if (penguin.Target is not null)
            {
                // The chase is planned from the cell underfoot, and must not find its own mark in the way.
                penguin.curPenguinNode.Vacate(penguin.Owner);
                penguin.stateMachine.ChangeState(Targetting.instance);
            }
        }

        public override void Exit(Penguin penguin)
        {
            base.Exit(penguin);
            penguin.StopMoveTo();
        }
    }

    /// <summary>Stares at a hero who is still too far away to chase.</summary>
    public sealed class Look() : Base<Look>(PenguinStateType.Look)
    {
        public override void Enter(Penguin penguin)
        {
            base.Enter(penguin);
            penguin.Squawk(GameSoundManager.Instance?.penguinLook);
            // Leaving Move may have cut a step short, so the mark is put back on the cell
            // underfoot.
            penguin.PositionSetting();
            penguin.Pose(PenguinAnim.Idle);
            // At 5.5 or less no mark is needed, because the first update goes on to Targetting,
            // which shows its own.
            if (penguin.TargetDistance > ChaseRange)
            {
                Mark(penguin, isExclamation: true, isGo: false);
            }
        }

        public override void Excute(Penguin penguin)
        {
            // Without a target the police penguin is left staring by this state, while the others
            // go on to the range tests.
            if (penguin.Target is null && penguin.IsPolice)
            {
                return;
            }

            if (penguin.TargetPenguin is not null || penguin.TargetDistance <= ChaseRange)
            {
                penguin.stateMachine.ChangeState(Targetting.instance);
            }
            else if (penguin.TargetDistance > WatchRange)
            {
                penguin.ChangeIdle();
            }
            else
            {
                penguin.FaceTarget();
            }

            // Comes last so that it overrules the choice above: a hero 4 units away on a jump pad
            // ends in Idle and not in a chase.
            if (penguin.TargetIsOnJumpPad)
            {
                penguin.ChangeIdle();
            }
        }
    }

    /// <summary>Runs at its target.</summary>
    public sealed class Targetting() : Base<Targetting>(PenguinStateType.Targetting)
    {
        public override void Enter(Penguin penguin)
        {
            base.Enter(penguin);
            Mark(penguin, isExclamation: true, isGo: true);
            // A path is planned only if the penguin cannot fight from where it stands: the target
            // is out of reach, the penguin is on a ramp, or the two are a storey apart. Otherwise
            // it stays put and the next update can start the fight.
            if (penguin.Target is not null && (penguin.TargetDistance > FightRange
                || penguin.curPenguinNode.type == NodeType.Incline
                || (penguin.TargetIsAStoreyAway && !penguin.TargetIsOnJumpPad)))
            {
                penguin.StopMoveTo();
                penguin.FindPathForTargetting();
            }
        }

        public override void Excute(Penguin penguin)
        {
            var distance = penguin.TargetDistance;
            // Waits for the current step to end before fighting. With a hero 3 units away on a
            // jump pad, the police penguin falls through to Idle, while the others fight.
            if (distance <= FightRange && !penguin.IsMoveTo && !(penguin.IsPolice && penguin.TargetIsOnJumpPad))
            {
                penguin.stateMachine.ChangeState(Fight.instance);
            }
            else if (penguin.TargetPenguin is not null)
            {
                penguin._noticeMark.EmptyNoticeMark();
            }
            else if (distance > ChaseRange || penguin.TargetIsOnJumpPad)
            {
                penguin.ChangeIdle();
            }
        }
    }

    /// <summary>Stands beside its target and lets it have it.</summary>
    public sealed class Fight() : Base<Fight>(PenguinStateType.Fight)
    {
        public override void Enter(Penguin penguin)
        {
            base.Enter(penguin);
            penguin.PositionSetting();
            penguin._noticeMark.EmptyNoticeMark();
            penguin.PlayFightAnimation();
        }

        public override void Excute(Penguin penguin)
        {
            // For a penguin as target TargetHero is null, so the comparison is false and the fight
            // goes on.
            if (penguin.Target is null || penguin.TargetHero?.curState == PlayerStateType.Die)
            {
                penguin.Target = null;
                penguin.ChangeIdle();
                return;
            }

            penguin.FaceTarget();
            // A target that has moved to 4 units is chased again; a hero beyond 5.5 is then
            // dropped by Targetting.
            if (penguin.TargetDistance > FightRange || penguin.TargetIsAStoreyAway)
            {
                penguin.stateMachine.ChangeState(Targetting.instance);
            }
            else if (penguin.TargetHero is not null && penguin.curPenguinNode.type == NodeType.Jumping)
            {
                penguin.ChangeIdle();
            }
        }

        public override void Exit(Penguin penguin)
        {
            base.Exit(penguin);
            // Runs on every way out of the fight, so the attack begun in Enter does not carry on
            // into the next state.
            penguin.StopFightAnimation();
        }
    }

    /// <summary>Only a hero earns a mark. One that follows the same mood does not pop again.</summary>
    private static void Mark(Penguin penguin, bool isExclamation, bool isGo)
    {
        // Clears the mark as well as showing none, so one earned by an earlier hero does not
        // linger.
        if (penguin.TargetHero is null)
        {
            penguin._noticeMark.EmptyNoticeMark();
            return;
        }

        // Going from Look to Idle counts as the same mood and does not punch, while Targetting to
        // Idle does. Look to Targetting punches too, because isGo is then compared with
        // Targetting.
        var repeats = penguin.prevState == (isGo ? PenguinStateType.Targetting : PenguinStateType.Look);
        penguin._noticeMark.ShowNoticeMark(isExclamation, isGo, punch: !repeats);
    }
}

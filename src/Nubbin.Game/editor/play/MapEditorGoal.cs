/*
 * Runs the finish of a user map for one hero at a time. A hero who gains focus starts the GoalIn
 * routine, which celebrates, waits, lifts and shrinks the hero, then records the clear and passes
 * control on if needed. Stage.goalInPlaying is set when the ceremony starts and keeps a second one
 * from starting until TakeIn or LoadInformation lowers it. Saving and loading wind the clear flags
 * back together with any ceremony under way.
 */
namespace Nubbin.Game;

/// <summary>
/// The goal of a user map, under a bobbing crystal. It takes in whoever walks up to it, from any side.
/// </summary>
public class MapEditorGoal : Trigger
{
    private const float CrystalLow = -1.3f;
    private const float BobTime = 1;
    private const float FocusTime = 0.5f;
    private const float FlightTime = 0.5f;
    private const float CeremonyPace = 0.25f;
    private const float HeroCeremonyTime = 1.7f;
    private const float CompanionCeremonyTime = 2.5f;

    public required Transform crystal;
    public required ParticleEffect fanfare;

    /// <summary>
    /// Null until the first save, and until then loading changes nothing.
    /// </summary>
    private (bool Hero, bool Partner)? snapshot;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        TriggerOn1();
    }

    public override void TriggerOn1()
    {
        if (!Stage.goalInPlaying && !actor.IsClear && !IsMidHop && actor.curState != PlayerStateType.Die)
        {
            GameSoundManager.Play(bank => bank.popIcon);
            StartRoutine(GoalIn(actor));
        }
    }

    public override void SaveInformation() => snapshot = (Stage.nubbinClear, Stage.tuftleClear);

    public override void LoadInformation()
    {
        if (snapshot is { } saved)
        {
            // A stopped routine never reaches TakeIn, so the flag it would have lowered is lowered
            // here; left up, it would refuse every later hero.
            StopRoutine(nameof(GoalIn));
            Stage.goalInPlaying = false;
            (Stage.nubbinClear, Stage.tuftleClear) = saved;
            Goal.EndCeremony(Stage.nubbin);
            Goal.EndCeremony(Stage.tuftle);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        crystal.TweenLocalY(CrystalLow, BobTime).Ease(Ease.InOutSine).Yoyo().Forever();
    }

    private IEnumerator<Wait> GoalIn(Hero hero)
    {
        Celebrate(hero);
        // With the flight, a hero with the brush takes 1.7 + 0.5 = 2.2 seconds, another 3.
        yield return Yielders.WaitForSeconds(hero.HasBrush ? HeroCeremonyTime : CompanionCeremonyTime);

        GameSoundManager.Play(bank => bank.goalTriggerIn);
        hero.Transform.TweenPosition(hero.Transform.Position + Vector3.Up, FlightTime).Ease(Ease.Linear);
        hero.Transform.TweenScale(0, FlightTime).Ease(Ease.InQuint);
        // Lasts as long as both tweens, so the fanfare plays as the scale reaches zero.
        yield return Yielders.WaitForSeconds(FlightTime);

        fanfare.Play();
        TakeIn(hero);
    }

    private void Celebrate(Hero hero)
    {
        Stage.FocusOn(hero.Transform.Position, FocusTime, zoom: true, Ease.OutQuart);
        Stage.goalInPlaying = true;
        hero.rigidBody.UseGravity = false;
        hero.Hold();
        hero.MoveSpeed = Stage.WalkSpeed * CeremonyPace;
        hero.Perform(HeroAnim.Ceremony);
        hero.curState = PlayerStateType.GoalIn;
        if (hero is NewPlayer steered)
        {
            steered.face?.Happy();
            steered.characterMove.DashMoveVector = Vector3.Zero;
        }
    }

    private void TakeIn(Hero hero)
    {
        Stage.goalInPlaying = false;
        Stage.MarkClear(hero.isNubbin);
        Stage.SetMoveEnable(true);
        // Needs MarkClear first, so that the second hero to arrive finds both flags set and no
        // swap is made.
        if (Stage.nubbinClear && Stage.tuftleClear)
        {
            hero._selectMark.Owner.SetActive(false);
        }
        else if (hero.IsControlled)
        {
            Stage.CharacterGoalSwap();
        }

        hero.curPlayerNode.Vacate(hero.Owner);
    }
}

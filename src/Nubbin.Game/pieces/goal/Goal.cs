namespace Nubbin.Game;

/// <summary>
/// The gate by which a stage is won. The first character to enter celebrates and vanishes into it; the last one only
/// stops, and has his ceremony after the clear screen.
/// </summary>
public sealed class Goal : Trigger
{
    /// <summary>The local height of the gate while it is closed.</summary>
    public const float SunkenHeight = -2;

    private const float RiseTime = 3;
    private const float FlightTime = 0.5f;
    private const float FocusTime = 0.5f;
    private const float CeremonyPace = 0.25f;
    private const string OpenFlag = "Open";

    public required SceneObject gate;
    public required Animator anim;

    /// <summary>These play while the goal is open.</summary>
    public required ParticleEffect[] goalParticle;
    public required ParticleEffect fanfare;

    /// <summary>Whether the goal takes characters in.</summary>
    public bool goalEnabled;

    private bool _isOpen;
    private bool heroIsIn;
    private bool partnerIsIn;
    private (bool IsOpen, bool IsEnabled, bool HeroIsIn, bool PartnerIsIn)? snapshot;

    /// <summary>Nubbin has gone into the goal without clearing the stage; the first tutorial hears of it.</summary>
    public event Action? OnGoal;

    /// <summary>The gate begins to rise; the tutorials choose whether they hear of it.</summary>
    public event Action? OnGoalButtonEnd;

    /// <summary>Whether the hero has been taken in.</summary>
    public static bool nubbinGoal => Find.First<Goal>() is { heroIsIn: true } || MapGoalStage is { nubbinClear: true };

    /// <summary>Whether the companion or the shadow has been taken in.</summary>
    public static bool tuftleGoal =>
        Find.First<Goal>() is { partnerIsIn: true } || MapGoalStage is { tuftleClear: true };

    /// <summary>The stage, if it has a user map's goal, which sets a character's flag only once he is gone.</summary>
    private static GameManager? MapGoalStage =>
        GridManager.Instance?.mapEditorGoal is null ? null : GameManager.Instance;

    private bool IsAlone => Stage.tuftle is null;

    public override void TriggerFocus(SceneObject obj)
    {
        base.TriggerFocus(obj);
        if (_isOpen || actor is Player)
        {
            Stage.ShowIcon(ActionIcon.Goal, Transform.Position);
        }
    }

    public override void TriggerOn1()
    {
        if (!goalEnabled || Stage.goalInPlaying)
        {
            return;
        }

        if (actor is Player)
        {
            if (!actor.anim.GetBool(HeroAnim.NormalJump))
            {
                EnterAtOnce();
            }

            return;
        }

        MarkClear(actor);
        Stage.HideIcon(ActionIcon.Goal);
        if (!IsAlone && !heroIsIn && !partnerIsIn)
        {
            StartRoutine(GoalIn());
        }
        else
        {
            Halt(actor);
            Stage.ActiveLoadButton(false);
        }
    }

    /// <summary>The scripted walk has brought a character to the gate. The tutorial records the clear itself.</summary>
    public void TutorialTriggerOn1(SceneObject obj)
    {
        actor = obj.Require<Hero>();
        if (goalEnabled)
        {
            EnterAtOnce();
        }
    }

    /// <summary>Raises the gate.</summary>
    public void GoalEnable()
    {
        GameSoundManager.Play(bank => bank.goalTriggerOn);
        goalEnabled = true;
        gate.Transform.TweenLocalY(0, RiseTime).Ease(Ease.OutQuint).OnStart(() =>
        {
            fanfare.Play();
            OnGoalButtonEnd?.Invoke();
        });
        SetOpen(true);
    }

    /// <summary>The ceremony of whoever last came to the gate, and his flight into it.</summary>
    public IEnumerator<Wait> GoalIn()
    {
        var hero = actor;
        if (IsIn(hero))
        {
            yield break;
        }

        yield return Yielders.WaitForSeconds(Celebrate(hero));
        GameSoundManager.Play(bank => bank.goalTriggerIn);
        hero.Transform.TweenPosition(Transform.Position + Vector3.Up, FlightTime).Ease(Ease.Linear);
        hero.Transform.TweenScale(0, FlightTime).Ease(Ease.InQuint);
        yield return Yielders.WaitForSeconds(FlightTime);
        anim.Play("Cheer", 0);
        fanfare.Play();
        TakeIn(hero);
    }

    public override void SaveInformation() => snapshot = (_isOpen, goalEnabled, heroIsIn, partnerIsIn);

    public override void LoadInformation()
    {
        if (snapshot is not { } saved)
        {
            return;
        }

        StopRoutine(nameof(GoalIn));
        Stage.goalInPlaying = false;
        Stage.HideIcon(ActionIcon.Goal);
        gate.Transform.KillTweens();
        gate.Transform.LocalPosition = Vector3.Up * (saved.IsOpen ? 0 : SunkenHeight);
        SetOpen(saved.IsOpen);
        goalEnabled = saved.IsEnabled;

        Stage.nubbinClear = heroIsIn = saved.HeroIsIn;
        partnerIsIn = saved.PartnerIsIn;
        EndCeremony(Stage.nubbin);
        if (!IsAlone)
        {
            Stage.tuftleClear = partnerIsIn;
            EndCeremony(Stage.tuftle);
        }
    }

    private static void Halt(Hero hero)
    {
        hero.rigidBody.UseGravity = false;
        hero.Hold();
    }

    internal static void EndCeremony(SceneObject? character)
    {
        if (character?.Get<Hero>()?.anim is { } animator)
        {
            animator.SetBool(HeroAnim.Ceremony, false);
            animator.SetBool(HeroAnim.Ceremony2, false);
            animator.SetBool(HeroAnim.Idle, true);
            animator.Play(HeroAnim.Idle);
        }
    }

    private void EnterAtOnce()
    {
        StartRoutine(GoalIn());
        if (IsAlone || (heroIsIn && partnerIsIn))
        {
            Stage.ActiveLoadButton(false);
        }
    }

    /// <summary>Starts a character's ceremony, and returns its length in seconds.</summary>
    private float Celebrate(Hero hero)
    {
        var isShadow = hero.Owner.Tag == Tags.NubbinShadow;
        Halt(hero);
        hero.MoveSpeed = Stage.WalkSpeed * CeremonyPace;
        hero.curState = PlayerStateType.GoalIn;
        if (hero is NewPlayer steered)
        {
            steered.Perform(isShadow ? HeroAnim.Ceremony2 : HeroAnim.Ceremony);
            steered.face?.Happy();
            steered.characterMove.DashMoveVector = Vector3.Zero;
            Stage.goalInPlaying = true;
        }
        else
        {
            hero.Perform(HeroAnim.Ceremony);
            Stage.FocusOn(hero.Transform.Position, FocusTime, true, Ease.OutQuart);
            MarkIn(hero);
        }

        return hero.isNubbin ? 1.7f : isShadow ? 3.2f : 2.5f;
    }

    private void TakeIn(Hero hero)
    {
        Stage.goalInPlaying = false;
        MarkIn(hero);
        if (hero is Player)
        {
            MarkClear(hero);
        }
        else
        {
            Stage.SetMoveEnable(true);
            if (hero.isNubbin)
            {
                OnGoal?.Invoke();
            }
        }

        if (hero.IsControlled && !(hero.isNubbin ? Stage.tuftleClear : Stage.nubbinClear))
        {
            Stage.CharacterGoalSwap();
        }

        hero.curPlayerNode.Vacate(hero.Owner);
    }

    private bool IsIn(Hero hero) => hero.isNubbin ? heroIsIn : partnerIsIn;

    private void MarkIn(Hero hero) => (hero.isNubbin ? ref heroIsIn : ref partnerIsIn) = true;

    private void MarkClear(Hero hero) => Stage.MarkClear(hero.isNubbin);

    private void SetOpen(bool isOpen)
    {
        _isOpen = isOpen;
        anim.SetBool(OpenFlag, isOpen);
        foreach (var effect in goalParticle)
        {
            if (isOpen)
            {
                effect.Play();
            }
            else
            {
                effect.Stop(clear: true);
            }
        }
    }
}

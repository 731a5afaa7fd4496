/*
 * Runs the scene from a character's step on the button to the raising of the goal. Entering the
 * volume starts a routine that draws the character onto the button, plays the leap, sinks the cap
 * at the landing and lastly calls GoalEnable on the goal found at the start. The button joins the
 * stage's checkpoints, and isEnabled is the state that the press, the save and the load share.
 */
namespace Nubbin.Game;

/// <summary>The button that raises the goal. Either character stamps it down; nothing else can.</summary>
public sealed class GoalButton : Component, IVolumeEnter, ICheckpointed
{
    private const float FocusTime = 0.5f;
    private const float GlanceTime = 1;
    private const float LegacyHoldTime = 2.5f;

    // The stamp comes when the character lands from the leap in his clip.
    private const float HeroLeapTime = 1;
    private const float CompanionLeapTime = 0.667f;
    private const float RecoveryTime = 0.333f;

    private const float PressedDepth = -0.04f;
    private const float PressTime = 0.1f;

    /// <summary>The cap, which sinks along its local z.</summary>
    public required SceneObject goalButton;
    public required ParticleEffect goalParticle;

    private GameManager? _gameManager;
    private Goal? goal;
    private float restDepth;
    /// <summary>
    /// Null until the first save; a load before that stops a running press but leaves the cap and
    /// isEnabled as they are.
    /// </summary>
    private bool? savedIsEnabled;

    /// <summary>Whether it can still be pressed.</summary>
    public bool isEnabled { get; private set; }

    public void OnVolumeEnter(Collider other)
    {
        if (isEnabled && goal is not null && _gameManager is { } stage
            && (other.Owner == stage.nubbin || other.Owner == stage.tuftle))
        {
            StartRoutine(GoalButtonEnter(other.Owner.Require<Hero>(), goal, stage));
        }
    }

    protected override void OnStart()
    {
        if (Manager.InPlay)
        {
            goal = Find.First<Goal>();
            restDepth = goalButton.Transform.LocalPosition.Z;
            isEnabled = true;
            _gameManager = GameManager.Instance;
            _gameManager?.checkpoints.Join(this, Restored.WithPieces);
        }
    }

    protected override void OnDisable()
    {
        _gameManager?.checkpoints.Leave(this);
    }

    private IEnumerator<Wait> GoalButtonEnter(Hero hero, Goal target, GameManager stage)
    {
        // Cleared before the first wait, so that a second character who steps on during the scene
        // does not start another.
        isEnabled = false;
        var steered = hero as NewPlayer;
        steered?.Hold();
        steered?.characterMove.DashMoveVector = Vector3.Zero;
        // The time to cover the remaining distance at the character's own speed: 0.5 units at a
        // speed of 2 take 0.25 s.
        var stepTime = Vector3.Distance(hero.Transform.Position, Transform.Position) / hero.MoveSpeed;
        hero.Transform.KillTweens();
        hero.Transform.TweenPosition(Transform.Position, stepTime);
        yield return Wait.Seconds(stepTime);

        hero.JumpMode = false;
        stage.FocusOn(hero.Transform.Position, FocusTime, false, Ease.OutQuart);
        (hero as Player)?.Hold(LegacyHoldTime);
        steered?.face?.Happy();
        hero.Perform(HeroAnim.Goal);
        // A character with a brush lands 1 s into the clip, one without after 0.667 s. With the
        // recovery added, the goal is raised about 1.333 s or 1 s after the clip starts.
        yield return Yielders.WaitForSeconds(hero.HasBrush ? HeroLeapTime : CompanionLeapTime);

        GameSoundManager.Play(bank => bank.goalTriggerButton);
        goalParticle.Play();
        goalButton.Transform.TweenLocalZ(PressedDepth, PressTime);
        yield return Yielders.WaitForSeconds(RecoveryTime);

        if (steered is not null)
        {
            stage.SetMoveEnable(true);
        }

        stage.tempCameraFix = false;
        stage.FocusOnPingPong(target.Transform.Position, GlanceTime);
        target.GoalEnable();
        steered?.Release();
    }

    // Until the stamp is over the goal is saved as closed, and a button saved as spent could never raise it.
    public void SaveInformation() => savedIsEnabled = isEnabled || IsRoutineRunning(nameof(GoalButtonEnter));

    public void LoadInformation()
    {
        // This comes first because a press left running would still raise the goal after the load.
        StopRoutine(nameof(GoalButtonEnter));
        if (savedIsEnabled is { } saved)
        {
            var cap = goalButton.Transform;
            cap.KillTweens();
            cap.LocalPosition = cap.LocalPosition with { Z = saved ? restDepth : PressedDepth };
            isEnabled = saved;
        }
    }
}

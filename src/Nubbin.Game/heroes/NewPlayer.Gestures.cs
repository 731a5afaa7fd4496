namespace Nubbin.Game;

// What a hero does with no piece in front: swinging the brush, jumping on the spot, fidgeting and blinking.
public sealed partial class NewPlayer
{
    private const float BrushSwingTime = 0.47f;
    private const float CompanionSwingTime = 0.84f;
    private const float SecondSwingDelay = 0.4f;
    private const int SwingSoundCount = 2;
    private const float PortalFallDelay = 0.6f;

    private static readonly Vector3 JumpParticleAngles = new(-90, 0, 0);

    // A walk, a push or a button that the board refuses: he is squashed against it for a moment.
    private static readonly Vector3 BumpSquash = new(0.08f, -0.1f, -0.12f);
    private const float BumpTime = 0.3f;

    /// <summary>What catches fairies; on only during a swing.</summary>
    public Collider? BrushCollider { get; init; }

    /// <summary>Bends the foliage around the brush during a swing.</summary>
    public InteractionRadius? BrushInteraction { get; init; }

    internal bool IsGesturing => anim.GetBool(HeroAnim.NormalDraw) || anim.GetBool(HeroAnim.NormalJump);

    /// <summary>Shows that what he tries is refused: a squash against it, and the sound of a refusal.</summary>
    public void Bump()
    {
        if (Owner.FindChild("Model") is { } model && !model.Transform.IsTweening())
        {
            model.Transform.TweenPunchScale(BumpSquash * model.Transform.LocalScale.X, BumpTime, vibrato: 2);
        }

        GameSoundManager.Play(bank => bank.dontGo);
    }

    /// <summary>Button A swings the brush, button B jumps on the spot.</summary>
    public void PlayNormalAnimation(bool isButtonA)
    {
        if (IsGesturing || anim.GetBool(HeroAnim.Turn) || !(anim.GetBool(HeroAnim.Idle) || IsRunning))
        {
            return;
        }

        if (isButtonA)
        {
            SwingBrush();
        }
        else
        {
            JumpOnTheSpot();
        }
    }

    /// <summary>Starts the pose of a hop or of a leap into a portal, unless one is under way.</summary>
    public void PlayJump()
    {
        if (!anim.GetBool(HeroAnim.Jump))
        {
            anim.Play(HeroAnim.Jump, 0);
            anim.SetBool(HeroAnim.Jump, true);
            jumpParticle?.Play();
        }
    }

    /// <summary>The thud of a tumble out of a portal, timed for its landing.</summary>
    public void PlayFallParticle()
    {
        if (portalFallParticle is not null)
        {
            CallLater(portalFallParticle.Play, PortalFallDelay);
        }
    }

    public void InitBrushRadius() => BrushInteraction?.radius = 0;

    /// <summary>Starts fidgeting and blinking afresh.</summary>
    public void StartIdleLife()
    {
        RestartRoutine(IdleLife.IdleUpdate(anim, () => anim.GetBool(HeroAnim.Idle) && !IsGesturing));
        if (face is not null)
        {
            RestartRoutine(IdleLife.FaceUpdate(anim, face));
        }
    }

    public void StopIdleLife()
    {
        StopRoutine(nameof(IdleLife.IdleUpdate));
        StopRoutine(nameof(IdleLife.FaceUpdate));
    }

    private static void PlaySwingSound(float delay) =>
        GameSoundManager.Play(bank => bank.brushSwings.ElementAtOrDefault(Dice.Range(0, SwingSoundCount)), delay);

    private void SwingBrush()
    {
        BrushInteraction?.radius = 1;
        BrushCollider?.Enabled = true;
        anim.SetBool(HeroAnim.NormalDraw, true);
        PlaySwingSound(0);
        if (HasBrush)
        {
            AchievementManager.Instance?.SwingTheBrush();
        }
        else
        {
            PlaySwingSound(SecondSwingDelay);
        }

        if (Stage is { normalDrawEnable: true })
        {
            Hold(HasBrush ? BrushSwingTime : CompanionSwingTime);
        }
    }

    private void JumpOnTheSpot()
    {
        if (ObjectPoolManager.Instance is { } pool)
        {
            pool.PopFromPool(ParticleKind.Jump, Transform.Position, JumpParticleAngles);
            anim.SetBool(HeroAnim.NormalJump, true);
            var isWet = curPlayerNode.type == NodeType.WaterFloor;
            GameSoundManager.Play(bank => isWet ? bank.waterJump ?? bank.jump : bank.jump);
        }
    }
}

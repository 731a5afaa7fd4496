namespace Nubbin.Game;

/// <summary>
/// A character steered by the stick: Nubbin, Tuftle or the shadow. <see cref="CharacterMove"/> moves it.
/// </summary>
public sealed partial class NewPlayer : Hero
{
    public const int NoWarp = -1;

    private const float HubSpeed = 6.5f;
    private const float MarkShrinkTime = 0.5f;
    private const float MarkGrowTime = 0.25f;

    public readonly StateMachine<NewPlayer> stateMachine;
    public required CharacterMove characterMove;
    public required SoundSource walkAudio;
    public Face? face;
    public SoftBody? _softBody;
    public ParticleEffect? hitParticle, jumpParticle, waterDropParticle, returnParticle, portalFallParticle;

    /// <summary>The rest between two hops, and the length of one.</summary>
    public float jumpTimer = 0.6f, jumpTime;

    /// <summary>The cell in front, as the mover last saw it.</summary>
    public Node? forwardNode;

    /// <summary>
    /// The cell that the action buttons go to: the one in front as the mover last saw it, or, before he has taken a
    /// step, the one a cell ahead of him.
    /// </summary>
    public Node? CellFaced => forwardNode ?? CellOneAhead;

    internal Node? CellOneAhead => GridManager.Instance?.GetNode(Transform.Position + (Transform.Forward * Cells.Size));

    /// <summary>The parent to return to from a moving block.</summary>
    public SceneObject? startParent;

    public NewPlayer() => stateMachine = new StateMachine<NewPlayer>(this);

    public bool DashOn { get; set; }

    /// <summary>The cell index of the warp that the hero came out of, until it steps off.</summary>
    public int GoalWarpIndex { get; set; } = NoWarp;

    public override bool IsControlled => this == (Stage?.newPlayerClass ?? IntroGameManager.Instance?.Player);

    /// <summary>Travelling by warp. The selection mark shrinks away meanwhile.</summary>
    public override bool OnWarp
    {
        set
        {
            base.OnWarp = value;
            if (_selectMark.Owner.ActiveSelf)
            {
                _selectMark.KillTweens();
                _selectMark.TweenScale(value ? 0 : StandingScale, value ? MarkShrinkTime : MarkGrowTime);
            }
        }
    }

    public override void Init()
    {
        base.Init();
        BrushCollider?.Enabled = false;
    }

    public override void Hold(float seconds = float.PositiveInfinity)
    {
        waitTime = seconds;
        stateMachine.ChangeState(NewPlayerState.Wait.instance);
    }

    public override void Release() => stateMachine.ChangeState(NewPlayerState.Idle.instance);

    /// <summary>Faces, as the pieces read it, the cell that the hero acts on.</summary>
    public void SetDirection(Node node)
    {
        if (curPlayerNode.DirectionTo(node) is not Direction.Common and var direction)
        {
            playerDir = direction;
        }
    }

    /// <summary>Soft parts are switched off around a teleport, which would otherwise whip them about.</summary>
    public void SetSoftBody(bool isOn) => _softBody?.Enabled = isOn;

    public void OnControllCloudVolume(float volume)
    {
        cloudAudio.Mute = SoundManager.Instance?.fxAudio.Mute ?? false;
        cloudAudio.Volume = volume;
    }

    protected override void OnDisable()
    {
        SoundManager.Instance?.ControllFxVolumeEvent -= OnControllCloudVolume;
        base.OnDisable();
    }

    private protected override void BeginPlay()
    {
        var sound = Singleton.Ensure<SoundManager>();
        sound.ControllFxVolumeEvent += OnControllCloudVolume;
        OnControllCloudVolume(sound.fxAudio.Volume);

        startParent = Owner.Parent;
        MoveSpeed = Stage?.WalkSpeed ?? HubSpeed;
        jumpTime = HopLength / MoveSpeed;
        anim.SetFloat(HeroAnim.RunSpeed, 1);
        SetSoftBody(true);
        rainCloud.Owner.SetParent(null);

        stateMachine.SetCurrentState(NewPlayerState.Idle.instance);
        StartRoutine(MyUpdate());
        StartIdleLife();
    }

    private IEnumerator<Wait> MyUpdate()
    {
        while (true)
        {
            stateMachine.Update();
            RunDownCharges(DialogManager.Instance is { IsOpen: true } ? 0 : Time.Delta);
            if (curState != PlayerStateType.Move && walkAudio.IsPlaying)
            {
                walkAudio.Stop();
            }

            yield return Wait.NextFrame;
        }
    }
}

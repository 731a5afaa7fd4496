namespace Nubbin.Game;

/// <summary>
/// What the stick-driven <see cref="NewPlayer"/> and the older <see cref="Player"/> share, and pieces use.
/// </summary>
public abstract partial class Hero : Character
{
    /// <summary>A hero's scale on the board.</summary>
    public const float StandingScale = 2;

    /// <summary>The usual blend into an animator state, in seconds.</summary>
    public const float FadeTime = 0.1f;

    private protected const float CloudMoveTime = 0.3f;
    private protected const float CloudGatherTime = 1;

    public required Transform _selectMark;
    public required Collider col;
    public required SoundSource cloudAudio;
    public required ParticleEffect rainCloud;

    public PlayerStateType prevState;
    public PlayerStateType curState;
    public Direction playerDir = Direction.Common;

    /// <summary>The length of the next wait; infinity lasts until somebody changes the state.</summary>
    public float waitTime = 0.5f;
    public float waitTimer;
    public float autoTimer;

    /// <summary>What is left of a charge of ink or rain, and how long a full one lasts.</summary>
    public float inkTimer, inkTime, rainTimer, rainTime;

    /// <summary>Whether this is Nubbin himself; the shadow counts as the companion.</summary>
    public bool isNubbin => Owner.Tag == Tags.Nubbin;

    public bool HasBrush => Owner.Tag is Tags.Nubbin or Tags.NubbinShadow;

    public bool RainOn { get; set; }

    public bool InkOn { get; set; }

    public bool OnConveyor { get; set; }

    public bool OnSlowTile { get; set; }

    public bool OnIncline { get; set; }

    public virtual bool OnWarp { get; set; }

    /// <summary>On a jump pad or a moving block, where only hops move a hero.</summary>
    public bool JumpMode { get; set; }

    public bool IsInPortal { get; set; }

    /// <summary>Whether the stage counts this hero as home in the goal.</summary>
    public bool IsClear => Stage is not null && (isNubbin ? Stage.nubbinClear : Stage.tuftleClear);

    /// <summary>Whether the player is steering this hero.</summary>
    public abstract bool IsControlled { get; }

    /// <summary>Keeps the hero still for some seconds or, by default, until <see cref="Release"/>.</summary>
    public abstract void Hold(float seconds = float.PositiveInfinity);

    /// <summary>Lets the hero stand idle, whatever it was doing.</summary>
    public abstract void Release();

    /// <summary>Being caught by a penguin. Catching a dying hero does nothing.</summary>
    public abstract void ChangeToDie();

    /// <summary>Gathers the rain cloud over the altar in front and brings it overhead.</summary>
    public abstract void RainCloudOn();

    /// <summary>Sends the rain cloud over the fire in front.</summary>
    public abstract void FireExtinguishOn();

    /// <summary>
    /// Stops running and blends into an action's state, whose bool stays on until the hero is idle again.
    /// </summary>
    public void Perform(string action)
    {
        anim.SetFloat(HeroAnim.Run, 0);
        anim.CrossFade(action, FadeTime);
        anim.SetBool(action, true);
    }

    /// <summary>Ends the charge of rain. The cloud thins out where it is.</summary>
    public void EndRain()
    {
        rainCloud.Stop();
        cloudAudio.Stop();
        RainOn = false;
        rainTimer = 0;
    }

    /// <summary>Back to the starting pose. Cell marks and state are left to the next idle.</summary>
    public virtual void GoHome()
    {
        Transform.KillTweens();
        Transform.Position = HomePosition;
        Transform.LocalRotation = HomeRotation;
        Owner.SetDown();
    }

    protected sealed override void OnStart()
    {
        // In the map editor a hero is only a figure to be placed.
        if (Manager.Instance is { isEditor: false })
        {
            Init();
            RegisterEvent();
            HomePosition = Transform.Position;
            HomeRotation = Transform.LocalRotation;
            BeginPlay();
        }
    }

    protected override void OnDisable() => ReleaseEvent();

    private protected abstract void BeginPlay();

    private protected void RunDownCharges(float elapsed)
    {
        if (InkOn && (inkTimer -= elapsed) <= 0)
        {
            InkOn = false;
            if (Stage is { } stage && stage.Controlled == this)
            {
                stage.ForgetWaterOnceDry();
            }
        }

        if (RainOn && (rainTimer -= elapsed) <= 0)
        {
            EndRain();
        }
    }

    private protected void StartRaining()
    {
        rainCloud.Clear();
        rainCloud.Play();
        cloudAudio.Play();
    }
}

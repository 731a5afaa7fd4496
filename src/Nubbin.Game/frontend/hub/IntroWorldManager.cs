namespace Nubbin.Game;

/// <summary>
/// The hub's walking mode: the village with its arrival talks, and the ceremony for a completed world.
/// </summary>
public sealed class IntroWorldManager : Singleton<IntroWorldManager>, IHubMode
{
    /// <summary>The open stages of the Desert and of the Glacier from which the friends live in the village.</summary>
    private const int TuftleArrives = 6, ShadowArrives = 2;

    /// <summary>How long the ceremony's music is left to ring out.</summary>
    private const float MusicDelay = 6;

    public required IntroWorldUIManager _ui;
    public required Transform _worldTransform;
    public required CameraData _worldShot, _ceremonyShot;
    public required EmblemController _emblem;
    public required ParticleEffect _costumeParticle;
    public required IntroEventManager _introEventManager;

    private StateMachine<IntroHolder> _stateMachine = null!;
    private bool _isActivePause;

    public event Action? ChangeTheCostume, ChangeTheStage, ChangeTheExit;

    public required IntroGameManager IntroGameManager { get; init; }

    private Camera Camera => IntroGameManager.Camera;

    /// <summary>The world before the furthest one that is open; -1 in the first.</summary>
    private static int LastCompleted => (int)StageManager.Required.GetCurrentSection() - 1;

    /// <summary>
    /// The world whose last stage was just cleared. It is the last completed one, unless its stages were played out of
    /// turn and the next world is still shut.
    /// </summary>
    private static int CeremonyWorld => (int)Manager.Required._clearedSection;

    public void Init(Camera camera, StateMachine<IntroHolder> stateMachine)
    {
        _stateMachine = stateMachine;
        IntroGameManager.Init(camera);
        _introEventManager.Init();
        _introEventManager.EndCinemaEvent += OnEndCinema;
        _ui.Init();
    }

    public void Enter()
    {
        IntroGameManager.Enter();
        StartRoutine(ActiveEmblem());
        SetCharacter();
        _ui.Enter();
        if (!Manager.Required._isLastLocalStageClear)
        {
            ShowVillage();
            IntroSoundManager.PlayMusic(bank => bank.introBgm);
            StartRoutine(WaitStartDialog());
        }
        else if (_stateMachine.GetPrevState() is IntroState.ExitState or IntroState.CostumeState)
        {
            // The ceremony is over, but only the stage selection takes the flag down.
            ShowVillage();
        }
        else
        {
            BeginCeremony();
        }
    }

    public void Excute()
    {
        if (_introEventManager.IsPlaying)
        {
            return;
        }

        if (Input.Pressed(InputAction.Pause))
        {
            OnBackButton();
        }

        if (_ui.IsClearUIOpen() && ButtonMenu.IsChoosePressed)
        {
            OnEndEvent();
        }

        DialogManager.Instance?.DialogUpdate();
    }

    public void Exit()
    {
        IntroGameManager.Exit();
        _ui.Exit();
        StopRoutine(nameof(ActiveEmblem));
    }

    public void EnterThePortal()
    {
        ChangeTheStage?.Invoke();
        IntroGameManager.EnterThePortal();
    }

    public void EnterTheCostume()
    {
        ChangeTheCostume?.Invoke();
        IntroGameManager.EnterTheCostume();
    }

    /// <summary>Asks for the pause panel.</summary>
    public void OnBackButton()
    {
        if (_isActivePause && _stateMachine.currentState is IntroState.WorldState)
        {
            ChangeTheExit?.Invoke();
        }
    }

    /// <summary>Dismisses the ceremony's banner, if it is open.</summary>
    public void OnEndEvent()
    {
        if (!_ui.IsClearUIOpen())
        {
            return;
        }

        _ui.InActiveClearEventUI();
        SetFree(true);
        if (Manager.Required._clearedSection == Section.Jungle)
        {
            DialogManager.Instance?.Play((int)LobbyEventDialog.JungleClear);
        }
    }

    // The hub may be left before the ceremony's music has rung out.
    protected override void OnDestroy() => SoundManager.Instance?.BGMLoop(true);

    private static IEnumerator<Wait> WaitStartDialog()
    {
        yield return Wait.NextFrame;
        var due = Manager.Required.ShowDialogEvent;
        Manager.Required.ShowDialogEvent = LobbyEventDialog.None;
        if (due is LobbyEventDialog.TutorialClear)
        {
            DialogManager.Instance?.PlayAtStart((int)due);
        }
        else if (due is LobbyEventDialog.AppearTuftle or LobbyEventDialog.AppearShadow)
        {
            DialogManager.Instance?.Play((int)due);
        }
    }

    private static IEnumerator<Wait> WaitBGMPlay()
    {
        yield return Yielders.WaitForSeconds(MusicDelay);
        SoundManager.Required.BGMLoop(true);
        IntroSoundManager.PlayMusic(bank => bank.introBgm);
    }

    private IEnumerator<Wait> ActiveEmblem()
    {
        yield return Wait.NextFrame;
        _emblem.Active();
    }

    private void SetCharacter()
    {
        IntroGameManager.TuftleAppear(StageManager.Required.GetUserMaxStage(Section.Desert) >= TuftleArrives);
        IntroGameManager.ShadowAppear(StageManager.Required.GetUserMaxStage(Section.Ice) >= ShadowArrives);
    }

    private void SetFree(bool isFree) =>
        _isActivePause = IntroGameManager.IsMoveEnable = IntroGameManager.IsControlEnable = isFree;

    private void ShowVillage()
    {
        _isActivePause = true;
        _worldShot.Move(Camera, _worldTransform);
        _emblem.Open(StageManager.Required.IsOpenExpert ? (int)Section.Chaos : LastCompleted);
    }

    private void BeginCeremony()
    {
        SetFree(false);
        _ui.InActive();
        _ceremonyShot.Jump(Camera, _worldTransform);
        _emblem.Open(CeremonyWorld - 1);
        _emblem.ClearSectionNumber = CeremonyWorld;
        _introEventManager.PlayCinema(Camera, CeremonyWorld);
        IntroSoundManager.PlayMusic(bank => bank.emblemCinemaBGM);
        SoundManager.Required.BGMLoop(false);
        _costumeParticle.Stop();
    }

    private void OnEndCinema()
    {
        StartRoutine(WaitBGMPlay());
        IntroSoundManager.Play(bank => bank.acquireEmblemMsg);
        Camera.Enabled = true;
        _worldShot.Move(Camera, _worldTransform);
        _ui.ActiveClearEventUI(Manager.Required._clearedSection);
        _emblem.Open(Math.Max(LastCompleted, CeremonyWorld));
        _costumeParticle.Play();
    }
}

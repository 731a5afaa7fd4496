namespace Nubbin.Game;

/// <summary>The stage's one checkpoint, which lives in memory only, and the held button that returns to it.</summary>
public sealed class Checkpoints : Component
{
    public const float loadPressTime = 1;

    /// <summary>
    /// The least time that a body set down by a load has to step off ground that will give way: long enough to see it
    /// throb, think, swap to him and take a step.
    /// </summary>
    public const float SteppingOffTime = 4;

    /// <summary>A press of the on-screen button that is shorter than this asks what the button is for.</summary>
    private const float TapTime = 0.25f;

    public required LoadCurtain loadImage;
    public required SavePointPopUp savePointPopUp;

    /// <summary>Seconds until the load button may be used again.</summary>
    public float loadTimer;

    private readonly FirstTimes _firstTimes = new();

    private bool _isLoadPressed;

    /// <summary>A load has come, and the player has not touched anything since.</summary>
    private bool _isUntouchedSinceLoad;
    private float loadPressTimer;

    /// <summary>Everything that can change overwrites its snapshot.</summary>
    public event GameManager.SaveEvent? OnSave;

    /// <summary>The first step of a load: the pieces restore themselves.</summary>
    public event GameManager.SaveEvent? OnLoad;

    /// <summary>The second: the heroes and the boxes.</summary>
    public event GameManager.SaveEvent? OnLoadPlayer;

    /// <summary>The third: the creatures.</summary>
    public event GameManager.SaveEvent? OnLoadCharacter;

    /// <summary>
    /// The load has landed and everybody stands where he stood. Ground under a body that would give way before he
    /// could step off holds out for <see cref="SteppingOffTime"/>.
    /// </summary>
    public event GameManager.SaveEvent? OnLoaded;

    public event GameManager.TutorialEvent? OnSaveScroll;

    public event GameManager.TutorialEvent? OnLoadButton;

    /// <summary>Takes part in every checkpoint from now on, and is restored at a load in its turn.</summary>
    public void Join(ICheckpointed keeper, Restored turn)
    {
        OnSave += keeper.SaveInformation;
        switch (turn)
        {
            case Restored.WithPieces:
                OnLoad += keeper.LoadInformation;
                break;
            case Restored.WithHeroes:
                OnLoadPlayer += keeper.LoadInformation;
                break;
            default:
                OnLoadCharacter += keeper.LoadInformation;
                break;
        }
    }

    /// <summary>Takes part no longer. Leaving twice, or without having joined, changes nothing.</summary>
    public void Leave(ICheckpointed keeper)
    {
        OnSave -= keeper.SaveInformation;
        OnLoad -= keeper.LoadInformation;
        OnLoadPlayer -= keeper.LoadInformation;
        OnLoadCharacter -= keeper.LoadInformation;
    }

    /// <summary>Whether there is a checkpoint that the load button may return to.</summary>
    public bool _isSave { get; private set; }

    /// <summary>Whether play is held by the question whether to load, or by the load itself.</summary>
    public bool _isLoading => savePointPopUp.IsOpen || loadImage.IsRunning;

    private static bool IsLoadingUntaught =>
        Tutorial.Instance is { Number: StageCodes.Stage1_1, StepNumber: < Tutorial1_1.LoadingTaught };

    private GameManager Stage => field ??= Owner.Require<GameManager>();

    // The stopwatch runs only while the player is in charge: not under the banner, the menu or the clear screen.
    private bool CanLoad => _isSave && Stage.sw.IsRunning && !loadImage.IsRunning && loadTimer <= 0;

    /// <summary>Makes a checkpoint.</summary>
    /// <param name="number">The save point's number, or 0 for the start of play.</param>
    public void Save(int number)
    {
        // The first two tutorials have not yet taught the load button, and leave it grey.
        _isSave |= number != 0 || !(Tutorial.Is(StageCodes.Stage1_0) || Tutorial.Is(StageCodes.Stage1_1));
        ActiveLoadButton(_isSave);
        OnSave?.Invoke();
        if (Tutorial.Is(StageCodes.Stage1_1))
        {
            _firstTimes.Raise(OnSaveScroll);
        }
    }

    /// <summary>
    /// Returns to the checkpoint: after a death at once, behind the curtain, and otherwise with a transition.
    /// </summary>
    public void LoadPaid(bool isDie)
    {
        if (isDie)
        {
            Restore();
        }
        else if (CanLoad)
        {
            if (Tutorial.Is(StageCodes.Stage1_1))
            {
                OnLoadButton?.Invoke();
            }

            CloseSavePointPopUp();
            GameSoundManager.Play(bank => bank.loadPoint);
            loadImage.Run(Restore);
        }
    }

    /// <summary>
    /// Whether a death goes back to the checkpoint. One that comes before the player has touched anything since the
    /// last load would only come again; the body walks home instead, as on a stage without a checkpoint.
    /// </summary>
    public bool ReloadsDeath => !_isUntouchedSinceLoad;

    /// <summary>Asks whether to go back to the checkpoint, or takes the question away.</summary>
    public void Load() => savePointPopUp.Owner.SetActive(!savePointPopUp.IsOpen);

    /// <summary>Greys the load button, or restores it if there is a checkpoint.</summary>
    public void ActiveLoadButton(bool isActive)
    {
        Stage.controls.load.SetLit(isActive && _isSave);
        if (!isActive)
        {
            CloseSavePointPopUp();
        }
    }

    public void SetLoadPressed(bool isLoadPressed) => _isLoadPressed = isLoadPressed;

    public bool GetLoadPressed() => _isSave && _isLoadPressed;

    /// <summary>A finger has landed on the on-screen load button.</summary>
    public void PressLoadButton() => _isLoadPressed = !IsLoadingUntaught;

    /// <summary>The finger has lifted from it.</summary>
    public void ReleaseLoadButton()
    {
        if (_isLoadPressed && loadPressTimer < TapTime && CanLoad && !DialogManager.IsAnyOpen)
        {
            Load();
        }

        _isLoadPressed = false;
    }

    /// <summary>The finger has slid off it.</summary>
    public void SlideOffLoadButton() => _isLoadPressed = false;

    /// <summary>Lights the load button while it may be used.</summary>
    public void ShowLoadReadiness()
    {
        var isReady = _isSave && loadTimer <= 0 && !IsLoadingUntaught;
        Stage.controls.load.SetLit(isReady);
        Stage.controls.SetGuideUIPosition(isLoadShown: isReady);
    }

    /// <summary>Counts the cool-down, and how long the load button has been held.</summary>
    public void TimeLoadButton()
    {
        loadTimer = MathF.Max(0, loadTimer - Time.Delta);
        var isHeld = _isLoadPressed && CanLoad && DialogManager.Instance is not { IsOpen: true };
        loadPressTimer = isHeld ? loadPressTimer + Time.SmoothDelta : 0;
        if (isHeld)
        {
            Stage.controls.joystick.RaiseInputEvent();
        }

        if (Time.HasRun(loadPressTimer, loadPressTime))
        {
            (loadPressTimer, _isLoadPressed) = (0, false);
            LoadPaid(isDie: false);
        }

        loadImage.ShowHold(loadPressTimer / loadPressTime);
    }

    public void CloseSavePointPopUp() => savePointPopUp.Owner.SetActive(false);

    private void Restore()
    {
        // The last character can step into the goal while the transition runs.
        if (Stage.stageClear)
        {
            return;
        }

        OnLoad?.Invoke();
        Stage.stageCamera.Refocus();
        MyAnalytics.Instance?.StageLoadCount();
        OnLoadPlayer?.Invoke();
        OnLoadCharacter?.Invoke();
        OnLoaded?.Invoke();
        Stage.front.FaceAfresh();
        _isUntouchedSinceLoad = true;
    }

    protected override void OnStart() => Stage.controls.joystick.InputEvent += Touched;

    protected override void OnDestroy() => Stage.controls.joystick.InputEvent -= Touched;

    private void Touched() => _isUntouchedSinceLoad = false;
}

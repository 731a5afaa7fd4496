namespace Nubbin.Game;

/// <summary>The stage's one checkpoint, which lives in memory only, and the held button that returns to it.</summary>
public sealed partial class GameManager
{
    public const float loadPressTime = 1;

    /// <summary>A press of the on-screen button that is shorter than this asks what the button is for.</summary>
    private const float TapTime = 0.25f;

    public required LoadCurtain loadImage;
    public required SavePointPopUp savePointPopUp;

    /// <summary>Seconds until the load button may be used again.</summary>
    public float loadTimer;

    private bool _isLoadPressed;
    private float loadPressTimer;

    public delegate void SaveEvent();

    /// <summary>Everything that can change overwrites its snapshot.</summary>
    public event SaveEvent? OnSave;

    /// <summary>The first step of a load: the pieces restore themselves.</summary>
    public event SaveEvent? OnLoad;

    /// <summary>The second: the heroes and the boxes.</summary>
    public event SaveEvent? OnLoadPlayer;

    /// <summary>The third: the creatures.</summary>
    public event SaveEvent? OnLoadCharacter;

    public event TutorialEvent? OnSaveScroll;

    public event TutorialEvent? OnLoadButton;

    /// <summary>Whether there is a checkpoint that the load button may return to.</summary>
    public bool _isSave { get; private set; }

    /// <summary>Whether play is held by the question whether to load, or by the load itself.</summary>
    public bool _isLoading => savePointPopUp.IsOpen || loadImage.IsRunning;

    private static bool IsLoadingUntaught =>
        Tutorial.Instance is { Number: StageCodes.Stage1_1, StepNumber: < Tutorial1_1.LoadingTaught };

    // The stopwatch runs only while the player is in charge: not under the banner, the menu or the clear screen.
    private bool CanLoad => _isSave && sw.IsRunning && !loadImage.IsRunning && loadTimer <= 0;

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
            RaiseOnce(OnSaveScroll);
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

    /// <summary>Asks whether to go back to the checkpoint, or takes the question away.</summary>
    public void Load() => savePointPopUp.Owner.SetActive(!savePointPopUp.IsOpen);

    /// <summary>Greys the load button, or restores it if there is a checkpoint.</summary>
    public void ActiveLoadButton(bool isActive)
    {
        controls.load.SetLit(isActive && _isSave);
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

    private void CloseSavePointPopUp() => savePointPopUp.Owner.SetActive(false);

    private void Restore()
    {
        // The last character can step into the goal while the transition runs.
        if (stageClear)
        {
            return;
        }

        OnLoad?.Invoke();
        StartRoutine(WaitFocus());
        MyAnalytics.Instance?.StageLoadCount();
        OnLoadPlayer?.Invoke();
        OnLoadCharacter?.Invoke();
    }

    private void ShowLoadReadiness()
    {
        var isReady = _isSave && loadTimer <= 0 && !IsLoadingUntaught;
        controls.load.SetLit(isReady);
        controls.SetGuideUIPosition(isLoadShown: isReady);
    }

    private void TimeLoadButton()
    {
        loadTimer = MathF.Max(0, loadTimer - Time.Delta);
        var isHeld = _isLoadPressed && CanLoad && DialogManager.Instance is not { IsOpen: true };
        loadPressTimer = isHeld ? loadPressTimer + Time.SmoothDelta : 0;
        if (isHeld)
        {
            Joystick.RaiseInputEvent();
        }

        if (Time.HasRun(loadPressTimer, loadPressTime))
        {
            (loadPressTimer, _isLoadPressed) = (0, false);
            LoadPaid(isDie: false);
        }

        loadImage.ShowHold(loadPressTimer / loadPressTime);
    }
}

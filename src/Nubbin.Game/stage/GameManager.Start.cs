/*
 * Takes a stage from scene load to free movement. OnStart gathers services, characters and
 * display, then Open chooses narrative, cinema or a direct start, and all three lead to BeginPlay.
 * BeginPlay starts the frame loop and WaitGameStart, which shows the banner and calls GameStart;
 * when the banner's fade completes, LetCharactersGo enables movement and starts the clock.
 * Handlers on the lasting services are attached in OnStart and detached in OnDisable.
 */
namespace Nubbin.Game;

/// <summary>
/// From the opening of the scene, through the cinema and the banner, to the moment the characters may move.
/// </summary>
public sealed partial class GameManager
{
    private const float OpeningFieldOfView = 10;
    private const float OpeningZoomTime = 1;
    private const float OpeningFocusTime = 1.5f;

    /// <summary>Played before the stage, except on a retry.</summary>
    public Cinematic? cinema { get; private set; }

    /// <summary>Gives the stage the cinema that opens it, before it starts.</summary>
    public void SetCinema(Cinematic? opening) => cinema = opening;

    public SceneObject[] _cinemaHideObjects { get; private set; } = [];

    private Manager _manager = null!;
    private StageManager _stageManager = null!;
    /// <summary>
    /// Detaches what RegisterEvent attached to the lasting services; null until RegisterEvent has
    /// run.
    /// </summary>
    private Action? _releaseEvents;

    protected override void OnStart()
    {
        // Must come first: it fills _manager and _stageManager, which the steps below read.
        EnsureServices();
        nubbin ??= Find.WithTag(Tags.Nubbin);
        tuftle ??= Find.WithTag(Tags.Tuftle) ?? Find.WithTag(Tags.NubbinShadow);
        ShowSelectMark(true);
        _goal = Find.First<Goal>();

        // A companion who is not there counts as arrived.
        tuftleClear = tuftle is null;
        IsSamePlay = Tutorial.Is(StageCodes.Stage5_1);
        // A story scene is known only by "GoTo" in its name. It counts as started at once, with
        // its characters held.
        _isSectionStory = Scenes.ActiveName.Contains("GoTo", StringComparison.Ordinal);
        if (_isSectionStory)
        {
            gameStart = true;
            SetMoveEnable(false);
        }

        // Copied before the flags are cleared, because both ReportStart and Open need it; clearing
        // them keeps the next scene from passing for a retry.
        var isRetry = _manager._isRetry;
        (_manager._isRetry, _manager._isClear) = (false, false);
        ReportStart(isRetry);

        InitUIObject();
        // Comes before SetStageNameTextChange, which hands the clear framing's isUIRight to the
        // display.
        stageCamera.SetCameraData();
        SetStageNameTextChange();
        RegisterEvent();
        Cloud.Instance?.FadeIn();
        SoundManager.Required.AudioSetting();
        // Comes last because it may begin play at once, when display and events must already be in
        // place.
        Open(isRetry);
    }

    protected override void OnDisable() => ReleaseEvent();

    /// <summary>Begins play. The characters are let go when the banner has faded.</summary>
    public void GameStart()
    {
        // Read before gameStart is set on the next line. In a story scene gameStart is already
        // true, so the tutorial is passed over there.
        var tutorial = gameStart ? null : Tutorial.Instance;
        gameStart = true;
        controls.EnableButtons(tutorial is null);
        FocusOn(OpeningFocusTime, zoom: true);
        startUI.Fade(toAlpha: tutorial is null ? 0 : 1).OnComplete(() => LetCharactersGo(tutorial));

        // Stage 1-1 teaches save points, so it has no checkpoint until the player has found one.
        if (tutorial?.Number != 11)
        {
            // A stage without a tutorial saves too, since a null number also differs from 11.
            Save(0);
        }

        CountTry();
    }

    private void EnsureServices()
    {
        Singleton.Ensure<DataMain>();
        _manager = Singleton.Ensure<Manager>();
        Singleton.Ensure<AppInfomation>();
        _stageManager = Singleton.Ensure<StageManager>();
        Singleton.Ensure<User>();
        Singleton.Ensure<AchievementManager>();
        Singleton.Ensure<SoundManager>();
    }

    private void ReportStart(bool isRetry)
    {
        if (_isSectionStory || SceneNames.InUserMap)
        {
            return;
        }

        if (isRetry)
        {
            MyAnalytics.Instance?.StageRetry();
        }
        else
        {
            MyAnalytics.Instance?.StageStart();
        }
    }

    /// <summary>Takes exactly one way into play: by the narrative, by the cinema, or straight in.</summary>
    private void Open(bool isRetry)
    {
        // A narrative takes precedence even on a retry, whereas the cinema is skipped then.
        if (NarrativeManager.Instance is { } narrative)
        {
            InitCameraMove();
            // Attached before Init, so that an end raised during Init is still heard.
            narrative.EndNarrative += BeginPlay;
            narrative.Init();
        }
        else if (!isRetry && cinema is not null)
        {
            SetDirector(cinema);
        }
        else
        {
            cinema?.Owner.SetActive(false);
            BeginPlay();
        }
    }

    private void SetDirector(Cinematic director)
    {
        director.Stopped += () => OnEndDirector(director);
        director.Play();
        ShowForCinema(isPlaying: true);
    }

    private void OnEndDirector(Cinematic director)
    {
        SkipManager.MarkWatched(_stageManager._selectSection);
        director.Owner.SetActive(false);
        ShowForCinema(isPlaying: false);
        Cloud.Instance?.FadeOut(0);
        Cloud.Instance?.FadeIn();
        BeginPlay();
    }

    private void ShowForCinema(bool isPlaying)
    {
        Array.ForEach(_cinemaHideObjects, hidden => hidden.SetActive(!isPlaying));
        mainCam.Enabled = !isPlaying;
    }

    private void BeginPlay()
    {
        // Lets only the first call through: while MyUpdate runs, a second one would start another
        // frame loop and another banner.
        if (!IsRoutineRunning(nameof(MyUpdate)))
        {
            mainCam.FieldOfView = OpeningFieldOfView;
            InitCameraMove();
            StartRoutine(WaitGameStart());
            // The loop runs from here on, but RunFrame leaves out RunPlay until GameStart sets
            // gameStart.
            StartRoutine(MyUpdate());
        }
    }

    private IEnumerator<Wait> WaitGameStart()
    {
        yield return Wait.NextFrame;
        startUI.Show();
        mainCam.TweenFieldOfView(PlayFieldOfView, OpeningZoomTime);
        GameStart();
    }

    private void CountTry()
    {
        if (Scenes.ActiveName == SceneNames.FirstTutorial || SceneNames.InUserMap)
        {
            return;
        }

        _stageManager.StageTry();
        // Matches only when the active scene is stage 0 of a world, so later stages of that world
        // do not count as entering it.
        foreach (var world in Stages.Worlds.Where(world => Scenes.ActiveName == Stages.SceneName(world, 0)))
        {
            AchievementManager.Required.EnterWorld(world);
        }
    }

    private void LetCharactersGo(Tutorial? tutorial)
    {
        FadeHudIn();
        controls.EnableButtons(true);
        // Comes before the tutorial starts, so that a hold the tutorial places is not undone here.
        SetMoveEnable(true);
        if (tutorial is not null)
        {
            tutorial.StartTutorial();
            // Guarded so that a failing handler does not keep the dialog and the stopwatch below
            // from starting.
            Guard.Run(() => OnTouchGround?.Invoke());
        }

        StartDialog?.Invoke(0);
        normalDrawEnable = true;
        // The clock counts from the moment the characters are free, so cinema and banner are left
        // out of the time.
        sw.Reset();
        sw.Start();
        stageNameUI.Watch();
    }

    private void RegisterEvent()
    {
        // The scene's own objects go when this one does; only the lasting services have to be let go of.
        var (app, connection) = (AppInfomation.Required, ConnectController.Required);
        app.ChangeLanguageEvent += ChangeLanguage;
        connection.Changed += controls.SetUIForPlatform;
        // Captures the very service objects subscribed to above, so the release does not have to
        // look them up again during teardown.
        _releaseEvents = () =>
        {
            app.ChangeLanguageEvent -= ChangeLanguage;
            connection.Changed -= controls.SetUIForPlatform;
        };

        DialogManager.Instance?.CharacterSwap += CharacterSwapForDialog;
        Joystick.InputEvent += stageNameUI.OnInputEvent;
        // With no character or no mover the null-conditional skips the subscription, so a lone
        // hero needs no special case.
        MoverOf(nubbin)?.Dash += ZoomCamera;
        MoverOf(tuftle)?.Dash += ZoomCamera;
    }

    /// <summary>
    /// Does nothing if the object is disabled before OnStart. A repeated call is harmless, since
    /// removing an absent handler has no effect.
    /// </summary>
    private void ReleaseEvent() => _releaseEvents?.Invoke();
}
